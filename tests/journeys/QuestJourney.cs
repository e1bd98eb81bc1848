namespace Brevane.Tests;

public sealed class QuestJourney : Journey
{
    [Fact]
    public void A_chapter_is_changed_and_a_quest_is_prepared_up_to_the_battle()
    {
        Preferences.SetInt(QuestPartySelectView.BoosterPreference, 1);
        Enter(SceneName.SCENE_QUEST, player =>
        {
            player.MarkQuestCleared("100101", Server.Now);
            player.Items[ItemRoster.Booster] = 0;
        }, () => ApiCommonDto.questViewTypeId = QuestViewType.StoryMap);
        WaitFor("霧の森");
        Assert.Equal("2", Preferences.GetString(PlayerPrefsConstants.QUEST_CHAPTER_ID));
        Shoot("quests/map");

        Tap("OpenChapters");
        Shoot("quests/chapters");
        Assert.False(TapsThrough("CASE - 4"));
        Tap("CASE - 1");
        WaitForScene(SceneName.SCENE_QUEST);
        WaitFor("旅立ちの空");

        Tap("風見の港");
        WaitFor("港のゼリー騒ぎ");
        Shoot("quests/list");
        Assert.True(Sees("CLEAR") && Sees("NEW"));

        Tap("港のゼリー騒ぎ");
        WaitFor("サポートなしで出撃");
        Shoot("quests/support");
        Tap(Shown<QuestSupportSelectButton>().First(row => row.Node.IsShown));
        WaitFor("出撃");
        Shoot("quests/party");

        Assert.False(CanTap("ブースト OFF") || CanTap("ブースト ON"));
        Tap("PartyRight");
        Assert.Equal("2", ApiCommonDto._deckId);
        Tap("PartyLeft");
        Tap("出撃");
        StepUntil(() => NextSceneManager._nextSceneName == SceneName.SCENE_BATTLE);
        Assert.Equal(("100102", "1", "0", true), (ApiCommonDto._questId, ApiCommonDto._deckId, ApiCommonDto._ticketFlag, ApiCommonDto._questBackFlag));
        Assert.NotEqual("0", ApiCommonDto._friendUserId);
        Assert.Equal(1, Preferences.GetInt(QuestPartySelectView.BoosterPreference));
    }

    [Fact]
    public void A_refused_battle_start_leaves_the_next_visit_on_the_map()
    {
        Preferences.SetString(PlayerPrefsConstants.QUEST_CHAPTER_ID, "1");
        Enter(SceneName.SCENE_QUEST, choose: () => ApiCommonDto.questViewTypeId = QuestViewType.StoryMap);
        Server.Faults.Add(ApiConstants.API_USER_QUEST_START, Fault.Code(ApiConstants.ERROR_CODE_POP_MSG, "このクエストは開始できません"));
        Tap("風見の港");
        Tap("はじめての空");
        Tap("サポートなしで出撃");
        Tap("出撃");
        Answer("このクエストは開始できません");
        Settle();
        Assert.False(ApiCommonDto._questBackFlag);
        Assert.Equal(SceneName.SCENE_QUEST, Scenes.Active);

        SwitchTo(SceneName.SCENE_QUEST);
        WaitToTap("風見の港");
        Assert.False(Sees("はじめての空"));
    }

    [Fact]
    public void Short_of_AP_the_player_uses_an_item_and_starts()
    {
        Preferences.SetString(PlayerPrefsConstants.QUEST_CHAPTER_ID, "1");
        Enter(SceneName.SCENE_QUEST, player =>
        {
            player.MarkQuestCleared("100101", Server.Now);
            player.SetAp(2, Server.Now);
        }, () => ApiCommonDto.questViewTypeId = QuestViewType.StoryMap);
        Tap("風見の港");
        Tap("港のゼリー騒ぎ");
        Tap("サポートなしで出撃");
        Tap("出撃");
        WaitFor("足りません");
        Assert.True(Sees("APが4足りません"));
        Shoot("quests/ap_short");

        Tap("Increase");
        Assert.True(Sees("2 > 22"));
        Tap("使用する");
        Answer("APが回復しました。");
        Assert.Equal(22, CommonHeader.Instance._stamina);
        Assert.False(Sees("足りません"));
        Tap("出撃");
        StepUntil(() => NextSceneManager._nextSceneName == SceneName.SCENE_BATTLE);
        Assert.Equal(("0", "0", "100102"), (ApiCommonDto._friendUserId, ApiCommonDto._friendUnitId, ApiCommonDto._questId));
    }

    bool TapsThrough(string caption)
    {
        Tap(caption);
        Step(3);
        return Scenes.Active != SceneName.SCENE_QUEST || CommonLoading.Instance._isFeeder;
    }
}
