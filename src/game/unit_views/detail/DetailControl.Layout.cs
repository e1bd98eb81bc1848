/*
 * Builds the node tree of the unit detail page and fills the fields that the rest of the class
 * works on. The control is created first, because the page methods are instance methods that store
 * their texts, pictures and scroll views in it. Build then stacks three faces in one layer: the
 * parameter page, the gear assignment panel and the full picture. The last two and the layer
 * itself start hidden, and the control's Active methods switch between the faces afterwards.
 */
namespace Brevane.Game;

public sealed partial class DetailControl
{
    public const string Title = "キャラクター詳細";
    public const string GearTotal = "ギア合計";
    const float PictureWidth = 760;
    const float PanelWidth = 1040;

    /// <summary>The page, hidden; a screen opens it with <see cref="ActiveParameter"/>.</summary>
    public static Node Build()
    {
        var page = new DetailControl();
        var parameter = page.ParameterPage();
        var weapons = DeckWeaponSet.Build().Hidden();
        page.deckWeaponSet = weapons.Get<DeckWeaponSet>();
        // Going back from the gear assignment panel leads to the parameter page.
        weapons.Get<DeckPageController>().prevPage = parameter;
        return Layer("MemberDetail", parameter, weapons, page.FullImagePage().Hidden().As(out page._FullImage)).Hidden().With(page);
    }

    Node ParameterPage()
    {
        var tabs = new ToggleGroup();
        // The status and gear faces are built before the tabs, since the tab callbacks capture
        // them. Each callback hides the other tab's face: with the gear tab on, status is hidden
        // and gear is shown.
        var status = Scroller(ListColumn(UnitItemView.Panel(out parameter))).Named("Status").Stretch(24, 104, 12, 24);
        detailScrollRect = status.Get<ScrollView>();
        var gear = GearFace().Named("Gear").Stretch(24, 104, 24, 24).Hidden();
        return Page(Title,
            Well(
                new Node("Picture").Stretch(8).With(new RawImage { ClearWhileEmpty = true, KeepsAspect = true }).Set<RawImage>(picture => _CharaImage = picture),
                IconButton("Zoom", Icons.Search, ActiveFullImage).BottomRight(20, 20)).Named("Large").Sized(PictureWidth, 824).TopLeft(),
            Panel(
                Row(12,
                    Tab("ステータス", tabs, on => gear.SetActive(!on)).Named("StatusToggle").Clicks(),
                    Tab("ギア", tabs, on => status.SetActive(!on)).Named("WeaponToggle").Clicks().As(out _WeaponToggle)).TopLeft(24, 20),
                status,
                gear).Sized(PanelWidth, 824).TopRight())
            .Named("Parameter").With(new DeckPageController()).Do(node =>
            {
                parameterPage = node;
                // SetParamToggle picks among these by node name, so renaming StatusToggle or
                // WeaponToggle breaks its callers.
                ParamToggleList.AddRange(tabs.Toggles);
                // Tabs and faces have to agree from the start: the status tab is on, so the gear
                // face is hidden.
                tabs.Toggles[0].SetSilently(true);
                gear.SetActive(false);
            });
    }

    Node GearFace()
    {
        // Rows are named from 1 but looked up from 0: three slots give WeaponSlot1 to WeaponSlot3,
        // and DrawSlots fills WeaponSlot1 from the unit's gear id at index 0.
        var rows = Enumerable.Range(1, weaponDetailItemMax).Select(WeaponEqInfo.Build).ToList();
        _weaponEqList.AddRange(rows.Select(row => row.Get<WeaponEqInfo>()));
        return Column(16, [
            Row(36,
                Label(GearTotal, Theme.Subheading),
                Row(10, Caption("HP"), Label("", Theme.Strong).Colored(Theme.Good).As(out weaponTotalHp)).Named("TotalHp"),
                Row(10, Caption("ATK"), Label("", Theme.Strong).Colored(Theme.Good).As(out weaponTotalAtk)).Named("TotalAtk")).Aligned(Anchor.Left),
            .. rows]).Aligned(Anchor.TopLeft);
    }

    Node FullImagePage()
    {
        // This square, as wide as the canvas, is the node that PinchZoom scales, while the
        // scroller's content around it keeps its size.
        var target = new Node("FullImage").Sized(Canvas.Width, Canvas.Width).With(new RawImage { ClearWhileEmpty = true, KeepsAspect = true })
            .Set<RawImage>(picture => fullImage = picture);
        var scroller = Scroller(Box(target.Top()).Named("Content").Sized(Canvas.Width, Canvas.Width)).Named("FullImageScroll").Stretch();
        fullImageScrollRect = scroller.Get<ScrollView>();
        fullImageScrollBarParent = scroller.Find("ScrollBar")!;
        // The bar stays hidden until OnUpdate sees that the wheel has been used.
        fullImageScrollBarParent.SetActive(false);
        return Layer("FullImagePage",
            Backdrop(Scenery.Harbor),
            Solid(Theme.Shade).Stretch(),
            scroller.With(fullImagePintchZoom = new PinchZoom { _targetObject = target }),
            CloseButton(BackActiveFullImage).Named("CloseFullImage").TopRight(32, 32)).Overlaid();
    }
}
