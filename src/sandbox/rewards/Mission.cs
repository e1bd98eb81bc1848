namespace Brevane.Sandbox;

/// <summary>A task with a reward: do a deed so many times, ever, in a day or in a week.</summary>
/// <param name="LinkType">Where the challenge button leads.</param>
public sealed record Mission(string Id, string Title, Deed Deed, int Target, Mission.Period Span, Reward Reward, int LinkType)
{
    public enum Period
    {
        Ever,
        Day,
        Week,
    }

    public int Progress(Player player, DateTimeOffset now)
    {
        var tally = player.TallyOf(Deed, now);
        return Math.Min(Target, Span switch
        {
            Period.Day => tally.Today,
            Period.Week => tally.ThisWeek,
            _ => tally.Total,
        });
    }

    /// <summary>What a claim is kept under: a daily or weekly mission can be claimed again in the next day or week.</summary>
    public string ClaimKey(DateTimeOffset now)
    {
        var day = DateOnly.FromDateTime(now.DateTime);
        return Span switch
        {
            Period.Day => $"{Id}@{day:yyyyMMdd}",
            Period.Week => $"{Id}@w{day.DayNumber / 7}",
            _ => Id,
        };
    }

    public MissionStatus Status(Player player, DateTimeOffset now) =>
        player.ClaimedMissions.Contains(ClaimKey(now)) ? MissionStatus.RECEIVED
        : Progress(player, now) >= Target ? MissionStatus.RECEIVE
        : MissionStatus.NONE;
}
