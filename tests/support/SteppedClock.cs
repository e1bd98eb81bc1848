namespace Brevane.Tests;

/// <summary>A wall clock in Japan that moves only with the frames, or when told to.</summary>
public sealed class SteppedClock : TimeProvider
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    long ticks = new DateTime(2027, 4, 1, 3, 0, 0).Ticks;

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("JST", TimeSpan.FromHours(9), "JST", "JST");

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    public void Advance(TimeSpan time) => Interlocked.Add(ref ticks, time.Ticks);

    /// <summary>When set, runs each frame of the game, after the wait for other threads: a benchmark times frames with it.</summary>
    public Action<Action>? AroundFrame { get; set; }

    /// <summary>Lets the work on other threads end, then runs one frame.</summary>
    public void Step(Runtime game)
    {
        Assert.True(game.Work.WaitForWorkers(Patience), "Background work never ended.");
        var seconds = 1.0 / Time.FrameRate;
        Advance(TimeSpan.FromSeconds(seconds));
        if (AroundFrame is { } around)
            around(() => game.Step(seconds));
        else
            game.Step(seconds);
    }
}
