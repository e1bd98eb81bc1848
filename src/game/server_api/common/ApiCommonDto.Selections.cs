namespace Brevane.Game;

public static partial class ApiCommonDto
{
    /// <summary>Where a story leads when it is left; the title when no scene was named.</summary>
    public static string SceneAfterStory => string.IsNullOrEmpty(_storyToSceneName) ? SceneName.SCENE_START : _storyToSceneName;

    /// <summary>Names the story that the story scene plays, and the scene that follows it.</summary>
    public static void ChooseStory(string storyId, string nextScene) => (_storyId, _storyToSceneName) = (storyId, nextScene);

    /// <summary>Names a battle for the first deck, without support or booster.</summary>
    public static void ChoosePlainBattle(string questId)
    {
        (_questId, _deckId) = (questId, "1");
        _friendUserId = _friendUnitId = _ticketFlag = "0";
    }
}
