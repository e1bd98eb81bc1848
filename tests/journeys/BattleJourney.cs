using static Brevane.Game.SceneName;

namespace Brevane.Tests;

public sealed class BattleJourney : Journey
{
    int QuestEnds => Sent.Count(name => name == ApiConstants.API_USER_QUEST_END);

    void EnterBattle(string questId, Action<Player>? arrange = null)
    {
        Preferences.SetInt(PlayerPrefsConstants.BATTLE_AUTO_TYPE, (int)BattleAuto.ALL_SKILL);
        Preferences.SetInt(PlayerPrefsConstants.BATTLE_AUTO_START, 1);
        Enter(SCENE_BATTLE, arrange, () => (ApiCommonDto._questId, ApiCommonDto._deckId) = (questId, "1"));
    }

    [Fact]
    public void An_automatic_battle_of_one_wave_is_won_and_sends_one_quest_end()
    {
        EnterBattle("100101");
        StepUntil(() => BattleView.Existing is { _battleStart: true });
        Shoot("battle/first_turn", 1.5f);
        StepUntil(() => QuestEnds == 1, 240);
        StepUntil(() => ApiCommonDto.userBattleResultInfo != null, 30);
        StepSeconds(3);
        Assert.Equal(1, QuestEnds);
        Assert.Equal(1f, Time.Scale);
    }
}
