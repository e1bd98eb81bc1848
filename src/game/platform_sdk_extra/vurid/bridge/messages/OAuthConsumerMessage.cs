namespace Brevane.Game.PlatformSdkExtra.VurId;

/// <summary>The keys and the player's token that the native SDK holds. All four are secrets, never to be written out.</summary>
public sealed class OAuthConsumerMessage
{
    public string? token;
    public string? tokenSecret;
    public string? consumerKey;
    public string? consumerSecret;

    public override string ToString() => nameof(OAuthConsumerMessage);
}
