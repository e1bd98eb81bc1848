/*
 * Writes diagnostic lines to the current runtime's output, and sends crashes, which Runtime.Report
 * passes in, to a file under the host's data folder as well.
 */
namespace Brevane.Engine;

/// <summary>Diagnostics, on the standard error stream.</summary>
public sealed class Log
{
    const long LargestCrashLog = 1 << 20;

    public static Log Current => Runtime.Get<Log>();

    /// <summary>Switches information and warnings. Crashes are always written.</summary>
    public bool Enabled { get; set; } = true;

    public TextWriter Output { get; set; } = Console.Error;

    public static void Info(string message) => Current.Write(message);

    public static void Warn(string message) => Current.Write("warning: " + message);

    internal static void Crash(Host host, Exception fault)
    {
        var entry = $"{host.Clock.GetLocalNow():s} {fault}{Environment.NewLine}";
        var path = Path.Combine(host.DataFolder, "crash.log");
        Current.Output.Write(entry);
        // Runtime.Guard reports from inside its catch block, so an IOException let out here would
        // escape to the guarded callback's caller.
        try
        {
            // The size is checked before appending, so the last entry may carry the file past 1
            // MiB; the next crash then moves it over the previous ".old".
            if (new FileInfo(path) is { Exists: true, Length: > LargestCrashLog })
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, entry);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Current.Output.WriteLine($"The crash log cannot be written: {failure.Message}");
        }
    }

    void Write(string line)
    {
        if (Enabled)
            Output.WriteLine(line);
    }
}
