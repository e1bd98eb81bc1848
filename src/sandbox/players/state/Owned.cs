namespace Brevane.Sandbox;

/// <summary>What an owned unit and an owned gear share: a level that grows up to the cap of their awakening.</summary>
public abstract class Owned
{
    public int Level { get; set; } = 1;

    /// <summary>Experience within the current level.</summary>
    public int Exp { get; set; }

    public int AwakeRank { get; set; }
    public DateTimeOffset Obtained { get; set; }

    public abstract IGrowing Growth { get; }

    public int MaxLevel => Growth.MaxLevel(AwakeRank);
    public int ExpNeeded => Growth.Curve.Needed(Level, Exp, MaxLevel);

    /// <summary>For a unit, without its gear.</summary>
    public Stats Stats => Growth.StatsAt(Level);

    public void GainExp(int exp) => (Level, Exp) = Growth.Curve.Advance(Level, Exp + exp, MaxLevel);
}
