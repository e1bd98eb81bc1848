using System.Reactive.Linq;

namespace Brevane.Game.PlatformSdk;

/// <summary>The social API as the game calls it: fixed path pieces filled in, and every call under a time-out with retries.</summary>
public static partial class RestApiHelper
{
    const string Me = RestApi.Guid.Me;
    const string Self = RestApi.Selector.Self;
    const string App = RestApi.AppId.App;

    /// <summary>How long one attempt may take.</summary>
    public static double timeoutSeconds = 15.0;

    /// <summary>Attempts in all, counted apart for web errors and for time-outs.</summary>
    public static int retryCount = 3;

    public static IObservable<T> AppendHelperSettings<T>(this IObservable<T> call) => call
        .Timeout(TimeSpan.FromSeconds(timeoutSeconds))
        .RetryOn<T, HttpRequestException>(retryCount)
        .RetryOn<T, TimeoutException>(retryCount)
        .InBackground();

    public static IObservable<RestApiResult<Person>> GetProfile(string userId, PeopleQueryParameterBuilder? queryParams, OAuthKind oauthKind) =>
        RestApi.GetPeopleAsObservable(userId, Self, null, queryParams?.Build(), oauthKind).AppendHelperSettings();

    public static IObservable<RestApiResult<Person>> GetFriends(string userId, PeopleQueryParameterBuilder? queryParams, OAuthKind oauthKind) =>
        GetFriend(userId, null, queryParams, oauthKind);

    public static IObservable<RestApiResult<Person>> GetFriend(
        string userId, string? friendUserId, PeopleQueryParameterBuilder? queryParams, OAuthKind oauthKind) =>
        RestApi.GetPeopleAsObservable(userId, RestApi.Selector.Friends, friendUserId, queryParams?.Build(), oauthKind).AppendHelperSettings();

    public static IObservable<RestApiResult<Person>> GetMyProfile(PeopleQueryParameterBuilder? queryParams, OAuthKind oauthKind) =>
        GetProfile(Me, queryParams, oauthKind);

    public static IObservable<RestApiResult<Person>> GetMyFriends(PeopleQueryParameterBuilder? queryParams, OAuthKind oauthKind) =>
        GetFriends(Me, queryParams, oauthKind);

    public static IObservable<RestApiResult<Person>> GetMyFriend(
        string friendUserId, PeopleQueryParameterBuilder? queryParams, OAuthKind oauthKind) =>
        GetFriend(Me, friendUserId, queryParams, oauthKind);

    public static IObservable<RestApiResult<NoContent>> PostActivity(Activity activity, OAuthKind oauthKind) =>
        RestApi.PostActivityAsObservable(Me, Self, App, null, activity, oauthKind).AppendHelperSettings();

    public static IObservable<RestApiResult<NoContent>> PostMessage(Message message, OAuthKind oauthKind) =>
        RestApi.PostMessageAsObservable(Me, RestApi.MsgCollId.Outbox, null, message, oauthKind).AppendHelperSettings();

    public static IObservable<RestApiResult<Payment>> GetPayment(
        string userId, string paymentId, PaymentQueryParameterBuilder? queryParams, OAuthKind oauthKind) =>
        RestApi.GetPaymentAsObservable(userId, Self, App, paymentId, queryParams?.Build(), oauthKind).AppendHelperSettings();

    public static IObservable<RestApiResult<Payment>> PostPayment(
        Payment payment, PaymentQueryParameterBuilder? queryParams, OAuthKind oauthKind) =>
        RestApi.PostPaymentAsObservable(Me, Self, App, null, queryParams?.Build(), payment, oauthKind).AppendHelperSettings();

    public static IObservable<RestApiResult<UserText>> GetInspection(
        IEnumerable<string> textIds, InspectionQueryParameterBuilder? queryParams, OAuthKind oauthKind) =>
        RestApi.GetInspectionAsObservable(App, JoinTextIds(textIds), queryParams?.Build(), oauthKind).AppendHelperSettings();

    public static IObservable<RestApiResult<NoContent>> PutInspection(string textId, string text, OAuthKind oauthKind) =>
        RestApi.PutInspectionAsObservable(App, textId, null, ToUserText(text), oauthKind).AppendHelperSettings();

    public static IObservable<RestApiResult<UserText>> PostInspection(
        string text, InspectionQueryParameterBuilder? queryParams, OAuthKind oauthKind) =>
        RestApi.PostInspectionAsObservable(App, null, queryParams?.Build(), ToUserText(text), oauthKind).AppendHelperSettings();

    public static IObservable<RestApiResult<NoContent>> DeleteInspection(string textId, OAuthKind oauthKind) =>
        RestApi.DeleteInspectionAsObservable(App, textId, null, oauthKind).AppendHelperSettings();

    public static IObservable<RestApiResult<NoContent>> DeleteInspection(IEnumerable<string> textIds, OAuthKind oauthKind) =>
        DeleteInspection(JoinTextIds(textIds), oauthKind);

    public static IObservable<RestApiResult<Ignorelist>> GetIgnorelist(
        string userId, IgnorelistQueryParameterBuilder? queryParams, OAuthKind oauthKind) =>
        RestApi.GetIgnorelistAsObservable(userId, RestApi.Selector.All, null, queryParams?.Build(), oauthKind).AppendHelperSettings();

    /// <summary>Read the answer with <see cref="RestApiResult{T}.GetFirstEntry"/>.</summary>
    public static IObservable<RestApiResult<bool>> ExistsInIgnorelist(string userId, string targetUserId, OAuthKind oauthKind) =>
        RestApi.GetIgnorelistAsObservable(userId, RestApi.Selector.All, targetUserId, null, oauthKind)
            .Select(reply => reply.Convert(_ => reply.GetFirstEntry() is { } first && first.ignorelistId == targetUserId))
            .AppendHelperSettings();

    public static IObservable<RestApiResult<Ignorelist>> GetMyIgnorelist(IgnorelistQueryParameterBuilder? queryParams, OAuthKind oauthKind) =>
        GetIgnorelist(Me, queryParams, oauthKind);

    public static IObservable<RestApiResult<bool>> ExistsInMyIgnorelist(string targetUserId, OAuthKind oauthKind) =>
        ExistsInIgnorelist(Me, targetUserId, oauthKind);

    public static IObservable<RestApiResult<Thumbnail>> GetThumbnail(
        IEnumerable<string>? userIds, ThumbnailQueryParameterBuilder? queryParams, OAuthKind oauthKind) =>
        RestApi.GetThumbnailAsObservable(App, string.Join(",", userIds ?? []), queryParams?.Build(), oauthKind).AppendHelperSettings();

    public static IObservable<MakeRequestResult> PostMakeRequest(string? name, string callbackUrl, TextPairs postData, OAuthKind oauthKind) =>
        RestApi.PostMakeRequestAsObservable(name, callbackUrl, postData, null, oauthKind).AppendHelperSettings();

    public static IObservable<MakeRequestResult> PostMakeRequest(string callbackUrl, TextPairs postData, OAuthKind oauthKind) =>
        PostMakeRequest("", callbackUrl, postData, oauthKind);

    static string JoinTextIds(IEnumerable<string> textIds)
    {
        ArgumentNullException.ThrowIfNull(textIds);
        var ids = textIds.ToList();
        return ids.Count > 0 ? string.Join(",", ids) : throw new ArgumentException("textIds.Count must be > 0");
    }

    static UserText ToUserText(string text)
    {
        Require.NotEmpty(text);
        return new UserText { data = text };
    }
}
