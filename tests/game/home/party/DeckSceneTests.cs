namespace Brevane.Tests;

public sealed class DeckSceneTests : SceneTest
{
    [Fact]
    public void The_first_visit_explains_the_party_then_shows_its_members()
    {
        Open<UserDeckDto.UserDeckInfo>(SceneName.SCENE_DECK, ApiConstants.API_USER_DECK, reply => ApiCommonDto.userDeckInfo = reply);
        ShootScene("party-first-visit");
        Scenes.Find<TutorialViewController>()!.Close();
        ShootScene("party");
    }
}
