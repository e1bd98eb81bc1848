namespace Brevane.Sandbox;

/// <summary>The player on the publishing platform, as opposed to the <see cref="Player"/> in the game.</summary>
public sealed class PlatformAccount
{
    public const int MostPoints = 999_999;

    public string UserId { get; set; } = "";
    public string Nickname { get; set; } = "ソラ";

    /// <summary>A guest may play, but not pay.</summary>
    public bool IsGuest { get; set; } = true;

    /// <summary>Pretend money.</summary>
    public int Points { get; set; } = 3000;

    /// <summary>The payment whose points were taken last, so that one whose every notice went unanswered is still known as paid.</summary>
    public string? LastCharged { get; set; }
}
