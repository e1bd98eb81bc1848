namespace Brevane.Tests;

public sealed class QuestSceneTests : SceneTest
{
    [Fact]
    public void The_story_map_shows_its_chapters()
    {
        ApiCommonDto.questViewTypeId = QuestViewType.StoryMap;
        Open<UserQuestDto.UserQuestMap>(SceneName.SCENE_QUEST, ApiConstants.API_USER_QUEST_MAP, reply => ApiCommonDto.userQuestMapInfo = reply);
        ShootScene("quest-map");
    }

    [Fact]
    public void The_events_show_their_tabs()
    {
        ApiCommonDto.questViewTypeId = QuestViewType.Events;
        Open<UserQuestDto.UserQuestEvent>(SceneName.SCENE_QUEST, ApiConstants.API_USER_QUEST_EVENT, reply => ApiCommonDto.userQuestEventInfo = reply);
        ShootScene("quest-events");
    }
}
