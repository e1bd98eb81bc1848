namespace Brevane.Benchmarks;

/// <summary>
/// The peak of the game's resident memory in one of its largest scenes, drawn at 1280×720 on the CPU as the window draws
/// it, on a fresh game in a process of its own: from the title into the scene and through its stretch.
/// </summary>
public abstract class SceneMemoryBenchmark(string scene) : IBenchmark
{
    const double Budget = 400;

    public void Run()
    {
        using var painter = new BandPainter();
        var stretch = SceneVisit.Stretches.Single(stretch => stretch.Name == scene);
        Resident.ResetPeak();
        using (var visit = new SceneVisit(painter))
            visit.Play(stretch);
        Report.Figure($"{scene}: resident at the peak", Resident.Peak, "MB", Budget);
    }
}

public sealed class BattleMemoryBenchmark() : SceneMemoryBenchmark("a battle");

public sealed class DrawMemoryBenchmark() : SceneMemoryBenchmark("a draw's presentation");

public sealed class StoryMemoryBenchmark() : SceneMemoryBenchmark("a story");
