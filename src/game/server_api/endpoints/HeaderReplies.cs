namespace Brevane.Game;

/// <summary>The replies that change what the frame of every screen shows: the player's header and the badge counters.</summary>
public static class HeaderReplies
{
    /// <summary>
    /// Raised once a reply has brought the player's header, or changed a badge counter of <see cref="ApiCommonDto"/>; null when it
    /// brought no header. It comes before the endpoint's own signals, so a screen that hears those sees the header up to date.
    /// </summary>
    public static Signal<UserInfoEntity.UserInfo?> Changed { get; } = new();
}
