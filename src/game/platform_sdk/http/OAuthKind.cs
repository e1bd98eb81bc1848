namespace Brevane.Game.PlatformSdk;

public enum OAuthKind
{
    None,

    /// <summary>Signed with the game's consumer key and secret.</summary>
    TwoLegged,

    /// <summary>Signed with the player's access token as well.</summary>
    ThreeLegged,
}
