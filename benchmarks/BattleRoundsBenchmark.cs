namespace Brevane.Benchmarks;

/// <summary>Twenty battles in a row on one game, from home and back, drawn at 1280×720 on the CPU: the memory stays flat.</summary>
public sealed class BattleRoundsBenchmark : IBenchmark
{
    const double Budget = 400;
    const int Battles = 20;

    // Freed native memory that is not returned and code compiled late add some megabytes; a battle's pictures kept
    // after each battle would pass this many times over.
    const double GrowthAtMost = 16;

    public void Run()
    {
        using var painter = new BandPainter();
        using var rounds = new BattleRounds(painter);
        Resident.ResetPeak();
        var (first, last) = rounds.Play(Battles);
        Report.Figure($"resident at the peak of {Battles} battles", Resident.Peak, "MB", Budget);
        Report.Figure("resident at home after a battle", first, "MB", Budget);
        Report.Figure($"resident at home after {Battles} battles", last, "MB", Budget);
        Report.Figure($"resident growth from the first battle to the {Battles}th", last - first, "MB", GrowthAtMost);
    }
}
