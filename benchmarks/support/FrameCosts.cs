namespace Brevane.Benchmarks;

/// <param name="Median">In milliseconds.</param>
/// <param name="Slow">The 99th percentile, in milliseconds.</param>
/// <param name="Bytes">Allocated in a frame, on average and on all threads.</param>
public sealed record FrameCosts(double Median, double Slow, double Bytes)
{
    const int WarmUpFrames = 120;

    /// <summary>Times <paramref name="frame"/>, after a warm-up.</summary>
    public static FrameCosts Of(Action frame, int frames = 600)
    {
        for (var i = 0; i < WarmUpFrames; i++)
            frame();

        var times = new double[frames];
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        Array.Sort(times);
        return new(times[frames / 2], times[frames * 99 / 100], (double)allocated / frames);
    }
}
