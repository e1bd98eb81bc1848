/*
 * Builds the inventory's gear page, its detail page and its windows, and connects them to one
 * controller. The grid stands beside a side panel with three mode tabs and two sets of tools; both
 * sets start hidden, and the controller's Refresh shows the one that suits the mode. Detail page
 * and windows are handed out separately because the scene places them outside the page itself.
 * Many controller fields are filled through out arguments while the nodes are being made, so the
 * order of the steps matters.
 */
namespace Brevane.Game;

public sealed partial class ListSceneGearController
{
    public const string ShownGear = "表示中のギア";
    public const string ListTab = "一覧";
    public const string LockTab = "ロック";
    public const string LockAll = "まとめてロック";
    public const string AutoSelect = "おまかせ選択";

    /// <summary>Paints the page's guide on a worker, ahead of the page's first showing.</summary>
    public static void PaintAhead() => ListSceneManager.PaintSidePictureAhead(GuideArt.Equipment);

    public static Node Build(out Node detailPage, out Node windows)
    {
        var page = new ListSceneGearController();
        var modes = new ToggleGroup();
        var face = WeaponItemView.Panel(out page.weaponView, hasLock: true);
        // Needs the panel above to have been built with a lock. The toggle's new value is ignored,
        // because OnClickLockWeapon works out the new state from the gear's own flag.
        page.weaponView.LockToggle!.Changed.Add(_ => page.OnClickLockWeapon());
        // The 48 is twice the 24 passed to Stretch, so the two belong together.
        detailPage = Page(WeaponDetailControl.Title, Panel(face.Stretch(24)).Sized(WeaponItemView.PanelWidth + 48, WeaponItemView.PanelHeight + 48).Top(40))
            .Named("WeaponDetail").With(new DeckPageController()).Hidden();
        page.weaponInfo = detailPage;
        var confirm = SellWeaponConfirmWindow.Build();
        page.weaponConfirmWindow = confirm.Get<SellWeaponConfirmWindow>();
        windows = Layer("GearWindows", confirm, SellWeaponAutoSelectWindow.Build());
        // The height matches the 824 of ListSceneManager.Side, so grid and side panel line up.
        var grid = ItemViewOnUpdateItem.Build(Columns, out page.weaponItemViewCtrl,
            Secondary(FilterController.Filter, page.OpenFilterDialog, Icons.Filter).Small(220).Clicks()).High(824).TopLeft();
        // The list tab is marked silently, which shows it as chosen without running
        // OnClickListMode and so without a rebuild while the page is still being put together. The
        // lock tab's toggle is kept because the controller switches it off itself on a return to
        // list mode.
        var node = Layer("GearPage",
                grid,
                ListSceneManager.Side(ShownGear, out page.weaponCountText,
                    Row(12,
                        Tab(ListTab, modes, page.OnClickListMode).Wide(150).Do(tab => tab.Get<Toggle>().SetSilently(true)),
                        Tab(ListSceneManager.SellTab, modes, page.OnClickSellMode).Wide(150),
                        Tab(LockTab, modes, page.OnClickLockMode).Wide(150).Set<Toggle>(toggle => page.allLockToggle = toggle)),
                    Column(16,
                        Body("売却するギアを選んで下さい。\n装備中とロック中のギアは\n選べません。", Theme.SideText).Wide(480),
                        Secondary(AutoSelect, page.OnClickAutoSelect, Icons.Star).Wide(420),
                        Primary(ListSceneManager.Sell, page.OnClickConfirmSell).Wide(420)).Named("SellTools").Hidden().As(out page.sellModeTools),
                    // Room above the button for its "selected" mark.
                    Column(40,
                        Body("ロックするギアを選んで下さい。\nロックしたギアは、売却も\n素材にすることもできません。", Theme.SideText).Wide(480),
                        Box(Primary(LockAll, page.OnClickLockWeaponAll, Icons.Lock).Wide(420),
                            Label("選択中", Theme.Note).Colored(Theme.Accent).TopRight(-8, -28).Named("AllLockOver").Hidden().As(out page.allLockButtonOver)).Sized(420, Theme.ControlHeight))
                        .Named("LockTools").Hidden().As(out page.lockModeTools))
                    .Holding(ListSceneManager.SidePicture(GuideArt.Equipment)))
            .As(out page.weaponPage).Do(n => page.toggleGroup = n)
            .With(page);
        // Set at the end because the page node does not exist when the detail page is built.
        detailPage.Get<DeckPageController>().prevPage = node;
        return node;
    }
}
