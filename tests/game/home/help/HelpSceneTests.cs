/*
 * Opens the help scene on the sample reply, pictures its first state, then unfolds the second
 * group and opens its last page. The step after the toggle comes before the unfolded pages are
 * looked up.
 */
namespace Brevane.Tests;

public sealed class HelpSceneTests : SceneTest
{
    [Fact]
    public void The_help_opens_on_its_first_page_and_another_group_unfolds_its_pages()
    {
        Open<UserHelpDto.UserHelpInfo>(SceneName.SCENE_HELP, ApiConstants.API_USER_HELP, reply => ApiCommonDto.userHelpInfo = reply);
        ShootScene("help");
        var second = Game.Stage.Below<HelpTitlePanel>().ElementAt(1);
        second.SetToggle(true);
        Step();
        second.Node.Below<HelpSubPanel>().Last().OnTapOpenDescription();
        ShootScene("help-unfolded");
    }
}
