namespace Brevane.Sandbox;

public sealed partial class Player
{
    /// <summary>The platform payments that have been granted.</summary>
    public HashSet<string> PaymentIds { get; set; } = [];

    /// <summary>A gacha id for each draw that is paid for and not yet made. The draw removes its own, so a failed draw keeps it.</summary>
    public List<string> DrawCredits { get; set; } = [];
}
