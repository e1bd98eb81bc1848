/*
 * Builds the units page: the cell grid with its filter button, and a side panel with the owned
 * count. The controller is attached to the layer that it shows and hides.
 */
namespace Brevane.Game;

public sealed partial class ListSceneUnitController
{
    public const string OwnedUnits = "所持キャラクター";

    public static Node Build(Node detail)
    {
        var page = new ListSceneUnitController { detailPage = detail };
        var grid = ItemViewOnUpdateItem.Build(Columns, out page.unitItemViewCtrl,
            Secondary(FilterController.Filter, page.OpenFilterDialog, Icons.Filter).Small(220).Clicks()).High(824).TopLeft();
        // unitPage and toggleGroup both end up holding this layer, so hiding either one hides the
        // whole page.
        return Layer("UnitPage",
                grid,
                ListSceneManager.Side(OwnedUnits, out page.unitCountText,
                    Body("キャラクターをタップすると、\n詳細を見たり、ギアを\n付け替えたりできます。", Theme.SideText).Wide(480))
                    .Holding(ListSceneManager.SidePicture(GuideArt.Members)))
            .As(out page.unitPage).Do(node => page.toggleGroup = node)
            .Do(_ => detail.Get<DetailControl>().SetPreviewPage(page.unitPage))
            .With(page);
    }
}
