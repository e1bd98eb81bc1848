using static Brevane.Game.SceneName;

namespace Brevane.Benchmarks;

/// <summary>Battles in a row on one game, each in full automatic mode from home and back, drawn as the window draws them.</summary>
public sealed class BattleRounds(BandPainter painter) : Journey
{
    // The journeys' checks of every frame would be timed with it.
    protected override bool ChecksEveryFrame => false;

    const string Quest = "100102";

    /// <summary>Plays the battles, and gives the settled resident size at home after the first and after the last.</summary>
    public (double First, double Last) Play(int battles)
    {
        Preferences.SetInt(PlayerPrefsConstants.BATTLE_AUTO_TYPE, (int)BattleAuto.ALL_SKILL);
        Preferences.SetInt(PlayerPrefsConstants.BATTLE_AUTO_START, 1);
        WallClock.AroundFrame = frame =>
        {
            frame();
            if (Game.NeedsDrawing)
                painter.Paint(FrameMeter.Width, FrameMeter.Height);
        };
        Enter(SCENE_HOME, player =>
        {
            player.MarkQuestCleared("100101", DateTimeOffset.UnixEpoch);
            player.MarkQuestCleared(Quest, DateTimeOffset.UnixEpoch);
        });
        var (first, last) = (0.0, 0.0);
        for (var battle = 1; battle <= battles; battle++)
        {
            ApiCommonDto.ChoosePlainBattle(Quest);
            SwitchTo(SCENE_BATTLE);
            StepUntil(() => BattleView.Existing is { _questEndSent: true }, 120);
            StepUntil(() => BattleView.Existing is { _BattleResultView.IsActive: true });
            SwitchTo(SCENE_HOME);
            Settle();
            if (battle == 1)
                first = Resident.Settled();
            if (battle == battles)
                last = Resident.Settled();
        }
        return (first, last);
    }

    public override void Dispose()
    {
        WallClock.AroundFrame = null;
        base.Dispose();
    }
}
