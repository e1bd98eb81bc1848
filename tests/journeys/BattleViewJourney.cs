namespace Brevane.Tests;

public sealed class BattleViewJourney : Journey
{
    static BattleCommondView Bar => BattleCommondView.Instance;

    static bool AttackReady => BattleCommondView.Existing is { } bar && bar.AttackButton.Get<Button>().Enabled;

    static bool ResultsOpen => BattleResultView.Existing is { } result && result.Node.IsShown;

    void EnterBattle(string questId, Action<Player>? arrange = null)
    {
        Preferences.SetInt(PlayerPrefsConstants.BATTLE_AUTO_TYPE, (int)BattleAuto.OFF);
        Enter(SceneName.SCENE_BATTLE, arrange, () => ApiCommonDto.ChoosePlainBattle(questId));
        StepUntil(() => AttackReady, 60);
    }

    /// <summary>Taps the attack button at every turn until the quest is won.</summary>
    void AttackUntilResults(Action? eachTurn = null)
    {
        for (var turn = 0; !ResultsOpen; turn++)
        {
            Assert.True(turn < 40, "The battle did not end.");
            StepUntil(() => AttackReady && CanTap("BattleButton") || ResultsOpen, 120);
            if (ResultsOpen)
                break;
            eachTurn?.Invoke();
            Tap("BattleButton");
        }
    }

    [Fact]
    public void A_quest_is_won_by_hand_and_the_results_are_paged_through()
    {
        EnterBattle("100101");
        Shoot("battle/command");
        AttackUntilResults();
        StepSeconds(2);
        Shoot("battle/result_clear", 1.5f);
        Tap("Background");
        Shoot("battle/result_rewards", 1);
        Tap("Background");
        WaitForScene(SceneName.SCENE_QUEST);
    }
}
