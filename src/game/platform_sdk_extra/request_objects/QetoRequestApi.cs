namespace Brevane.Game.PlatformSdkExtra;

/// <summary>Requests on the player's behalf: signed with their token, and naming them as the requestor.</summary>
public sealed class QetoRequestApi : QetoApi
{
    public const string RequestorKey = "xoauth_requestor_id";

    /// <summary>
    /// A missing user id is stored as empty text, so the key is present either way and Send passes
    /// the requestor pair on.
    /// </summary>
    public QetoRequestApi() => AdditionalParameters[RequestorKey] = Qeto.Settings.UserId ?? "";

    public QetoPeopleRequest RequestPerson(string pid) => new(this) { Guid = Selectors.Me, Selector = Selectors.Friends, Pid = pid };

    public QetoPeopleRequest RequestProfile() => new(this) { Guid = Selectors.Me, Selector = Selectors.Self };

    public QetoPeopleRequest RequestFriends() => new(this) { Guid = Selectors.Me, Selector = Selectors.Friends };

    public QetoActivityRequest PostActivity(string title, string url, string mobileUrl, string touchUrl) => PostActivity(new QetoActivity
    {
        Title = title,
        Url = url,
        MobileUrl = mobileUrl,
        TouchUrl = touchUrl,
    });

    /// <summary>
    /// AppId comes from the settings as they are at this call, not when the request is sent.
    /// </summary>
    public QetoActivityRequest PostActivity(QetoActivity activity) => new(this)
    {
        Method = "POST",
        Activity = activity,
        AppId = Qeto.Settings.AppId,
    };

    public QetoMessageRequest PostMessage(string title, string body, List<string> recipients, List<QetoUrl> urls) =>
        QetoMessageRequest.For(this, title, body, recipients, urls);

    public QetoPaymentRequest PostPayment(QetoPayment payment) => new(this) { Method = "POST", Guid = Selectors.Me, Payment = payment };

    public QetoIgnorelistRequest RequestIgnorelist(int startIndex, int count) => RequestIgnorelist(Selectors.Me, startIndex, count);

    public QetoIgnorelistRequest RequestIgnorelist(string pid, int startIndex, int count) => new(this)
    {
        Guid = pid,
        StartIndex = startIndex,
        Count = count,
    };

    public QetoIgnorelistRequest CheckIgnoredUser(string target) => new(this) { Guid = Selectors.Me, Pid = target };

    public QetoInspectionRequest RequestUserText(string userTextId) => new(this) { TextId = userTextId };

    /// <summary>
    /// PUT, like POST, needs a body: Send throws an ArgumentException when GetJson returns null.
    /// </summary>
    public QetoInspectionRequest UpdateUserText(string userTextId, string data) => new(this) { Method = "PUT", Text = data, TextId = userTextId };

    public QetoInspectionRequest PostUserText(string data) => new(this) { Method = "POST", Text = data };

    /// <summary>
    /// Send gives DELETE no body, so anything in Parameters would travel in the query.
    /// </summary>
    public QetoInspectionRequest DeleteUserText(string userTextId) => new(this) { Method = "DELETE", TextId = userTextId };

    public QetoThumbnailRequest RequestThumbnail(string pid, ThumbnailSize size, bool isAdjustVga) =>
        QetoThumbnailRequest.For(this, pid, size, isAdjustVga);

    public QetoMakeRequest PostMakeRequest(string callBackUrl, Dictionary<string, string> postData) => new(this)
    {
        Method = "POST",
        CallbackUrl = callBackUrl,
        PostData = postData,
    };
}
