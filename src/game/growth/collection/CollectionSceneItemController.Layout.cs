/*
 * Builds the item page and its detail dialog around one controller, which the page node carries.
 * The dialog goes back separately through the out parameter, so that the scene can lay it over the
 * whole screen instead of inside the tab's page.
 */
namespace Brevane.Game;

public sealed partial class CollectionSceneItemController
{
    public static Node Build(out Node detail)
    {
        var page = new CollectionSceneItemController();
        var cell = Resources.Load<Template>(ItemViewPanel.ListItemPath)!.Instantiate();
        page.itemView = cell.Get<ListItemView>();
        detail = Dialog("アイテム詳細",
                Row(32, cell, Column(12,
                    Label("", Theme.ItemTitle).Colored(Theme.Brass).Aligned(Anchor.Left).Sized(560, 48).As(out page.itemName),
                    Body("", Theme.SideText).Wide(560).Aligned(Anchor.TopLeft).As(out page.itemDescription)).Aligned(Anchor.TopLeft)).Aligned(Anchor.Left),
                ButtonRow(Secondary(Kit.Close, page.CloseDetail)))
            .Hidden();
        page.itemInfo = detail;
        // Passing null for the filter leaves the filter button out of this grid.
        return Layer("ItemPage", CollectionSceneManager.Catalogue(out page.listItemViewCtrl, null))
            .Do(n => page.toggleGroup = n)
            .With(page);
    }
}
