using System.Globalization;
using System.Runtime.InteropServices;

namespace Brevane.Benchmarks;

/// <summary>The process's resident memory, in MB, as the system counts it.</summary>
public static class Resident
{
    const double Kilobytes = 1024;

    /// <summary>The most resident since the process began or since <see cref="ResetPeak"/>.</summary>
    public static double Peak => Read("VmHWM:");

    public static double Now => Read("VmRSS:");

    /// <summary>Starts the peak anew from the resident size of now.</summary>
    public static void ResetPeak() => File.WriteAllText("/proc/self/clear_refs", "5");

    /// <summary>
    /// The resident size once what is let go of has been collected and its freed pages returned to the system, which the
    /// game does itself a moment after a collection.
    /// </summary>
    public static double Settled()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Trim(0);
        return Now;
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    static extern int Trim(nuint pad);

    static double Read(string field)
    {
        var line = File.ReadLines("/proc/self/status").First(line => line.StartsWith(field, StringComparison.Ordinal));
        return long.Parse(line[field.Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / Kilobytes;
    }
}
