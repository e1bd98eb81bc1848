namespace Brevane.Game;

public sealed partial class UserStoryApi
{
    /// <summary>Asks for a story that a battle plays at its first clear only, and that returns to the battle. False when there is none.</summary>
    public static bool PlayBattleStory(string? storyId, int clearCount)
    {
        if (storyId is null or "0" || clearCount != 0)
            return false;
        ApiCommonDto.ChooseStory(storyId, SceneName.SCENE_BATTLE);
        SceneLoadManager._sceneName = SceneName.SCENE_STORY;
        Instance.PostData();
        return true;
    }
}
