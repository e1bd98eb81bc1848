namespace Brevane.Benchmarks;

/// <summary>A level-3 gear burst and a chain of four limit skills on a great boss, drawn at 1280×720 on the CPU.</summary>
public sealed class BurstChainBenchmark : Journey, IBenchmark
{
    // The journeys' checks of every frame would be timed with it.
    protected override bool ChecksEveryFrame => false;

    const double FrameBudget = 16;

    public void Run()
    {
        Preferences.SetInt(PlayerPrefsConstants.BATTLE_AUTO_TYPE, (int)BattleAuto.OFF);
        Enter(SceneName.SCENE_BATTLE, player =>
        {
            foreach (var quest in new[] { "100101", "100102", "100103", "100104" })
                player.MarkQuestCleared(quest, DateTimeOffset.UnixEpoch);
        }, () => ApiCommonDto.ChoosePlainBattle("100105"));
        var bar = BattleCommondView.Instance;
        StepUntil(() => bar.AttackButton.Get<Button>().Enabled, 60);
        for (var gear = 0; gear < 3; gear++)
        {
            bar.UpdateGearCharge(BattleConstants.GEAR_CHANGE_POINT, true);
            StepSeconds(0.6f);
        }
        var limits = BattleView.Instance.Units.Where(unit => unit.statusInfo.MaxSp > 0).ToList();
        limits.ForEach(unit => unit.UpdateSp(unit.statusInfo.MaxSp));
        StepSeconds(1);
        bar.OnGearReady();
        limits.ForEach(unit => unit._UnitPanel.Get<BattleUnitPanel>().OnSpecialSkillButton());
        bar.OnAttack();

        // From the attack until the chain has ended and the turn has gone on. A frame is timed as the window runs it, the
        // game's step and its drawing: not the wait for the workers' pictures before it, which the window does not make,
        // nor the checks of the journey after it.
        using var painter = new BandPainter();
        List<double> times = [];
        WallClock.AroundFrame = frame =>
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            if (Runtime.Current.NeedsDrawing)
                painter.Paint(FrameMeter.Width, FrameMeter.Height);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        };
        var chained = false;
        while (times.Count < 60 * Time.FrameRate && !(chained && BattleView.Instance._chainCount == -1 && times.Count > 60))
        {
            Step();
            chained |= BattleView.Instance._chainCount > 0 && BattleView.Instance._chainTargetList.Count > 0;
        }
        WallClock.AroundFrame = null;
        times.Sort();
        Report.Figure("a burst and a chain: frames", times.Count, "");
        Report.Figure("a burst and a chain: median frame", times[times.Count / 2], "ms");
        Report.Figure("a burst and a chain: 99th percentile", times[times.Count * 99 / 100], "ms", atMost: FrameBudget);
    }
}
