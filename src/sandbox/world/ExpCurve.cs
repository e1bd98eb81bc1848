namespace Brevane.Sandbox;

/// <summary>How much experience each level takes. Experience is always counted within the current level.</summary>
public sealed class ExpCurve(Func<int, int> span)
{
    public static ExpCurve Rank { get; } = new(rank => 20 + 10 * rank + rank * rank);
    public static ExpCurve Unit { get; } = new(level => 20 + 10 * level + level * level / 2);
    public static ExpCurve Gear { get; } = new(level => 10 + 10 * level + level * level / 4);

    /// <summary>The experience from the start of a level to the next.</summary>
    public int Span(int level) => span(level);

    /// <summary>The experience still needed for the next level; 0 at the cap.</summary>
    public int Needed(int level, int exp, int cap) => level >= cap ? 0 : Span(level) - exp;

    /// <summary>Where experience counted from the start of a level leads. What is left over at the cap is lost.</summary>
    public (int Level, int Exp) Advance(int level, int exp, int cap)
    {
        while (level < cap && exp >= Span(level))
            exp -= Span(level++);
        return (level, level < cap ? exp : 0);
    }
}
