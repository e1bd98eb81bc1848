using System.Runtime;

namespace Brevane.Benchmarks;

/// <param name="Median">In milliseconds.</param>
/// <param name="Slow">The 99th percentile, in milliseconds.</param>
/// <param name="Bytes">Allocated in a frame, on average and on all threads.</param>
public sealed record FrameCosts(double Median, double Slow, double Bytes)
{
    const int WarmUpFrames = 120;

    // The runtime compiles each method quickly at first, and again optimized on a background thread once it has been
    // called often enough, beginning to count calls only once no method has been compiled for a while. The frames' methods
    // came optimized up to a second and a half after the first frame, well into the frames measured after a warm-up of a
    // fixed count: the renderer's median frame read anything from 0.39 to 0.59 ms from one process to the next, by how much
    // of the measuring came before. So the warm-up goes on until nothing has been compiled for longer than that wait and
    // the calls counted after it take.
    static readonly TimeSpan QuietTime = TimeSpan.FromMilliseconds(500);
    const int QuietFrames = 60;

    // A frame that compiles something anew every time, such as one that builds expressions, would never end the warm-up;
    // one that costs next to nothing, as a still screen's does, would step the game through days of its time.
    static readonly TimeSpan MostWarmUp = TimeSpan.FromSeconds(10);
    const int MostWarmUpFrames = 10000;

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
        var start = Stopwatch.GetTimestamp();
        var (compiled, quietSince, quietFrames) = (JitInfo.GetCompiledMethodCount(), start, 0);
        for (var i = 0; (quietFrames < QuietFrames || Stopwatch.GetElapsedTime(quietSince) < QuietTime) && i < MostWarmUpFrames
            && Stopwatch.GetElapsedTime(start) < MostWarmUp; i++)
        {
            frame();
            quietFrames++;
            if (JitInfo.GetCompiledMethodCount() is var now && now != compiled)
                (compiled, quietSince, quietFrames) = (now, Stopwatch.GetTimestamp(), 0);
        }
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
