namespace Brevane.Sandbox;

/// <summary>
/// One account. Each feature adds its state in a partial file of its own. Public fields and properties with a public setter are
/// saved, here and in the types they hold; one that an older save lacks keeps its initial value.
/// </summary>
public sealed partial class Player
{
    public string UserId { get; set; } = "";

    /// <summary>The device that owns the account. Empty after that device has taken over another account.</summary>
    public string Uiid { get; set; } = "";

    public string Name { get; set; } = "";
    public DateTimeOffset Registered { get; set; }

    /// <summary>The tutorial step to play next, a <see cref="TutorialStatus"/> value.</summary>
    public int TutorialId { get; set; } = (int)TutorialStatus.NO_ENTRY;

    /// <summary>What the last login sent, and every later request must repeat. Null before the first login.</summary>
    public LoginSession? Session { get; set; }
}
