namespace Brevane.Engine;

/// <summary>The range from which each particle draws a value. Written as 40 or (20, 60).</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(double value) => (value, value);

    public static implicit operator Between((double Min, double Max) range) => new((float)range.Min, (float)range.Max);

    internal float At(float share) => float.Lerp(Min, Max, share);
}
