namespace Brevane.Game.PlatformSdk;

/// <summary>A post to the player's activity stream.</summary>
public sealed class Activity
{
    public string? title;
    public string? url;
    public string? mobileUrl;
    public string? touchUrl;
}
