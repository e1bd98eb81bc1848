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
        WarmUp(frame);
        var times = new List<double>(frames);
        var allocated = Time(frame, frames, times);
        return Of(times, allocated);
    }

    /// <summary>
    /// Times two kinds of frame, after a warm-up of each, in turns of a block of frames each: the load of a shared machine
    /// comes and goes over seconds, and two figures to be compared are then taken under the same load.
    /// </summary>
    public static (FrameCosts First, FrameCosts Second) Alternating(Action first, Action second, int frames = 600, int turns = 10)
    {
        WarmUp(first);
        WarmUp(second);
        List<double> firstTimes = new(frames), secondTimes = new(frames);
        long firstBytes = 0, secondBytes = 0;
        for (var turn = 0; turn < turns; turn++)
        {
            firstBytes += Time(first, frames / turns, firstTimes);
            secondBytes += Time(second, frames / turns, secondTimes);
        }
        return (Of(firstTimes, firstBytes), Of(secondTimes, secondBytes));
    }

    static void WarmUp(Action frame)
    {
        for (var i = 0; i < WarmUpFrames; i++)
            frame();
    }

    /// <summary>Runs <paramref name="frames"/> frames, adds their times, and gives the bytes they allocated.</summary>
    static long Time(Action frame, int frames, List<double> times)
    {
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return GC.GetTotalAllocatedBytes(precise: true) - allocated;
    }

    static FrameCosts Of(List<double> times, long allocated)
    {
        times.Sort();
        return new(times[times.Count / 2], times[times.Count * 99 / 100], (double)allocated / times.Count);
    }
}
