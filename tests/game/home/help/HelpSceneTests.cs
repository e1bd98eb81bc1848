namespace Brevane.Tests;

public sealed class HelpSceneTests : SceneTest
{
    [Fact]
    public void The_help_opens_on_its_first_page()
    {
        Open<UserHelpDto.UserHelpInfo>(SceneName.SCENE_HELP, ApiConstants.API_USER_HELP, reply => ApiCommonDto.userHelpInfo = reply);
        ShootScene("help");
    }
}
