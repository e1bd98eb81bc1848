using Core = Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra.VurId.Network;

public readonly record struct OAuthParams(string? consumerKey, string? consumerSecret, AccessToken accessToken = default)
{
    internal Core.OAuthParams ToCore() => new(consumerKey, consumerSecret, new Core.AccessToken(accessToken.Token, accessToken.TokenSecret));

    public override string ToString() => $"OAuthParams {{ consumerKey = {consumerKey} }}";
}
