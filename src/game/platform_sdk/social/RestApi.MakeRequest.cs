/*
 * Builds a signed form post in three steps: get a security token, put it in the form with the
 * callback address and data, and send the form through MakeRequestProxy. Only two-legged calls are
 * accepted.
 */
using System.Reactive.Linq;

namespace Brevane.Game.PlatformSdk;

public static partial class RestApi
{
    /// <summary>Has the platform sign a form and post it to <paramref name="callbackUrl"/>.</summary>
    public static IObservable<MakeRequestResult> PostMakeRequestAsObservable(
        string? name, string callbackUrl, TextPairs postData, TextPairs? queryParams, OAuthKind oauthKind)
    {
        Require.NotEmpty(callbackUrl);
        Require.Is(oauthKind, OAuthKind.TwoLegged);
        var settings = SdkPlugin.RequiredSettings;
        var credentials = Credentials();
        var publicKey = string.IsNullOrEmpty(settings.oauthSignaturePublicKey) ? null : settings.oauthSignaturePublicKey;
        // Settings, credentials and the stored token's age are read at the call, not at
        // subscription.
        return FreshSecurityToken(settings, SdkPlugin.loginInfo)
            .Select(token => MakeRequestProxy.Form(name, callbackUrl, postData, token, publicKey))
            .SelectMany(form => MakeRequestProxy.PostAsObservable(form, queryParams, settings.IsSandbox(), credentials));
    }

    static IObservable<string?> FreshSecurityToken(SdkSettings settings, LoginInfo login)
    {
        // A token younger than the valid duration is reused without a request.
        if (Clock.Now - login.securityToken.dateTime < TimeSpan.FromMinutes(SecurityToken.ValidDurationMinutes))
            return Observable.Return(login.securityToken.token);
        // A reply without a token fails before Do, so the stored token is replaced only by a real
        // one.
        return CoreApi.UserStAsObservable(login.exploitId, settings.appId, settings.IsSandbox(), settings.consumerKey, settings.consumerSecret)
            .Select(reply => reply.result?.st ?? throw new InvalidDataException("User.St returned no token"))
            .Do(token => SdkPlugin.UpdateSecurityToken(new SecurityToken(token, Clock.Now)));
    }
}
