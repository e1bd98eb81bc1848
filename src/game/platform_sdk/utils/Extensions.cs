namespace Brevane.Game.PlatformSdk;

public static class Extensions
{
    public static void ForEach<T>(this IEnumerable<T> enumerable, Action<T> action)
    {
        ArgumentNullException.ThrowIfNull(enumerable);
        foreach (var element in enumerable)
            action(element);
    }

    /// <summary>The mean in single precision; not a number for an empty sequence.</summary>
    public static float FloatAverage(this IEnumerable<float> enumerable)
    {
        ArgumentNullException.ThrowIfNull(enumerable);
        var (sum, count) = enumerable.Aggregate((Sum: 0f, Count: 0), (total, value) => (total.Sum + value, total.Count + 1));
        return sum / count;
    }
}
