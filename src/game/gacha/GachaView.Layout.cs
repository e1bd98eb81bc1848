/*
 * Builds the gacha view's node tree and fills the fields that the view's other methods work on.
 * Build makes the view, ties the API replies to it, then stacks the group list, headline, group
 * buttons, box counters and draw buttons, with the panels that open over them last. Parts that
 * depend on the group start hidden or are hidden by ClearView, and the methods that read Info turn
 * them on. Draw buttons and list banners come from templates and are made per group.
 */
namespace Brevane.Game;

public sealed partial class GachaView
{
    public const string Rates = "提供割合";
    public const string Details = "詳細";
    public const string ResetBox = "リセット";
    public const string BoxContents = "ボックス内容";
    const float BannerWidth = 1100;
    const float BannerHeight = 470;
    const float ListWidth = 600;
    /// <summary>
    /// The headline's centre. The group buttons and the cost item are placed from it, so they move
    /// along: the buttons' y is 70 - 235 - 76 = -241. The draw buttons and the free tag have fixed
    /// places and do not follow.
    /// </summary>
    static readonly Vector2 Stage = new(350, 70);

    public static Node Build()
    {
        // The view must exist first, as the builders below are its instance methods and write to
        // its fields.
        var view = new GachaView();
        // A reply brings the new group in, while Stayed puts the selection back to the group still
        // shown. The rates reply is opened according to the _isSelection that the API object
        // holds, not from the reply itself.
        view.Hears(UserGachaApi.Replied, view.AddGachaInfo)
            .Hears(UserGachaApi.Stayed, view.RestoreShownGroup)
            .Hears(UserGachaRateApi.Replied, _ => view.OpenRates(UserGachaRateApi.Instance._isSelection))
            .Hears(UserGachaSelectApi.Replied, view.SelectedUnit);
        // The panels come after the main parts so that they cover them when shown; the tutorial is
        // last and lies over them all.
        return Layer("GachaView",
            PageTitle("ガチャ"),
            view.GroupList().TopLeft(2 * Theme.Unit, 224),
            view.Headline(),
            view.GroupButtons(),
            view.BoxCounters(),
            view.DrawButtons(),
            GachaAttentionView.Build().Hidden().As(out view._GachaAttentionView),
            GachaRateView.Build().Hidden().As(out view._GachaRateView),
            GachaSelectUnitView.Build().Hidden().As(out view._GachaSelectUnitView),
            GachaPickupView.Build().Hidden().As(out view._GachaPeepingView),
            GachaTutorialView.Build().Hidden().As(out view._GachaTutorialView)).With(view);
    }

    /// <summary>
    /// The scrolling list of group banners. Its entries are made later from _ListBannerItem, and
    /// _ListBannerGlide scrolls it by calling MoveList over 0.35 seconds. The glide starts disabled
    /// and runs on unscaled time, so a changed game speed does not affect it.
    /// </summary>
    Node GroupList()
    {
        _ListBannerItem = new Template(GachaListBanner.Build);
        var content = Column(20, Gap(0)).Named("Content").Stretching().Aligned(Anchor.Top).Padded(8, 8).As(out _ListBannerContent);
        _ListBannerGlide = new CallTween(MoveList) { Duration = 0.35f, Ease = Ease.Out, Enabled = false, Unscaled = true };
        return Panel(Scroller(content).Stretch(16, 20, 10, 20).As(out _ListBannerScroll).With(_ListBannerGlide)).Sized(ListWidth + 64, 832);
    }

    /// <summary>
    /// Child order is the drawing order: banner, movie, unit picture, unit skeleton, then the text,
    /// which therefore stays readable over the figures. The well behind is 24 larger than the
    /// banner and leaves a rim of 12 on each side. Pickup, boost and selection lie above these
    /// layers, and ShowHeadline decides which of them is seen.
    /// </summary>
    Node Headline() => Box(
            Well().Sized(BannerWidth + 24, BannerHeight + 24),
            Photo(BannerWidth, BannerHeight).Named("GachaBanner").As(out _GachaBanner).Tappable(OnGachaRate, showsTouch: false),
            new Node("GachaMovie").Sized(BannerWidth, BannerHeight).With(new MoviePlayer { Loop = true, Enabled = false }).As(out _GachaMovie),
            Photo(BannerWidth, BannerHeight).Named("GachaBannerUnit").As(out _GachaBannerUnit),
            new Node("BannerUnit").At(300, -200).With(new SkeletonPlayer()).Hidden().As(out _BannerUnit),
            Photo(BannerWidth, BannerHeight).Named("GachaBannerText").As(out _GachaBannerText),
            Pickup(),
            Boost(),
            Selection(),
            IconButton("BannerVoice", Icons.Sound, OnVoice, 72).At(500, 180).Hidden().As(out _BannerVoice),
            ChangeBanner(),
            Row(BannerWidth - 140, Arrow("BannerLeft", Icons.Left, OnLeftBaner), Arrow("BannerRight", Icons.Right, OnRightBaner))
                .Named("ArrowBannerGroup").Hidden().As(out _ArrowBannerGroup))
        .Named("Headline").Sized(BannerWidth, BannerHeight).At(Stage.X, Stage.Y).FadesIn();

    /// <summary>
    /// Lies over the banner with a tap of its own, so a tap here opens the details through
    /// OnGachaRateDetail instead of the banner's OnGachaRate. The arrows are hidden apart from the
    /// layer, because a lone pickup unit shows the layer without them.
    /// </summary>
    Node Pickup() => Layer("UnitPickup",
            Photo(BannerWidth, BannerHeight).Named("UnitBg").As(out _UnitBg),
            new Node("UnitAnimation").At(-160, -215).With(new SkeletonPlayer()).Hidden().As(out _UnitAnimation),
            Box(Label("ピックアップ", Theme.Prominent).Edged()).Named("PickupTag").On(Skins.Band).Sized(420, 64).BottomLeft(24, 20),
            Row(BannerWidth - 140, Arrow("PickupLeft", Icons.Left, OnLeftArrow), Arrow("PickupRight", Icons.Right, OnRightArrow))
                .Named("ArrowGroup").Hidden().As(out _ArrowGroup))
        .Tappable(OnGachaRateDetail, showsTouch: false).Hidden().As(out _UnitPickup);

    // The skeleton's origin is the banner's middle.
    Node Boost() => new Node("BoostBanner").With(new SkeletonPlayer { Source = () => GachaSkeletons.Boost }).As(out _BoostHacBanner).Hidden().Holding(
        Box(Label("", Theme.Note).Edged().As(out _LastTime)).Named("LastTime").On(Skins.Band).Sized(560, 52).At(0, -BannerHeight / 2 + 40));

    // The button's two places are set by the code; its frame puts them over the banner's right half.
    Node Selection() => Box(Box(
            Photo(220, 220).Named("SelectUnitFrame").As(out _SelectUnitFrame).Hidden(),
            CommonIconView.Build(180).As(out _SelectUnitIcon).Hidden(),
            Box(Symbol(Icons.Plus, 64), Label("ユニット選択", Theme.Note).Edged().Bottom(-8)).Named("SelectUnitArrow").Sized(180).Hidden()
                .As(out _SelectUnitArrow))
        .Named("SelectUnitButton").Sized(220).On(Skins.RoundKey).Tappable(OnSelectUnit).Hidden().As(out _SelectUnitButton)).Named("SelectUnitPlace").At(-420, -60);

    // Under the banner: a box's counters, then the buttons that open the panels.
    Node GroupButtons() => Row(16,
            BoxInfo(),
            Secondary(Details, OnGachaInfo, Icons.Info).Small(190).As(out _AtentionButton),
            Secondary(Rates, OnGachaRate, Icons.List).Small(230).As(out _RateInfoButton),
            Secondary(BoxContents, OnGachaRate, Icons.Chest).Small(270).As(out _BoxInfoButton),
            Secondary(ResetBox, OnReset, Icons.Refresh).Small(210).As(out _GachaReset),
            Secondary("プレビュー", OnPeeping, Icons.Eye).Small(230).Hidden().As(out _PeepingButton),
            Box().Named("PeepingFirst").Hidden().As(out _PeepingFirst))
        .Named("GroupButtons").At(Stage.X, Stage.Y - BannerHeight / 2 - 76);

    /// <summary>
    /// Shown and hidden as a whole through _BoxInfo, so its texts and icon need no switching of
    /// their own; ShowBox fills them for each box.
    /// </summary>
    Node BoxInfo() => Row(14,
            Column(0, Caption("BOX"), Display("", Theme.BigFigure).As(out _BoxNo)),
            CommonIconView.Build(96).As(out _BoxItemIcon),
            Column(2,
                    Label("", Theme.Detail).Edged().As(out _BoxItemName).Sized(230, 36),
                    Row(8, Caption("残り"), Label("", Theme.Body).Colored(Theme.Accent).As(out _BoxCount)))
                .Aligned(Anchor.Left))
        .Named("BoxInfo").Padded(20, 8).On(Skins.Panel).Hidden().As(out _BoxInfo);

    /// <summary>
    /// The cost item stands above the banner's left part, at x 350 - 420 = -70 and y 70 + 235 + 48
    /// = 353. The free tag also lives here but is not tied to a box: CreateButtons shows it.
    /// </summary>
    Node BoxCounters() => Layer("Box",
        Row(12, Photo(56, 56).As(out _ItemIcon), Label("", Theme.Body).Edged().As(out _ItemCont))
            .Named("CostItemInfo").Padded(20, 6).On(Skins.Inset).Hidden().As(out _CostItemInfo).At(Stage.X - 420, Stage.Y + BannerHeight / 2 + 48),
        Tag("本日無料!", Theme.Good).Named("FreeGachaInfo").Hidden().As(out _FreeGachaInfo).At(540, -300));

    /// <summary>
    /// The two hidden buttons must stay the group's first two children, normal then count:
    /// CreateButtons skips exactly two and destroys the rest. They are never shown themselves; they
    /// lend their place and scale to the copies that the two templates make.
    /// </summary>
    Node DrawButtons()
    {
        _NormalButtonCopy = new Template(() => GachaButton.Build(isCount: false));
        _CountButtonCopy = new Template(() => GachaButton.Build(isCount: true));
        return Layer("ButtonGroup",
            GachaButton.Build(isCount: false).At(-50, -395).Scaled(0.9f).Hidden().As(out _NormalButton),
            GachaButton.Build(isCount: true).At(260, -395).Scaled(0.9f).Hidden().As(out _CountButton)).As(out _ButtonGroup);
    }

    // A carousel of further banner pictures; this edition gives it none, so its arrows stay hidden.
    static Node ChangeBanner()
    {
        var carousel = new GachaChangeBanner();
        return Layer("GachaChangeBanner",
            Arrow("ChangeLeft", Icons.Left, carousel.ToPrev).Left(-44).Hidden().As(out carousel._LeftArrow),
            Arrow("ChangeRight", Icons.Right, carousel.ToNext).Right(-44).Hidden().As(out carousel._RightArrow)).With(carousel);
    }

    /// <summary>
    /// One size for every arrow. In a pair, the gap of 960 and two arrows of 88 make 1136, so each
    /// arrow reaches 18 beyond the banner's 1100.
    /// </summary>
    static Node Arrow(string name, Sprite icon, Action onClick) => IconButton(name, icon, onClick, 88);
}
