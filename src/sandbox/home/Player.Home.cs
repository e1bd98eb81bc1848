namespace Brevane.Sandbox;

public sealed partial class Player
{
    /// <summary>How many of the news the player has been shown; the rest make the news badge.</summary>
    public int NewsSeen { get; set; }

    /// <summary>The friend bonus steps already paid.</summary>
    public int FriendStepsPaid { get; set; }
}
