namespace Brevane.Engine;

/// <summary>Curves from 0 to 1.</summary>
public static class Easing
{
    public static float Linear(float t) => t;

    public static float In(float t) => t * t * t;

    public static float Out(float t) => 1 - In(1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Overshoots its end, then settles.</summary>
    public static float Back(float t) => 1 - (1 - t) * (1 - t) * (2.70158f * (1 - t) - 1.70158f);
}
