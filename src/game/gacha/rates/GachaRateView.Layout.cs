/*
 * Lays out the rate window: the list side for rates, the list side for a box, the detail pane, and
 * the prize rows that fill the lists. Build creates the view first, because the layout methods
 * write the nodes into its fields and hook its methods to taps. The two list sides occupy the same
 * rectangle and start hidden; Init later shows the one that fits the gacha. Rows come from three
 * templates over PrizeRow, which differ in whether they carry a unit and a rate.
 */
namespace Brevane.Game;

public sealed partial class GachaRateView
{
    const float Width = 1800;
    const float Height = 980;
    const float ListWidth = 820;
    /// <summary>
    /// 820 + 32 = 852; the detail pane takes everything to the right of it.
    /// </summary>
    const float PaneLeft = ListWidth + 32;
    const float RowHeight = 132;
    const float IconSide = 104;
    /// <summary>
    /// Title and tabs leave the rate list 980 - 156 - 136 = 688. At 132 a row that is 5.2 rows,
    /// rounded up to 6, and one more makes RowsInSight 7.
    /// </summary>
    const float TitleRoom = 156;
    const float TabsRoom = 136;

    // The rate list is the longer of the two, and its rows a little further apart than their height.
    static readonly int RowsInSight = (int)MathF.Ceiling((Height - TitleRoom - TabsRoom) / RowHeight) + 1;

    /// <summary>
    /// Paints the window, the marks of its prizes, its tabs' rarity marks (shown larger than their own size) and the detail
    /// pane's burst marks on workers ahead of its first opening, for the list of gachas whose button opens it.
    /// </summary>
    public void PaintAhead()
    {
        PaintWindowAhead(Width, Height);
        CommonSprites.PaintAhead();
        // Both lists are filled while Build lays out the tabs and the burst marks, so there is
        // nothing to loop over before that. The results are dropped, and the caller does not wait
        // for the painting.
        foreach (var mark in _RarityMarks)
            _ = mark.PaintAhead();
        foreach (var icon in _BurstSkillIconList)
            _ = icon.Get<Image>().PaintAhead();
    }

    public static Node Build()
    {
        var view = new GachaRateView();
        // A is for prizes with a unit and B for those without; AddRows picks between them. Box
        // rows show no rate.
        view._RateItemA = new Template(() => PrizeRow(withUnit: true, withRate: true));
        view._RateItemB = new Template(() => PrizeRow(withUnit: false, withRate: true));
        view._BoxItem = new Template(() => PrizeRow(withUnit: false, withRate: false));
        // The gacha's own title stands where the window's would.
        return Window("", Width, Height, view.OnClickClose,
                Display("", Theme.DialogTitle).Named("GachaTitle").Top(-96).Sized(Width - 320, 64).As(out view._GachaTitle),
                view.RateLayout().TopLeft().Sized(ListWidth, Height - TitleRoom).Hidden().As(out view._RateInfo),
                view.BoxLayout().TopLeft().Sized(ListWidth, Height - TitleRoom).Hidden().As(out view._BoxInfo),
                view.DetailPane().Stretch(PaneLeft, 0, 0, 0).Hidden().As(out view._StatusInfo))
            .Named("GachaRateView").With(view);
    }

    /// <summary>
    /// Four tabs of 194 with gaps of 12 take 812 of the list's 820, so a wider tab or a fifth one
    /// would not fit. The list starts at 136, 18 below the tabs' 118.
    /// </summary>
    Node RateLayout() => Layer("RateInfo",
        Row(12,
                RarityTab(GachaRarityType.SSR, out _RateSSR, out _TabOnSSR),
                RarityTab(GachaRarityType.SR, out _RateSR, out _TabOnSR),
                RarityTab(GachaRarityType.R, out _RateR, out _TabOnR),
                RarityTab(GachaRarityType.N, out _RateN, out _TabOnN))
            .Top(),
        Row(8, Tag("NEW", Theme.Bad).Hidden().As(out _NewLabel), Tag("PICK UP", Theme.Accent).Hidden().As(out _PickupLabel)).TopRight(0, 132),
        Scroller(ListColumn().Named("RarityList").As(out _RarityListContent)).Stretch(0, TabsRoom, 0, 0));

    /// <summary>
    /// The enum's number picks the mark's sprite and is also what a tap hands to SetRarity, so the
    /// two cannot drift apart. The mark's image is put in _RarityMarks for PaintAhead.
    /// </summary>
    Node RarityTab(GachaRarityType rarity, out Text rate, out Node highlight) => Box(
            Art(Skins.ChosenTab).Named("On").Stretch().Hidden().As(out highlight),
            Symbol(CommonSprites.RarityMark(((int)rarity).ToString()), 64).Top(6).Do(mark => _RarityMarks.Add(mark.Get<Image>())),
            Label(GachaConstants.NO_RATE, Theme.Body).Named("Rate").Edged().Bottom(10).Sized(180, 40).As(out rate))
        .Named(rarity.ToString()).On(Skins.Tab).Sized(194, 118).Tappable(() => SetRarity((int)rarity));

    /// <summary>
    /// _TargetCount and _LineupCount lie on the same rectangle, so only one may hold text; InitBox
    /// blanks the first. The featured prize's block runs from 64 to 224, and the list starts 12
    /// below it, at 236. The row is bound in Do, once the children have been made and target is
    /// set.
    /// </summary>
    Node BoxLayout() => Layer("BoxInfo",
        Heading().Named("SheetName").Aligned(Anchor.Left).TopLeft().Sized(520, 52).As(out _SheetName),
        Label("", Theme.RowText).Colored(Theme.Accent).TopRight(0, 8).Sized(280, 40).As(out _TargetCount),
        Label("", Theme.RowText).Named("LineupCount").Aligned(Anchor.Right).TopRight(0, 8).Sized(280, 40).As(out _LineupCount),
        Box(Caption("目玉").TopLeft(8, 0), PrizeRow(withUnit: false, withRate: false).Named("TargetBoxItem").Stretch(0, 28, 0, 0).As(out var target))
            .Top(64).Across().High(RowHeight + 28),
        Scroller(ListColumn().Named("ItemList").As(out _ItemListContent)).Stretch(0, 236, 0, 0))
        .Do(_ => _TargetBoxItem = target.Get<GachaRateListItem>());

    /// <summary>A prize's row. Taps on its icons open the gear or the unit; a tap elsewhere opens the prize.</summary>
    static Node PrizeRow(bool withUnit, bool withRate)
    {
        var row = new GachaRateListItem();
        // A row with one icon gives it no tap handler, so only the row's own OnClick is hooked up
        // there.
        var icons = withUnit
            ? Row(8,
                Icon(IconParts.Marks, row.OnWeaponClick).As(out row._WeaponIcon),
                Icon(IconParts.Marks, row.OnUnitClick).As(out row._UnitIcon))
            : Row(8, Icon(IconParts.Marks, null).As(out row._ItemIcon));
        // Keeps the text 18 clear of the icons: two of them end at 14 + 104 + 8 + 104 = 230 and
        // the text starts at 248; one ends at 118 and the text starts at 136.
        var textLeft = withUnit ? 2 * IconSide + 40 : IconSide + 32;
        // A part the variant lacks is passed as null and its field on the row is not assigned, so
        // code that fills a row must allow for a missing _UnitName or _RateText. The row is built
        // hidden; AddRow or InitBox shows it.
        return Box(Card(
                    icons.Left(14),
                    Label("", Theme.RowText).Aligned(Anchor.Left).Left(textLeft).Sized(430, 80).As(out row._ItemName),
                    withUnit ? Caption().Aligned(Anchor.Left).BottomLeft(textLeft, 12).Sized(430, 36).As(out row._UnitName) : null,
                    withRate ? Label("", Theme.Strong).Colored(Theme.Accent).Edged().Aligned(Anchor.Right).Right(24).Sized(150, 44).As(out row._RateText) : null)
                .Stretch(2))
            .Named("Prize").High(RowHeight).Tappable(row.OnClick).With(row).Hidden();
    }

    static Node Icon(IconParts parts, Action? onClick)
    {
        var icon = CommonIconView.BuildInList(IconSide, parts).Hidden();
        return onClick == null ? icon : icon.Tappable(onClick);
    }
}
