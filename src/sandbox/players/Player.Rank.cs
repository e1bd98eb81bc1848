namespace Brevane.Sandbox;

public sealed partial class Player
{
    public const int TutorialComplete = 99;
    public const int MaxRank = 200;

    /// <summary>Items and rank-ups may lift AP above <see cref="MaxAp"/>, up to this.</summary>
    public const int ApLimit = 999;

    public static readonly TimeSpan ApCycle = TimeSpan.FromMinutes(3);

    public int Rank { get; set; } = 1;

    /// <summary>Experience within the current rank.</summary>
    public int RankExp { get; set; }

    /// <summary>The AP at <see cref="ApCountedAt"/>. Read it through <see cref="Ap"/>.</summary>
    public int CountedAp { get; set; }

    public DateTimeOffset ApCountedAt { get; set; }

    public int RankExpNeeded => ExpCurve.Rank.Needed(Rank, RankExp, MaxRank);
    public int MaxAp => 49 + Rank;
    public int MaxFriends => Math.Min(10 + Rank / 2, 50);

    /// <summary>Each rank gained adds a full gauge of AP.</summary>
    public void GainRankExp(int exp, DateTimeOffset now)
    {
        CountAp(now);
        var (rank, rest) = ExpCurve.Rank.Advance(Rank, RankExp + exp, MaxRank);
        RankExp = rest;
        while (Rank < rank)
        {
            Rank++;
            AddAp(MaxAp, now);
        }
    }

    public int Ap(DateTimeOffset now) => CountedAp >= MaxAp ? CountedAp : (int)Math.Min(CountedAp + CyclesSinceCount(now), MaxAp);

    public TimeSpan UntilNextAp(DateTimeOffset now) =>
        Ap(now) >= MaxAp ? TimeSpan.Zero : ApCycle * (CyclesSinceCount(now) + 1) - SinceCount(now);

    public TimeSpan UntilFullAp(DateTimeOffset now) => UntilNextAp(now) + ApCycle * Math.Max(MaxAp - Ap(now) - 1, 0);

    public void SetAp(int ap, DateTimeOffset now) => (CountedAp, ApCountedAt) = (ap, now);

    public void AddAp(int ap, DateTimeOffset now)
    {
        CountAp(now);
        CountedAp = Math.Min(CountedAp + ap, ApLimit);
    }

    public void SpendAp(int ap, DateTimeOffset now)
    {
        if (Ap(now) < ap)
            throw Shortage("AP");
        AddAp(-ap, now);
    }

    // Keeps the part of a cycle that has already run, unless the gauge is full and nothing is running.
    void CountAp(DateTimeOffset now) => SetAp(Ap(now), Ap(now) >= MaxAp ? now : ApCountedAt + ApCycle * CyclesSinceCount(now));

    TimeSpan SinceCount(DateTimeOffset now) => now > ApCountedAt ? now - ApCountedAt : TimeSpan.Zero;

    long CyclesSinceCount(DateTimeOffset now) => SinceCount(now).Ticks / ApCycle.Ticks;
}
