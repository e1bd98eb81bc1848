/*
 * Pictures the home scene in the states a player can meet on entering: the login bonus, the
 * notices followed by the plain page, and the announcement of newer contents.
 */
namespace Brevane.Tests;

public sealed class HomeSceneTests : SceneTest
{
    [Fact]
    public void The_first_login_of_the_day_shows_its_bonus()
    {
        OpenHome(withBonus: true);
        ShootScene("home-login-bonus");
    }

    [Fact]
    public void The_notices_come_over_the_home_page_then_it_shows_the_player_and_the_banners()
    {
        var home = OpenHome(withNotices: true);
        ShootScene("home-notice");
        var notices = Scenes.Find("BigImagePanel")!;
        for (var shown = 0; notices.IsActive; shown++)
        {
            // Bounds the loop: a notice panel that stays open after as many taps as there are
            // notices fails the test instead of hanging it.
            Assert.True(shown < home.popup_list.Count, "The notices stay after the last.");
            StepSeconds(0.5f);
            TapAt(Vector2.Zero);
        }
        ShootScene("home");
    }

    [Fact]
    public void Contents_newer_than_the_device_s_are_announced_before_the_way_back_to_the_title()
    {
        // With both lists emptied neither a bonus nor a notice stands in front of the update
        // message that the test waits for.
        var home = Sample<UserHomeDto.UserHomeInfo>(ApiConstants.API_USER_HOME);
        (home.login_bonus_list, home.popup_list) = ([], []);
        ApiCommonDto.userHomeInfo = home;
        Open(SceneName.SCENE_HOME);
        StepUntil(() => Scenes.Find<SystemPopup>()?.Message == HomeSceneManager.UpdateMessage);
        ShootScene("home-update", withPopup: true);
    }
}
