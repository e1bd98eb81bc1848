/*
 * Builds unsent requests for users whom the caller names by id. Each factory passes this object as
 * the request's Api, and sending reads AuthLegged from it to choose two-legged signing. The call
 * goes out only when Execute or ExecuteAsync runs on the returned request.
 */
namespace Brevane.Game.PlatformSdkExtra;

/// <summary>Requests that the game makes on its own behalf, signed without the player's token.</summary>
public sealed class QetoBatchApi : QetoApi
{
    public override int AuthLegged => TwoLegged;

    public QetoPeopleRequest RequestPerson(string pid) => new(this) { Guid = pid, Selector = Selectors.Self };

    public QetoPeopleRequest RequestFriends(string pid) => new(this) { Guid = pid, Selector = Selectors.Friends };

    public QetoPaymentRequest RequestPayment(string pid, string paymentId) => new(this) { Guid = pid, PaymentId = paymentId };

    public QetoInspectionRequest RequestUserText(string userTextId) => new(this) { TextId = userTextId };

    public QetoIgnorelistRequest RequestIgnorelist(string pid, int startIndex, int count) => new(this)
    {
        Guid = pid,
        StartIndex = startIndex,
        Count = count,
    };

    /// <summary>
    /// pid is the list's owner and goes to Guid; target, the user looked up in it, goes to Pid.
    /// Swapping them still compiles.
    /// </summary>
    public QetoIgnorelistRequest CheckIgnoredUserBy(string pid, string target) => new(this) { Guid = pid, Pid = target };

    public QetoThumbnailRequest RequestThumbnail(string pid, ThumbnailSize size, bool isAdjustVga) =>
        QetoThumbnailRequest.For(this, pid, size, isAdjustVga);

    public QetoMessageRequest PostMessage(string title, string body, List<string> recipients, List<QetoUrl> urls) =>
        QetoMessageRequest.For(this, title, body, recipients, urls);
}
