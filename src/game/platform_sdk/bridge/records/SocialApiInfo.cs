namespace Brevane.Game.PlatformSdk;

/// <summary>Where the social API lives.</summary>
public struct SocialApiInfo
{
    public bool adult;
    public string? scheme;

    /// <summary>Carries the port too, where that is not the scheme's usual one.</summary>
    public string? host;

    public string? endpoint;
}
