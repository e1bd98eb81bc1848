namespace Brevane.Game.PlatformSdkExtra.VurId.Network;

public enum OAuthKind
{
    None = 0,

    /// <summary>The consumer key and secret only.</summary>
    TwoLegged = 1,

    /// <summary>With the user's access token too.</summary>
    ThreeLegged = 2,
}
