namespace Brevane.Benchmarks;

/// <summary>What a first run builds, and what every later start spends on finding it.</summary>
public sealed class ContentBenchmark : IBenchmark
{
    // The first start of the game builds the content before anything else, so this is the peak of that start too.
    const double PeakBudget = 800;

    public void Run()
    {
        using var folder = new TemporaryFolder();
        var watch = Stopwatch.StartNew();
        var files = new ContentBuilder(folder.Path).Build().Files.ToList();
        Report.Figure($"building all {files.Count} files", watch.Elapsed.TotalSeconds, "s", atMost: 20);
        Report.Figure("resident at the peak of the build", Resident.Peak, "MB", atMost: PeakBudget);
        Report.Figure("their size", files.Sum(file => new FileInfo(file.Path).Length) / 1e6, "MB", atMost: 150);

        watch.Restart();
        new ContentBuilder(folder.Path).Build();
        Report.Figure("finding them built", watch.Elapsed.TotalMilliseconds, "ms");
    }
}
