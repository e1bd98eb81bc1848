namespace Brevane.Tests;

public sealed class QuestJourney : Journey
{
    [Fact]
    public void A_chapter_is_changed_and_a_quest_is_prepared_up_to_the_battle()
    {
        Enter(SceneName.SCENE_QUEST, player => player.MarkQuestCleared("100101", Server.Now), () => ApiCommonDto.questViewTypeId = QuestViewType.StoryMap);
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

        Tap("PartyRight");
        Assert.Equal("2", ApiCommonDto._deckId);
        Tap("PartyLeft");
        Tap("出撃");
        StepUntil(() => NextSceneManager._nextSceneName == SceneName.SCENE_BATTLE);
        Assert.Equal(("100102", "1", true), (ApiCommonDto._questId, ApiCommonDto._deckId, ApiCommonDto._questBackFlag));
        Assert.NotEqual("0", ApiCommonDto._friendUserId);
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
