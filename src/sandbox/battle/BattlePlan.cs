namespace Brevane.Sandbox;

/// <summary>A quest's battle: its waves, what a clear pays, and its stories ("0" for none).</summary>
public sealed record BattlePlan(string QuestId, IReadOnlyList<WavePlan> Waves)
{
    public string Background { get; init; } = "101";

    /// <summary>3 or 4: an event's boss battle.</summary>
    public int EventType { get; init; }

    public QuestTabType Tab { get; init; } = QuestTabType.MATERIAL;

    public string StartStory { get; init; } = "0";

    /// <summary>Plays after the last wave, before the results.</summary>
    public string WaveEndStory { get; init; } = "0";

    /// <summary>Plays after the results.</summary>
    public string ClearStory { get; init; } = "0";

    /// <summary>No party can win it: its enemies neither fall nor let a clear be reported.</summary>
    public bool Unwinnable { get; init; }

    /// <summary>Nothing the party does can make it fall: the tutorial's battles.</summary>
    public bool Unlosable { get; init; }

    public int Gold { get; init; } = 500;
    public int PlayerExp { get; init; } = 30;
    public int UnitExp { get; init; } = 60;

    /// <summary>What a clear gives besides gold.</summary>
    public IReadOnlyList<Reward> Rewards { get; init; } = [];

    /// <summary>What the first clear gives besides, once. The last wave of the first clear's battle drops these as well.</summary>
    public IReadOnlyList<Reward> FirstClearRewards { get; init; } = [];
}

/// <summary>One wave: up to three enemies, and the items that winning it drops.</summary>
public sealed record WavePlan(IReadOnlyList<FoePlan> Foes, int Drops = 0);

/// <summary>An enemy of a wave. <paramref name="Might"/> scales its stats; a boss has a limit skill and a larger picture.</summary>
public sealed record FoePlan(MonsterDesign Design, int Level, float Might = 1, bool IsBoss = false)
{
    /// <summary>Whether it is drawn as a skeleton rather than a picture.</summary>
    public bool AsSkeleton { get; init; }
}
