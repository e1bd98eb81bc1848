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
    public void An_enemy_blinks_dark_twice_as_it_is_about_to_act_and_comes_back_as_it_was()
    {
        // The bats of the dragon's quest outlast a turn.
        EnterBattle("100104", arrange: OpenChapterOne);
        StepUntil(() => AttackReady, 60);
        var still = Renderer.Capture();
        var resting = Shown<BattleMonster>().ToDictionary(monster => monster, monster => OnCanvas(monster._MonsterImage));
        Tap("BattleButton");
        StepUntil(() => ActingEnemy() != null, 60);
        var box = resting[ActingEnemy()!];
        var darkAtRest = Pictures.DarkShare(still, box);
        var darkFrames = new List<bool>();
        for (var frame = 0; frame < Time.FrameRate / 3; frame++)
        {
            var picture = Renderer.Capture();
            darkFrames.Add(Pictures.DarkShare(picture, box) > darkAtRest + 0.2f);
            if (frame == 1)
                Screens.Save("battle/enemy_acts", picture);
            Step();
        }
        // Dark, light, dark, light: two blinks that start the action.
        var blinks = darkFrames.Zip(darkFrames.Skip(1)).Count(pair => pair is (true, false));
        Assert.True(blinks == 2, $"The acting enemy blinked dark {blinks} times: {string.Join("", darkFrames.Select(dark => dark ? '#' : '.'))}.");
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
        // The wave's banner and its start text come in sight, not behind the enemy's picture.
        StepUntil(() => BattleView.Instance._StartText.IsShown, 10);
        Assert.False(BattleView.Instance._BossAppear is { IsShown: true }, "The wave's banner plays behind the appearance.");
    }

    [Theory]
    [InlineData("100101")]
    [InlineData("100104")]
    public void The_enemies_stand_clear_of_the_unit_panels_and_the_target_ring_lies_about_the_chosen_ones_feet(string quest)
    {
        EnterBattle(quest, arrange: OpenChapterOne);
        StepUntil(() => AttackReady, 60);
        var panelsTop = BattleCommondView.Instance.UnitPanelGroup.Children.Where(panel => panel.IsShown && panel.Name == "BattleUnitPanel")
            .Max(panel => OnCanvas(panel).Bottom);
        foreach (var foe in Shown<BattleMonster>().ToList())
        {
            // The canvas is y up: a rectangle's top is its lower edge.
            var picture = OnCanvas(foe._MonsterImage);
            Assert.True(picture.Top > panelsTop, $"The picture of {foe.Node.Name} at {picture} reaches behind the panels, whose top is at {panelsTop}.");
            Tap(foe.Node);
            StepSeconds(0.3f);
            // The ring lies on the ground about the feet, near the picture's lower edge, in sight and behind the picture.
            var ring = OnCanvas(foe._TargetCircle);
            Assert.True(foe._TargetCircle.IsShown && ring.MidY - ring.Height * 0.42f > panelsTop, $"The target ring at {ring} is hidden or behind the panels.");
            Assert.InRange(ring.MidY, picture.Top, picture.Top + picture.Height / 6);
            Assert.True(foe._TargetCircle.SiblingIndex < foe._MonsterImage.Parent!.SiblingIndex, "The target ring is drawn over the enemy.");
        }
        Shoot($"battle/target_{quest}", 0.3f);
    }
}
