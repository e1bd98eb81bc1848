namespace Brevane.Game.PlatformSdk;

/// <summary>The state and label of the side menu's community button.</summary>
public struct CommunityInfo
{
    public bool available;
    public string? title;
}
