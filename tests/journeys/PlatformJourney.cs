/*
 * Drives the game through its platform features: the side menu with its swipe hint, guest
 * registration, points, and the payment page. The tests act on the screen through the helpers
 * inherited from Journey, then compare what is shown with the state held by the server and the
 * singletons. Three further tests enter the download, a battle and a story, and check that the
 * menu node is inactive there.
 */
using Brevane.Game.PlatformSdk;

namespace Brevane.Tests;

public sealed class PlatformJourney : Journey
{
    static NavigationDrawer Drawer => NavigationDrawer.instance;

    [Fact]
    public void A_guest_follows_the_hint_registers_and_tops_up_points_that_last()
    {
        Launch();
        Shoot("platform/swipe_hint");
        Assert.Equal(1, Drawer.swipeNavigationLeft.Color.A);
        // The hint is gone four seconds after launch without any touch.
        StepSeconds(4);
        Assert.Null(Scenes.Find("SwipeHint"));

        PullMenuOut();
        Shoot("platform/side_menu");
        Assert.True(CanTap("ファン広場"));
        Assert.False(CanTap(StartButton));
        Tap("ねじまき農園");
        WaitFor("からくり人形");
        Tap(Kit.Close);

        Tap(NavigationDrawer.ChargePoints);
        Tap("登録する");
        WaitFor("QETO会員に登録しました");
        Tap(NavigationDrawer.ChargePoints);
        Tap("Charge5000");
        WaitFor("8,000 pt");
        Shoot("platform/points");
        Tap(Kit.Close);
        // This tap puts the menu away. The wait after it confirms that, since the start button
        // could not be tapped while the menu was out.
        TapAt(new Vector2(600, 0));
        WaitToTap(StartButton);

        // After the second launch the hint is looked for at once, with no four-second wait, so its
        // absence means that it was not shown again.
        Relaunch();
        Assert.Null(Scenes.Find("SwipeHint"));
        Assert.Equal((false, 8000), (Server.Platform.Account.IsGuest, Server.Platform.Account.Points));
    }

    [Fact]
    public void A_tap_on_the_side_menus_tab_opens_it_over_the_title()
    {
        Launch();
        StepSeconds(4);

        Tap("Grip");
        WaitToTap(NavigationDrawer.ChargePoints);
        StepSeconds(0.4f);
        Shoot("platform/side_menu_tapped");
        Assert.False(CanTap(StartButton));
        Tap("Grip");
        WaitToTap(StartButton);
    }

    [Fact]
    public void The_payment_page_shows_the_item_above_the_loading_indicator()
    {
        Server.Platform.Upgrade();
        Launch();
        var core = ItemRoster.Find(ItemRoster.Core)!;

        // The indicator is switched on before the page opens, so that the two overlap as the test
        // needs.
        CommonLoading.Instance.SetLoadingActive(true);
        QetoApiHelper.Instance.PaymentApi(new QetoEntity.PaymentItemInfo
        {
            itemId = "1",
            itemName = core.Name,
            description = core.Description,
            point = "480",
            quantity = 1,
            imageUrl = HttpManager.CreateContentsPath(FileLoadType.DOWNLOAD, FileType.Item, core.Id, FileConstants.EXTENTION_PNG, "", ""),
        });
        WaitFor("480 pt");
        Shoot("platform/payment_page");
        Assert.NotNull(Scenes.Find("Portal")!.Below<RawImage>().Single().Texture);
        Tap(Kit.Cancel);

        // The status is awaited first, because a false result alone would not tell a cancelled
        // payment from one still running.
        StepUntil(() => QetoApiHelper.Instance._apiConnection == QetoApiHelper.ApiStatus.Result);
        Assert.False(QetoApiHelper.Instance._apiResult);
    }

    [Fact]
    public void The_menu_is_put_away_for_the_download()
    {
        Launch();
        Assert.True(Menu.IsActive);
        Tap(StartButton);
        WaitForScene(SceneName.SCENE_DOWNLOAD);
        Assert.False(Menu.IsActive);
    }

    [Fact]
    public void The_menu_is_put_away_for_battles()
    {
        Enter(SceneName.SCENE_BATTLE, null, () => (ApiCommonDto._questId, ApiCommonDto._deckId) = ("100101", "1"));
        Assert.False(Menu.IsActive);
    }

    [Fact]
    public void The_menu_is_put_away_for_stories()
    {
        Enter(SceneName.SCENE_OPENING, player => player.TutorialId = (int)TutorialStatus.DATA_ENTRY);
        Assert.True(Menu.IsActive);
        Answer("再生しますか？", "Skip");
        StepUntil(() => Sent.Contains(ApiConstants.API_USER_STORY));
        Assert.Equal(SceneName.SCENE_STORY, NextSceneManager._nextSceneName);
        Assert.False(Menu.IsActive);
    }

    static Node Menu => HttpManager.Instance._QetoNavi!;

    void PullMenuOut() => Drag(Scenes.Find("Grip")!.WorldCenter, new Vector2(-600, 0));
}
