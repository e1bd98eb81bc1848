namespace Brevane.Game;

/// <summary>The random draws of the battle rules, in the order in which the rules make them.</summary>
public interface IBattleDraws
{
    /// <summary>An integer from <paramref name="min"/> up to, not including, <paramref name="max"/>.</summary>
    int Range(int min, int max);

    /// <summary>A float from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    float Range(float min, float max);
}

/// <summary>The engine's seeded generator.</summary>
public sealed class BattleDraws : IBattleDraws
{
    public static readonly BattleDraws Engine = new();

    public int Range(int min, int max) => Dice.Range(min, max);

    public float Range(float min, float max) => Dice.Range(min, max);
}
