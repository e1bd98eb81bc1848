namespace Brevane.Tests;

/// <summary>How a battle looks between the taps: its banners, the boss's arrival and the enemies as they act.</summary>
public sealed class BattleLookJourney : Journey
{
    static bool AttackReady => BattleCommondView.Existing is { } bar && bar.AttackButton.Get<Button>().Enabled;

    void EnterBattle(string questId, BattleAuto mode = BattleAuto.OFF, Action<Player>? arrange = null)
    {
        Preferences.SetInt(PlayerPrefsConstants.BATTLE_AUTO_TYPE, (int)mode);
        Preferences.SetInt(PlayerPrefsConstants.BATTLE_AUTO_START, mode == BattleAuto.OFF ? 0 : 1);
        Enter(SceneName.SCENE_BATTLE, arrange, () => ApiCommonDto.ChoosePlainBattle(questId));
    }

    static void OpenChapterOne(Player player)
    {
        foreach (var quest in new[] { "100101", "100102", "100103", "100104" })
            player.MarkQuestCleared(quest, DateTimeOffset.UnixEpoch);
    }

    /// <summary>The enemy whose action has begun and not yet handed on; null between enemies' actions.</summary>
    static BattleMonster? ActingEnemy() => BattleView.Existing is { _actionNo: > 0 } battle && battle._actionNo <= battle._activeOrderList.Count
        && battle._activeOrderList[battle._actionNo - 1] is { unitType: (int)UnitType.MONSTER } entry
            ? entry.gameObj.Get<BattleMonster>()
            : null;

    [Fact]
    public void An_enemy_lights_up_as_it_acts_and_never_turns_into_a_silhouette()
    {
        // The bats of the dragon's quest outlast a turn.
        EnterBattle("100104", arrange: OpenChapterOne);
        StepUntil(() => AttackReady, 60);
        var still = Renderer.Capture();
        var resting = Shown<BattleMonster>().ToDictionary(monster => monster, monster => OnCanvas(monster._MonsterImage));
        Tap("BattleButton");
        StepUntil(() => ActingEnemy() != null, 60);
        var acting = ActingEnemy()!;
        var box = resting[acting];
        var (darkest, brightest) = (0f, 0f);
        for (var frame = 0; frame < Time.FrameRate / 3; frame++)
        {
            var picture = Renderer.Capture();
            (darkest, brightest) = (MathF.Max(darkest, Pictures.DarkShare(picture, box)), MathF.Max(brightest, Pictures.Brightness(picture, box)));
            if (frame == 0)
                Screens.Save("battle/enemy_acts", picture);
            Step();
        }
        var (darkAtRest, lightAtRest) = (Pictures.DarkShare(still, box), Pictures.Brightness(still, box));
        Assert.True(darkest < darkAtRest + 0.05f, $"{darkest:P0} of the acting enemy was near black, against {darkAtRest:P0} at rest.");
        Assert.True(brightest > lightAtRest + 0.05f, $"The acting enemy did not light up: {brightest:P0} bright against {lightAtRest:P0} at rest.");
    }

    [Theory]
    [InlineData("100101", 0, BattleView.LastWaveCaption)]
    [InlineData("100103", 2, BattleView.BossWarning)]
    public void The_last_wave_opens_with_its_last_enemy_and_only_a_boss_is_a_warning(string quest, int lastWave, string caption)
    {
        EnterBattle(quest, BattleAuto.ALL_SKILL, OpenChapterOne);
        StepUntil(() => BattleView.Instance._BossAppear is { IsShown: true }, 600);
        Assert.Equal(lastWave, BattleView.Instance._battleStep);
        Assert.True(Sees(caption) && !Sees(caption == BattleView.BossWarning ? BattleView.LastWaveCaption : BattleView.BossWarning));
        Shoot($"battle/appearance_{quest}", 0.5f);
    }
}
