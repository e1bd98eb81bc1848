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
            Assert.True(shown < home.popup_list.Count, "The notices stay after the last.");
            StepSeconds(0.5f);
            TapAt(Vector2.Zero);
        }
        ShootScene("home");
    }
}
