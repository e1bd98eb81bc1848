using Core = Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra.VurId.Network;

/// <summary>OAuth 1.0 with HMAC-SHA1, signed exactly as the platform SDK signs.</summary>
public static class OAuthUtils
{
    /// <summary>The whole header line. <paramref name="url"/> has no query.</summary>
    public static string CreateAuthorizationHeader(
        OAuthKind oauthKind, OAuthParams oauthParams, string method, string url, TextPairs? queryParams, TextPairs? additionalOAuthHeaderParams) =>
        Core.OAuthUtils.CreateAuthorizationHeader(
            (Core.OAuthKind)oauthKind, oauthParams.ToCore(), method, url, queryParams, additionalOAuthHeaderParams);
}
