/*
 * Builds the gear catalogue page and its own detail page, whose face is made without a lock. The
 * two refer to each other: the controller keeps the detail node, and the detail's
 * DeckPageController gets the catalogue as prevPage once that exists.
 */
namespace Brevane.Game;

public sealed partial class CollectionSceneWeaponController
{
    public static Node Build(out Node detailPage)
    {
        var page = new CollectionSceneWeaponController();
        var face = WeaponItemView.Panel(out page.weaponView, hasLock: false);
        detailPage = Page(WeaponDetailControl.Title, Panel(face.Stretch(24)).Sized(WeaponItemView.PanelWidth + 48, WeaponItemView.PanelHeight + 48).Top(40))
            .Named("WeaponDetail").With(new DeckPageController()).Hidden();
        page.weaponInfo = detailPage;
        var node = Layer("GearPage", CollectionSceneManager.Catalogue(out page.weaponItemViewCtrl, page.OpenFilterDialog))
            .Do(n => (page.weaponPage, page.toggleGroup) = (n, n))
            .With(page);
        detailPage.Get<DeckPageController>().prevPage = node;
        return node;
    }
}
