namespace Brevane.Sandbox;

public sealed partial class Player
{
    /// <summary>The last visit to the home screen.</summary>
    public DateTimeOffset LastSeen { get; set; }

    public Dictionary<Deed, Tally> Deeds { get; set; } = [];

    /// <summary>The nine digits by which others search for the player: the user id, scrambled one to one.</summary>
    public string UserCode => $"{100_000_000 + long.Parse(UserId) * 282_475_249 % 900_000_000}";

    public Tally TallyOf(Deed deed, DateTimeOffset now) => Deeds.GetValueOrDefault(deed).At(now);

    public void Record(Deed deed, DateTimeOffset now, int times = 1) => Deeds[deed] = TallyOf(deed, now).Plus(times);
}
