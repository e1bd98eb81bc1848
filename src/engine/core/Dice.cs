namespace Brevane.Engine;

/// <summary>The game's randomness, seeded by the host.</summary>
public static class Dice
{
    /// <summary>From 0 up to 1.</summary>
    public static float Value => Runtime.Current.Random.NextSingle();

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; <paramref name="min"/> when there is no such number.</summary>
    public static int Range(int min, int max) => max <= min ? min : Runtime.Current.Random.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
