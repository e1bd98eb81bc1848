namespace Brevane.Tests;

public sealed partial class RandomTapsJourney
{
    /// <summary>Comes in as the screen before would send the player; scenes that pass straight on are reached from home.</summary>
    void EnterScene(string scene, int seed)
    {
        if (scene == EditorToolsManager.SCENE_STORY_EDITOR)
        {
            BeginLaunch();
            TestContent.Install(Server, StreamingAssetsHelper.GetDownloadPath());
            Scenes.Load(scene);
            StepUntil(() => Scenes.Active == scene && ScriptPanelManager.Existing != null);
            return;
        }
        if (scene == SceneName.SCENE_OPENING && seed % 3 == 0)
        {
            // Every third seed plays on from a step of the tutorial.
            Enter(scene, player => player.TutorialId = (int)TutorialSteps[seed / 3 % TutorialSteps.Length]);
            return;
        }
        Enter(SceneName.SCENE_HOME, seed % 2 == 0 ? Season : null);
        if (scene == SceneName.SCENE_HOME)
            return;
        switch (scene)
        {
            case SceneName.SCENE_BATTLE:
                ApiCommonDto.ChoosePlainBattle("100101");
                break;
            case SceneName.SCENE_STORY:
                ApiCommonDto.ChooseStory(StoryCatalogue.QuestStart, SceneName.SCENE_HOME);
                break;
        }
        NextSceneManager.SwitchTo(scene);
        StepUntil(() => Scenes.Active == scene);
    }

    static readonly TutorialStatus[] TutorialSteps =
    [
        TutorialStatus.STORY_A, TutorialStatus.BATTLE_A, TutorialStatus.STORY_B, TutorialStatus.BATTLE_B,
        TutorialStatus.STORY_C, TutorialStatus.TUTORIAL_GACHA, TutorialStatus.STORY_D,
    ];

    /// <summary>Even seeds play a seasoned player, with every unit, a full armoury, plenty to spend and a chapter cleared.</summary>
    static void Season(Player player)
    {
        var now = DateTimeOffset.UnixEpoch;
        foreach (var unit in World.Units.Where(unit => !player.Owns(unit.Id)))
            player.AddUnit(unit.Id, now);
        player.FillArmoury(60, now);
        (player.Gold, player.FreeCore) = (5_000_000, 30_000);
        foreach (var item in World.Items)
            player.Items[item.Id] = 40;
        foreach (var quest in QuestCatalogue.Groups.Take(4).SelectMany(group => group.Quests))
            player.MarkQuestCleared(quest.Id, now);
    }
}
