namespace Brevane.Game.PlatformSdk;

public readonly struct OAuthParams(string? consumerKey, string? consumerSecret, AccessToken accessToken = default)
{
    public readonly string? consumerKey = consumerKey;
    public readonly string? consumerSecret = consumerSecret;
    public readonly AccessToken accessToken = accessToken;
}
