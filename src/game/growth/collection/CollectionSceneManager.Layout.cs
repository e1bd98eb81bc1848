/*
 * Builds the collection scene: the four tabs, their pages, the details and the filter dialogs, all
 * tied to one scene manager. The unit, gear and item pages fill their grids when first shown,
 * while the stories tab leaves the choice of list to the story controller. Tabs and the manager's
 * own opening code both switch pages through showPage, so a new top page has to be added there
 * too.
 */
namespace Brevane.Game;

public sealed partial class CollectionSceneManager
{
    public const string Title = "コレクション";
    public const string Units = "キャラ";
    public const string Gear = "ギア";
    public const string Items = "アイテム";
    public const string Stories = "ストーリー";

    [Scene(SceneName.SCENE_COLLECTION)]
    static Node Build()
    {
        var scene = new CollectionSceneManager();
        var tabs = new ToggleGroup();
        var detail = DetailControl.Build().Hidden();
        var units = CollectionSceneUnitController.Build(detail, out var rightMenu);
        var gear = CollectionSceneWeaponController.Build(out var gearDetail);
        var items = CollectionSceneItemController.Build(out var itemDetail);
        // The story builder also sets the scene's three story page fields, so it has to run before
        // the loop below reads them.
        var stories = CollectionSceneStoryController.Build(scene);
        scene.unitController = units.Get<CollectionSceneUnitController>();
        scene.weaponController = gear.Get<CollectionSceneWeaponController>();
        scene.itemController = items.Get<CollectionSceneItemController>();
        scene.storyController = stories.Get<CollectionSceneStoryController>();
        (scene.unitPage, scene.weaponPage, scene.itemPage) = (units, gear, items);
        // The grids and story lists are the top of the catalogue: showing one, by its tab or by a detail's back, takes away the back
        // button that the detail left behind, since there is nothing further back to go.
        foreach (var page in (ReadOnlySpan<Node>)[units, gear, items, scene.mainStoryPage, scene.unitStoryPage, scene.eventStoryPage])
            page.With(new DeckPageController { useBackButton = false });
        // The unit and gear details are in the set, so changing the page also closes an open
        // detail. The item detail is not: it is a dialog with its own close button.
        scene.showPage = page => Kit.ShowOnly(page, units, gear, items, stories, detail, gearDetail);
        // The handlers are attached before any page is shown, since the first showing is what
        // fills a grid.
        units.WhenShown(scene.unitController.RefreshOnce);
        gear.WhenShown(scene.weaponController.RefreshOnce);
        items.WhenShown(scene.itemController.RefreshOnce);
        Node PageTab(string caption, Node page, Action<Toggle> keep, Action? shown = null) => Tab(caption, tabs, on =>
        {
            // A change of tab also reports the tab that goes off; acting on that would click twice
            // and bring the old page back.
            if (!on)
                return;
            scene.OnClickSound();
            scene.showPage(page);
            // Runs after the page is visible; only the stories tab uses it, to pick a list when
            // none is on.
            shown?.Invoke();
        }).Clicks().Do(node => keep(node.Get<Toggle>()));
        // The pages start hidden, and OnStart decides which one opens. The details and filters sit
        // beside the titled page, not in it, so they can cover its tabs.
        return Screen(Scenery.Library,
                Page(Title,
                    TabRow(
                        PageTab(Units, units, toggle => scene.charaPageToggle = toggle),
                        PageTab(Gear, gear, toggle => scene.gearPageToggle = toggle),
                        PageTab(Items, items, toggle => scene.itemPageToggle = toggle),
                        PageTab(Stories, stories, toggle => scene.storyPageToggle = toggle, scene.storyController.ShowChosenOrMain)),
                    units.Hidden(),
                    gear.Hidden(),
                    items.Hidden(),
                    stories.Hidden(),
                    rightMenu).YieldsTitleTo(detail, gearDetail),
                detail,
                gearDetail,
                itemDetail,
                FilterController.Build(isWeapon: false).As(out var unitFilter),
                FilterController.Build(isWeapon: true).As(out var weaponFilter))
            .With(scene, new UnitFilterController { filterController = unitFilter.Get<FilterController>() },
                new WeaponFilterController { filterController = weaponFilter.Get<FilterController>() });
    }

    /// <summary>A catalogue grid with its filter, in the page's area.</summary>
    public static Node Catalogue(out ItemViewOnUpdateItem grid, Action? filter) =>
        ItemViewOnUpdateItem.Build(CollectionSceneUnitController.Columns, out grid,
            filter is null ? null : Secondary(FilterController.Filter, filter, Icons.Filter).Small(220).Clicks()).High(824).Top();
}
