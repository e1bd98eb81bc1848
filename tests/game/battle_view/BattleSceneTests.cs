namespace Brevane.Tests;

public sealed class BattleSceneTests : SceneTest
{
    static BattleCommondView Commands => BattleCommondView.Instance;

    // The first quest of the story, with the player's first party, played by hand.
    void OpenBattle()
    {
        Preferences.SetInt(PlayerPrefsConstants.BATTLE_AUTO_START, 0);
        ApiCommonDto.ChoosePlainBattle("100101");
        var battle = Sample<UserBattleDto.BattleInfo>(ApiConstants.API_USER_QUEST_START,
            (ApiConstants.QUEST_ID, "100101"), (ApiConstants.DECK_ID, "1"), (ApiConstants.FRIEND_USER_ID, "0"), (ApiConstants.UNIT_ID, "0"),
            (ApiConstants.TICKET_FLAG, "0"));
        battle.view_info.battleStatus = BattleStatus.BATTLE_START;
        ApiCommonDto.userBattleInfo = battle;
        Open(SceneName.SCENE_BATTLE);
        // The wave's banner plays out on the stepped clock; then the party waits for the first command.
        StepSeconds(4);
    }

    [Fact]
    public void The_battle_waits_for_the_first_command_and_pauses_on_the_status_of_the_party()
    {
        OpenBattle();
        ShootScene("battle");
        Commands.OnMenu();
        StepSeconds(0.5f);
        Commands.OnParamater();
        ShootScene("battle-status");
        Commands.OnRetire();
        ShootScene("battle-retire");
    }

    [Fact]
    public void A_defeated_party_is_offered_a_continue()
    {
        OpenBattle();
        Game.Stage.Below<BattleContinueView>(includeHidden: true).Single().Init();
        ShootScene("battle-continue");
    }
}
