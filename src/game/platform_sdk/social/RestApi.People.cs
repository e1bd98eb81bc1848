/*
 * Reads people, ignore lists and thumbnails, and posts messages. Each method checks its arguments,
 * picks the requestor and leaves the sending to RequestAsObservable; any OAuth kind but None will
 * do. A null or empty pid is left out of the address.
 */
namespace Brevane.Game.PlatformSdk;

public static partial class RestApi
{
    public static IObservable<RestApiResult<Person>> GetPeopleAsObservable(
        string guid, string selector, string? pid, TextPairs? queryParams, OAuthKind oauthKind)
    {
        Require.NotEmpty(guid);
        Require.NotEmpty(selector);
        Require.IsNot(oauthKind, OAuthKind.None);
        return RequestAsObservable<Person>("GET", "people", [guid, selector, pid], queryParams, null, RequestorFor(oauthKind, guid), oauthKind);
    }

    public static IObservable<RestApiResult<Ignorelist>> GetIgnorelistAsObservable(
        string guid, string selector, string? pid, TextPairs? queryParams, OAuthKind oauthKind)
    {
        Require.NotEmpty(guid);
        Require.Is(selector, Selector.All);
        Require.IsNot(oauthKind, OAuthKind.None);
        var requestor = RequestorFor(oauthKind, guid);
        return RequestAsObservable<Ignorelist>("GET", "ignorelist", [guid, selector, pid], queryParams, null, requestor, oauthKind);
    }

    public static IObservable<RestApiResult<Thumbnail>> GetThumbnailAsObservable(
        string appId, string? pid, TextPairs? queryParams, OAuthKind oauthKind)
    {
        Require.Is(appId, AppId.App);
        Require.IsNot(oauthKind, OAuthKind.None);
        // There is no guid here, so only a three-legged call names the player.
        return RequestAsObservable<Thumbnail>("GET", "thumbnail", [appId, pid], queryParams, null, RequestorFor(oauthKind), oauthKind);
    }

    public static IObservable<RestApiResult<NoContent>> PostMessageAsObservable(
        string guid, string msgCollId, TextPairs? queryParams, Message message, OAuthKind oauthKind)
    {
        Require.Is(guid, Guid.Me);
        Require.Is(msgCollId, MsgCollId.Outbox);
        ArgumentNullException.ThrowIfNull(message);
        Require.IsNot(oauthKind, OAuthKind.None);
        return RequestAsObservable<NoContent>("POST", "messages", [guid, msgCollId], queryParams, message, UserId, oauthKind);
    }
}
