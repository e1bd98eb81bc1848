namespace Brevane.Sandbox;

public sealed partial class Player
{
    /// <summary>The claims of mission rewards, by <see cref="Mission.ClaimKey"/>.</summary>
    public HashSet<string> ClaimedMissions { get; set; } = [];

    public HashSet<string> UsedGiftCodes { get; set; } = [];
}
