/*
 * Covers activities, app data and payments, along with the helpers that player-only calls share.
 * OwnPath checks that the path names the player's own data in this game, Given refuses a null
 * body, and AsPlayer requires a three-legged signature before handing over to RequestAsObservable.
 * These checks run at the call, in that order, so a bad argument throws there and does not arrive
 * as a stream error. GetPaymentAsObservable stands apart with checks of its own.
 */
namespace Brevane.Game.PlatformSdk;

public static partial class RestApi
{
    public static IObservable<RestApiResult<NoContent>> PostActivityAsObservable(
        string guid, string selector, string appId, TextPairs? queryParams, Activity activity, OAuthKind oauthKind) =>
        AsPlayer<NoContent>("POST", "activities", OwnPath(guid, selector, appId), queryParams, Given(activity, nameof(activity)), oauthKind);

    public static IObservable<RestApiResult<AppDataEntry>> GetAppDataAsObservable(
        string guid, string selector, string appId, TextPairs? queryParams, OAuthKind oauthKind) =>
        AsPlayer<AppDataEntry>("GET", "appdata", OwnPath(guid, selector, appId), queryParams, null, oauthKind);

    public static IObservable<RestApiResult<NoContent>> PutAppDataAsObservable(
        string guid, string selector, string appId, TextPairs? queryParams, AppDataEntry entry, OAuthKind oauthKind) =>
        AsPlayer<NoContent>("PUT", "appdata", OwnPath(guid, selector, appId), queryParams, Given(entry, nameof(entry)), oauthKind);

    public static IObservable<RestApiResult<AppDataEntry>> PostAppDataAsObservable(
        string guid, string selector, string appId, TextPairs? queryParams, AppDataEntry entry, OAuthKind oauthKind) =>
        AsPlayer<AppDataEntry>("POST", "appdata", OwnPath(guid, selector, appId), queryParams, Given(entry, nameof(entry)), oauthKind);

    public static IObservable<RestApiResult<NoContent>> DeleteAppDataAsObservable(
        string guid, string selector, string appId, TextPairs? queryParams, OAuthKind oauthKind) =>
        AsPlayer<NoContent>("DELETE", "appdata", OwnPath(guid, selector, appId), queryParams, null, oauthKind);

    public static IObservable<RestApiResult<Payment>> PostPaymentAsObservable(
        string guid, string selector, string appId, string? paymentId, TextPairs? queryParams, Payment payment, OAuthKind oauthKind)
    {
        string?[] path = [.. OwnPath(guid, selector, appId), paymentId];
        return AsPlayer<Payment>("POST", "payment", path, queryParams, Given(payment, nameof(payment)), oauthKind);
    }

    public static IObservable<RestApiResult<Payment>> GetPaymentAsObservable(
        string guid, string selector, string appId, string paymentId, TextPairs? queryParams, OAuthKind oauthKind)
    {
        Require.NotEmpty(guid);
        Require.IsNot(guid, Guid.Me);
        Require.Is(selector, Selector.Self);
        Require.Is(appId, AppId.App);
        Require.NotEmpty(paymentId);
        Require.Is(oauthKind, OAuthKind.TwoLegged);
        return RequestAsObservable<Payment>("GET", "payment", [guid, selector, appId, paymentId], queryParams, null, null, oauthKind);
    }

    /// <summary>The pieces of a resource that exists only as the player's own, in this game.</summary>
    static string?[] OwnPath(string guid, string selector, string appId)
    {
        Require.Is(guid, Guid.Me);
        Require.Is(selector, Selector.Self);
        Require.Is(appId, AppId.App);
        return [guid, selector, appId];
    }

    /// <summary>
    /// Takes the name from the caller so that the exception points at the caller's parameter, not
    /// at body.
    /// </summary>
    static object Given(object? body, string name) => body ?? throw new ArgumentNullException(name);

    /// <summary>A request that only the logged-in player may sign.</summary>
    static IObservable<RestApiResult<T>> AsPlayer<T>(
        string method, string apiEndpoint, string?[] path, TextPairs? queryParams, object? body, OAuthKind oauthKind)
    {
        Require.Is(oauthKind, OAuthKind.ThreeLegged);
        // UserId is read now, not at subscription, so an observable kept across a change of login
        // still names the earlier player.
        return RequestAsObservable<T>(method, apiEndpoint, path, queryParams, body, UserId, oauthKind);
    }
}
