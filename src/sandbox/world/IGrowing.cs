namespace Brevane.Sandbox;

/// <summary>A kind of unit or gear, as far as levels and awakenings go.</summary>
public interface IGrowing
{
    ExpCurve Curve { get; }

    /// <summary>Awakening ranks run from 0 to this.</summary>
    int MaxAwakeRank { get; }

    int MaxLevel(int awakeRank);

    Stats StatsAt(int level);
}
