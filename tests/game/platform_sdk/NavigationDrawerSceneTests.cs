/*
 * Slides the platform's menu in over the opened home page, giving the new drawer three frames
 * before SlideIn, and takes one shot.
 */
using Brevane.Game.PlatformSdk;

namespace Brevane.Tests;

public sealed class NavigationDrawerSceneTests : SceneTest
{
    [Fact]
    public void The_platform_s_menu_slides_in_over_the_home_page()
    {
        OpenHome();
        var drawer = NavigationDrawer.Build(NavigationDrawer.AnimationType.SlideInLeft, NavigationDrawer.LaunchType.Swipe).Keep().Get<NavigationDrawer>();
        Step(3);
        drawer.SlideIn();
        ShootScene("platform-menu");
    }
}
