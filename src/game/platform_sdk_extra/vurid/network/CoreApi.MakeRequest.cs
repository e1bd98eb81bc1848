using System.Reactive.Linq;
using Core = Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra.VurId.Network;

public static partial class CoreApi
{
    // A token belongs to the player who asked for it: after a logout the next player must not act under it. Token and owner
    // are replaced together, since the answer that brings a token arrives on a worker thread.
    static volatile OwnedToken? securityToken;

    /// <summary>Has the platform sign a form and post it to <paramref name="callbackUrl"/>. The security token is fetched first when it is missing, stale or another player's.</summary>
    public static IObservable<MakeRequestResult> PostMakeRequestAsObservable(
        string name, string callbackUrl, TextPairs postData, TextPairs? queryParams, OAuthKind oauthKind, OAuthParams oauthParams,
        string? exploitId, Config config)
    {
        if (string.IsNullOrEmpty(callbackUrl))
            throw new ArgumentException("callbackUrl must not be Null or Empty");
        if (oauthKind != OAuthKind.TwoLegged)
            throw new ArgumentException($"oauthKind must be {OAuthKind.TwoLegged}");

        var token = CachedToken(exploitId) is { } cached
            ? Observable.Return(cached)
            : UserStAsObservable(exploitId, config.AppId, config.IsSandbox, config.ConsumerKey, config.ConsumerSecret)
                .Select(reply => reply.result?.st is { Length: > 0 } st ? st : throw new InvalidDataException("User.St returned no token"))
                .Do(st => Remember(new SecurityToken(st, Clock.Now), exploitId));
        var publicKey = config.OAuthSignaturePublicKey;
        return HttpException.Translate(token
            .Select(st => Core.MakeRequestProxy.Form(name, callbackUrl, postData, st, publicKey))
            .SelectMany(form => Core.MakeRequestProxy.PostAsObservable(form, queryParams, config.IsSandbox, oauthParams.ToCore()))
            .Select(result => new MakeRequestResult
            {
                statusCode = result.statusCode,
                rc = result.rc,
                body = result.body,
                headers = result.headers,
            }));
    }

    static string? CachedToken(string? exploitId)
    {
        if (securityToken is not { } known || known.Owner != exploitId)
            return null;
        return Clock.Now < known.Token.DateTime.AddMinutes(SecurityToken.ValidDurationMinutes) ? known.Token.Token : null;
    }

    static void Remember(SecurityToken token, string? exploitId) => securityToken = new OwnedToken(token, exploitId);

    sealed record OwnedToken(SecurityToken Token, string? Owner);
}
