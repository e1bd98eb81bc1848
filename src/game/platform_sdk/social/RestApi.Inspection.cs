namespace Brevane.Game.PlatformSdk;

public static partial class RestApi
{
    const string Inspection = "inspection";

    public static IObservable<RestApiResult<UserText>> GetInspectionAsObservable(
        string appId, string textId, TextPairs? queryParams, OAuthKind oauthKind)
    {
        Require.Is(appId, AppId.App);
        Require.NotEmpty(textId);
        Require.IsNot(oauthKind, OAuthKind.None);
        // A three-legged request names the player as requestor; other kinds send no requestor id.
        return RequestAsObservable<UserText>("GET", Inspection, [appId, textId], queryParams, null, RequestorFor(oauthKind), oauthKind);
    }

    public static IObservable<RestApiResult<NoContent>> PutInspectionAsObservable(
        string appId, string textId, TextPairs? queryParams, UserText userText, OAuthKind oauthKind)
    {
        Require.Is(appId, AppId.App);
        Require.NotEmpty(textId);
        // Given refuses a null text before AsPlayer checks the OAuth kind.
        return AsPlayer<NoContent>("PUT", Inspection, [appId, textId], queryParams, Given(userText, nameof(userText)), oauthKind);
    }

    public static IObservable<RestApiResult<UserText>> PostInspectionAsObservable(
        string appId, string? textId, TextPairs? queryParams, UserText userText, OAuthKind oauthKind)
    {
        Require.Is(appId, AppId.App);
        return AsPlayer<UserText>("POST", Inspection, [appId, textId], queryParams, Given(userText, nameof(userText)), oauthKind);
    }

    public static IObservable<RestApiResult<NoContent>> DeleteInspectionAsObservable(
        string appId, string? textId, TextPairs? queryParams, OAuthKind oauthKind)
    {
        Require.Is(appId, AppId.App);
        return AsPlayer<NoContent>("DELETE", Inspection, [appId, textId], queryParams, null, oauthKind);
    }
}
