using System.Diagnostics;

namespace Brevane.Tests;

/// <summary>
/// Runs work in a process of its own, which a test kills at a moment of its choosing. The test assembly is the child's
/// program: its entry point does nothing when the test host loads the assembly.
/// </summary>
public static class KilledChild
{
    static readonly Dictionary<string, Action<string>> Works = new()
    {
        ["safe-file"] = SavingFile.WriteForever,
        ["sandbox"] = SavingFile.AddPlayersForever,
        ["purchases"] = SavingFile.BuyForever,
    };

    static int Main(string[] arguments)
    {
        if (arguments is not [var work, var path] || !Works.TryGetValue(work, out var run))
            return 2;
        run(path);
        return 0;
    }

    /// <summary>
    /// Starts the work on a path and kills the child (SIGKILL) once it has reported <paramref name="reports"/> lines, then a few
    /// milliseconds later, so that the kill falls anywhere in what it does. Returns every line it reported, also those still
    /// in the pipe when it died.
    /// </summary>
    public static List<string> RunAndKill(string work, string path, int reports, int delayMilliseconds)
    {
        var start = new ProcessStartInfo("dotnet", ["exec", typeof(KilledChild).Assembly.Location, work, path])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var child = Process.Start(start) ?? throw new InvalidOperationException("The child did not start.");
        var complaints = new List<string>();
        child.ErrorDataReceived += (_, line) =>
        {
            lock (complaints)
                complaints.Add(line.Data ?? "");
        };
        child.BeginErrorReadLine();
        var lines = new List<string>();
        try
        {
            while (lines.Count < reports && NextLine(child) is { } line)
                lines.Add(line);
            SpinWait.SpinUntil(() => child.HasExited, delayMilliseconds);
        }
        finally
        {
            child.Kill();
        }
        lines.AddRange(child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        child.WaitForExit();
        lock (complaints)
            Assert.True(lines.Count >= reports, $"The child ended by itself: {string.Join("\n", complaints)}");
        return lines;
    }

    /// <summary>The next line that the child reports; a child that stops reporting fails the test rather than hang it.</summary>
    static string? NextLine(Process child) =>
        child.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60)).GetAwaiter().GetResult();
}
