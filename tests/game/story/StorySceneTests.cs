/*
 * Opens the story scene and photographs it after six seconds; the chosen story and its sample user
 * data must be set before the scene opens.
 */
namespace Brevane.Tests;

public sealed class StorySceneTests : SceneTest
{
    [Fact]
    public void A_story_types_its_first_lines_over_its_scenery()
    {
        ApiCommonDto.ChooseStory(TutorialRules.FirstStory, SceneName.SCENE_HOME);
        ApiCommonDto.userStoryInfo = Sample<UserStoryDto.UserStoryInfo>(ApiConstants.API_USER_STORY, (ApiConstants.STORY_ID, TutorialRules.FirstStory));
        Open(SceneName.SCENE_STORY);
        ShootScene("story", settleSeconds: 6);
    }
}
