namespace Brevane.Benchmarks;

/// <summary>The executable's resident memory over many scene switches made by taps, read by the script beside it.</summary>
public sealed class SwitchMemoryBenchmark : IBenchmark
{
    public void Run()
    {
        var script = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../switch-memory"));
        using var run = Process.Start("bash", [script]);
        run.WaitForExit();
        if (run.ExitCode != 0)
            throw new InvalidOperationException($"The memory over scene switches could not be read: {script} ended with status {run.ExitCode}.");
    }
}
