namespace Brevane.Benchmarks;

/// <summary>The executable started on a data folder that holds the downloads, timed to the title by the script beside it.</summary>
public sealed class WarmStartBenchmark : IBenchmark
{
    public void Run()
    {
        var script = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../warm-start"));
        using var run = Process.Start("bash", [script]);
        run.WaitForExit();
        if (run.ExitCode != 0)
            throw new InvalidOperationException($"The warm start could not be timed: {script} ended with status {run.ExitCode}.");
    }
}
