using System.Globalization;

namespace Brevane.Benchmarks;

/// <summary>
/// Keeps all but two of the machine's cores busy with other work, in a process of its own, as a player's other programs
/// would, until it is disposed of or its time runs out.
/// </summary>
public sealed class BusyCores : IDisposable
{
    public const string Argument = "--busy";

    const int SparedCores = 2;

    readonly Process process;

    /// <param name="most">When the load ends even if nobody ends it.</param>
    public BusyCores(TimeSpan most)
    {
        process = Process.Start(Environment.ProcessPath!,
            [typeof(BusyCores).Assembly.Location, Argument, Threads.ToString(CultureInfo.InvariantCulture), ((int)most.TotalSeconds).ToString(CultureInfo.InvariantCulture)]);
    }

    /// <summary>How many cores are kept busy.</summary>
    public static int Threads => Math.Max(1, Environment.ProcessorCount - SparedCores);

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    /// <summary>The work of the other process: arithmetic and a walk over a buffer larger than a core's cache, on each thread.</summary>
    public static void Work(int threads, TimeSpan most)
    {
        var end = Stopwatch.GetTimestamp() + (long)(most.TotalSeconds * Stopwatch.Frequency);
        var workers = Enumerable.Range(0, threads).Select(_ => new Thread(() => Spin(end)) { IsBackground = true }).ToList();
        workers.ForEach(worker => worker.Start());
        workers.ForEach(worker => worker.Join());
    }

    static void Spin(long end)
    {
        var buffer = new int[1 << 20];
        var sum = 0;
        for (var pass = 0; Stopwatch.GetTimestamp() < end; pass++)
        {
            for (var at = pass & 15; at < buffer.Length; at += 16)
                sum += buffer[at] = buffer[at] * 31 + at;
        }
        GC.KeepAlive(sum);
    }
}
