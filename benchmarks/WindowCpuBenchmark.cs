namespace Brevane.Benchmarks;

/// <summary>The share of a core that the executable takes on screens that hold still, blink or move, read by the script beside it.</summary>
public sealed class WindowCpuBenchmark : IBenchmark
{
    public void Run()
    {
        var script = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../window-cpu"));
        using var run = Process.Start("bash", [script]);
        run.WaitForExit();
        if (run.ExitCode != 0)
            throw new InvalidOperationException($"The executable's share of a core could not be read: {script} ended with status {run.ExitCode}.");
    }
}
