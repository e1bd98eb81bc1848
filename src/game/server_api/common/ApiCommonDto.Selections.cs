namespace Brevane.Game;

public static partial class ApiCommonDto
{
    /// <summary>Names the story that the story scene plays, and the scene that follows it.</summary>
    public static void ChooseStory(string storyId, string nextScene) => (_storyId, _storyToSceneName) = (storyId, nextScene);

    /// <summary>Names a battle for the first deck, without support or booster.</summary>
    public static void ChoosePlainBattle(string questId)
    {
        (_questId, _deckId) = (questId, "1");
        _friendUserId = _friendUnitId = _ticketFlag = "0";
    }
}
