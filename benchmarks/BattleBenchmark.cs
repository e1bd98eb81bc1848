namespace Brevane.Benchmarks;

/// <summary>A whole battle of two waves in full automatic mode, run without drawing, as fast as it can go.</summary>
public sealed class BattleBenchmark : Journey, IBenchmark
{
    // The journeys' checks of every frame would be timed with it.
    protected override bool ChecksEveryFrame => false;

    // At least 200 times real time.
    const double RealMsPerGameSecond = 5;

    public void Run()
    {
        Preferences.SetInt(PlayerPrefsConstants.BATTLE_AUTO_TYPE, (int)BattleAuto.ALL_SKILL);
        Preferences.SetInt(PlayerPrefsConstants.BATTLE_AUTO_START, 1);
        Enter(SceneName.SCENE_BATTLE, player => player.MarkQuestCleared("100101", DateTimeOffset.UnixEpoch),
            () => (ApiCommonDto._questId, ApiCommonDto._deckId) = ("100102", "1"));
        // The first battle compiles and loads what every later one reuses.
        Fight();
        StepUntil(() => ApiCommonDto.userBattleResultInfo != null);
        SwitchTo(SceneName.SCENE_BATTLE);
        var (frames, real) = Fight();

        var gameSeconds = frames / (double)Time.FrameRate;
        Report.Figure("an undrawn battle: game time", gameSeconds, "s");
        Report.Figure("an undrawn battle: real time per game second", real.TotalMilliseconds / gameSeconds, "ms", atMost: RealMsPerGameSecond);
    }

    /// <summary>From the first turn until the quest end goes out; the server's part is not counted.</summary>
    (int Frames, TimeSpan Real) Fight()
    {
        StepUntil(() => BattleView.Existing is { _battleStart: true, _questEndSent: false });
        var watch = Stopwatch.StartNew();
        var frames = 0;
        while (!BattleView.Instance._questEndSent && frames < 600 * Time.FrameRate)
        {
            Step();
            frames++;
        }
        return (frames, watch.Elapsed);
    }
}
