namespace Brevane.Sandbox;

/// <summary>Everything that the sandbox keeps across restarts. State that belongs to no one player is added in partial files.</summary>
public sealed partial class SaveData
{
    public List<Player> Players { get; set; } = [];
    public int LastUserNumber { get; set; } = 100_000;

    /// <summary>The player who logged in or was added last.</summary>
    public string LatestUserId { get; set; } = "";

    public Player? Find(string userId) => Players.Find(player => player.UserId == userId);
}
