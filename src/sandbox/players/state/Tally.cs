namespace Brevane.Sandbox;

/// <summary>How often something was done: ever, on one day, and in that day's week, which begins on Monday.</summary>
public readonly record struct Tally(DateOnly Day, int Total, int Today, int ThisWeek)
{
    /// <summary>The tally as it stands at another time.</summary>
    public Tally At(DateTimeOffset now)
    {
        var day = DateOnly.FromDateTime(now.DateTime);
        return new Tally(day, Total, day == Day ? Today : 0, Week(day) == Week(Day) ? ThisWeek : 0);
    }

    public Tally Plus(int times) => new(Day, Total + times, Today + times, ThisWeek + times);

    // Day number 0 is a Monday.
    static int Week(DateOnly day) => day.DayNumber / 7;
}
