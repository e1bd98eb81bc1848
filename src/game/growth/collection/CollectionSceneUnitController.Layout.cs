/*
 * Builds the unit catalogue page and the help panel that goes with it, and fills the controller's
 * node fields before attaching it. The detail page comes from the caller and is told last which
 * page precedes it, since that node has to exist first.
 */
namespace Brevane.Game;

public sealed partial class CollectionSceneUnitController
{
    public static Node Build(Node detail, out Node rightMenu)
    {
        var page = new CollectionSceneUnitController { detailPage = detail };
        rightMenu = Panel(
                Display("図鑑", Theme.CardTitle).Top(28),
                Body("手に入れたキャラクターは色付きで、\nまだのキャラクターは灰色で表示されます。", Theme.SideText).Wide(440).Top(110))
            .Named("RightMenu").Sized(500, 360).TopRight().Hidden();
        page.rightMenu = rightMenu;
        var node = Layer("UnitPage", CollectionSceneManager.Catalogue(out page.unitItemViewCtrl, page.OpenFilterDialog))
            .Do(n => (page.unitPage, page.toggleGroup) = (n, n))
            .With(page);
        detail.Get<DetailControl>().SetPreviewPage(node);
        return node;
    }
}
