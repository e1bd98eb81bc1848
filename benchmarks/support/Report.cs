using System.Globalization;

namespace Brevane.Benchmarks;

public static class Report
{
    /// <summary>Prints a figure, and whether it reaches its target if it has one.</summary>
    public static void Figure(string name, double value, string unit, double? atMost = null)
    {
        var verdict = atMost == null ? "" : string.Create(CultureInfo.InvariantCulture, $"{(value <= atMost ? "ok" : "MISSED")} (at most {atMost:0.##})");
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {name,-52} {value,9:0.##} {unit,-6} {verdict}").TrimEnd());
    }

    /// <summary>Prints the three figures of a scene.</summary>
    public static void Frames(string scene, FrameCosts costs, double slowAtMost)
    {
        Figure($"{scene}: median frame", costs.Median, "ms");
        Figure($"{scene}: 99th percentile", costs.Slow, "ms", slowAtMost);
        Figure($"{scene}: allocated in a frame", costs.Bytes, "bytes");
    }
}
