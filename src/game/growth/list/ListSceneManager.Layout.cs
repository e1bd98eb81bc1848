/*
 * Puts together the inventory scene: the unit, gear and item pages under one row of tabs, with
 * their detail pages and windows beside them. The pages are built first, then their controllers
 * are collected into the scene component and tied to the moment a page is shown. The filter
 * controllers and the request components that the pages reach through Instance are attached to the
 * same screen. Side and SidePicture give pages a common right-hand column.
 */
namespace Brevane.Game;

public sealed partial class ListSceneManager
{
    public const string Units = "キャラ";
    public const string Gear = "ギア";
    public const string Items = "アイテム";
    public const string SellTab = "売却";
    public const string Sell = "売却する";
    /// <summary>
    /// The divider in Side takes 80 off this, giving 480, and the box in SidePicture takes off 40,
    /// giving 520.
    /// </summary>
    const float SideWidth = 560;
    /// <summary>
    /// Applied to width and height alike, so the picture keeps its proportions; the height of its
    /// box uses it too.
    /// </summary>
    const float SidePictureScale = 0.7f;

    [Scene(SceneName.SCENE_LIST)]
    static Node Build()
    {
        var scene = new ListSceneManager();
        var pages = new ToggleGroup();
        // Made before the unit page, which takes it as an argument.
        var detail = DetailControl.Build().Hidden();
        var units = ListSceneUnitController.Build(detail);
        var gear = ListSceneGearController.Build(out var gearDetail, out var sellWindows);
        var items = ListSceneItemController.Build(out var itemWindows);
        (scene.unitController, scene.gearController, scene.itemController) =
            (units.Get<ListSceneUnitController>(), gear.Get<ListSceneGearController>(), items.Get<ListSceneItemController>());
        // Units and gear go through RefreshRoot, which for gear skips the rebuild while its list
        // is still current. Items have no such check and are rebuilt whenever their page is shown.
        units.WhenShown(scene.unitController.RefreshRoot);
        gear.WhenShown(scene.gearController.RefreshRoot);
        items.WhenShown(scene.itemController.Refresh);
        // The detail pages are in the list passed to ShowOnly, so changing tabs also closes a
        // detail that was left open.
        Node PageTab(string caption, Node page) => Tab(caption, pages, on =>
        {
            if (on)
                Kit.ShowOnly(page, units, gear, items, detail, gearDetail);
        }).Clicks();
        // The first tab is marked silently, so its handler does not run and the three pages stay
        // hidden at this point. Evaluating the children also fills unitFilter and weaponFilter,
        // which the With call after them reads.
        return Screen(Scenery.Armory,
                Page("所持一覧",
                    TabRow(
                        PageTab(Units, units).Do(tab => tab.Get<Toggle>().SetSilently(true)),
                        PageTab(Gear, gear),
                        PageTab(Items, items)),
                    units.Hidden(),
                    gear.Hidden(),
                    items.Hidden()).YieldsTitleTo(detail, gearDetail),
                detail,
                gearDetail,
                FilterController.Build(isWeapon: false).As(out var unitFilter),
                FilterController.Build(isWeapon: true).As(out var weaponFilter),
                sellWindows,
                itemWindows)
            .With(scene, new UnitFilterController { filterController = unitFilter.Get<FilterController>() },
                new WeaponFilterController { filterController = weaponFilter.Get<FilterController>() })
            .With(new UserItemSellApi(), new UserWeaponLockApi(), new UserWeaponLockAllApi(), new UserUnitWeaponEditApi());
    }

    /// <summary>The column at the right of a page: what it counts, and its controls.</summary>
    public static Node Side(string countCaption, out Text count, params IEnumerable<Node?> controls) => Panel(
            Column(20, [
                Row(16, Caption(countCaption), Label("", Theme.BigFigure).Colored(Theme.Accent).As(out count)),
                Divider(SideWidth - 80),
                .. controls]).Top(32))
        .Sized(SideWidth, 824).TopRight();

    /// <summary>Paints on a worker a picture that <see cref="SidePicture"/> is to show: a guide is painted at its own size.</summary>
    public static void PaintSidePictureAhead(Sprite picture) => _ = picture.PaintAhead(picture.Size, Renderer.Density);

    /// <summary>The middle of a scene at the foot of a side panel, under its controls.</summary>
    public static Node SidePicture(Sprite picture) =>
        Box(Art(picture).Sized(GuideArt.Width * SidePictureScale, GuideArt.Height * SidePictureScale))
            .Named("Picture").Sized(SideWidth - 40, GuideArt.Height * SidePictureScale).Clipped().Bottom(16);
}
