/*
 * Builds the node tree of the home page around a new HomeView. Build calls one helper for each
 * area, and the helpers store nodes in the view's fields and bind taps to its handlers. Parts that
 * depend on server data start hidden until the view's filling methods show them. The notice panel
 * is handed back separately, and BannerTemplate is not part of the tree: BuildCarousel loads it by
 * its path.
 */
namespace Brevane.Game;

public sealed partial class HomeView
{
    public const string Events = "イベント";
    public const string Stories = "ストーリー";
    public const string FreeGacha = "無料ガチャ";
    public const string TapToGoOn = "タップで次へ";
    const float Margin = 48;
    const float RightColumn = 660;
    /// <summary>
    /// The width is 28 less than BannerPitch, which leaves a gap of 28 between neighbouring
    /// banners.
    /// </summary>
    static readonly Vector2 BannerSize = new(600, 250);

    /// <param name="notices">The pop-up notices, which lie over the header and the menu as well.</param>
    internal static Node Build(out Node notices)
    {
        var view = new HomeView();
        notices = NoticePanel(view);
        return Layer("HomeView",
            Backdrop(Scenery.Harbor),
            Photo(0, 0).Stretch().As(out view._Background),
            Unit(view),
            Carousel(view).BottomLeft(Margin + 56, 80),
            Column(Theme.Unit, EventBanner(view), Features(view), Tiles(view)).TopRight(Margin, 132)).With(view);
    }

    static Node Unit(HomeView view)
    {
        var picture = Photo(1000, 1000).At(-330, -70).As(out view._UnitImage).Bobs(0, 8, 4.4f);
        // Starts disabled, so the picture does not shake until OnUnit restarts the tween; the
        // field keeps it within that handler's reach.
        view.unitShake = new ShakeTween { Limit = new(14, 6), Duration = 0.45f, Enabled = false };
        return picture.With(view.unitShake).Tappable(view.OnUnit, showsTouch: false).Named("HomeUnit");
    }

    // The banner's own node carries the picture, so that its rim hides with it while no event runs.
    static Node EventBanner(HomeView view) => Box(Art(MenuArt.Rim).Stretch())
        .Named("EventBanner").Sized(RightColumn, 236).With(new RawImage { ClearWhileEmpty = true }).Tappable(view.OnEventBanner)
        .Hidden().As(out view._EventBanner);

    /// <summary>
    /// The two features take 2 * 318 = 636 of the 660 wide column, which leaves 24 for the gap. The
    /// free tag stays hidden until Init finds the flag set.
    /// </summary>
    static Node Features(HomeView view) => Row(Theme.Unit,
        GlobalMenu.Feature(GlobalMenu.Quest, "QUEST", MenuArt.Quest, view.OnQuest).Sized(318, 340),
        GlobalMenu.Feature(GlobalMenu.Gacha, "GACHA", MenuArt.Gacha, view.OnGacha).Sized(318, 340).Holding(
            Tag(FreeGacha, Theme.Accent).TopRight(14, 16).Pulses().Hidden().As(out view._FreeGachaIcon)));

    /// <summary>
    /// Four tiles of 150 and three gaps of 20 make 660, exactly RightColumn, so a change to one
    /// needs the other. Seven tiles give a second row of three.
    /// </summary>
    static Node Tiles(HomeView view) => Grid(4, new(150, 140), 20,
        GlobalMenu.Tile(GlobalMenu.News, Icons.Bell, Palette.Steel, view.OnNews, GlobalMenu.Alert(out view._NewsBadge)),
        GlobalMenu.Tile(GlobalMenu.Present, Icons.Gift, Palette.Rose, view.OnPresent, GlobalMenu.Alert(out view._PresentBadge)),
        GlobalMenu.Tile(GlobalMenu.Mission, Icons.Flag, Palette.Amber, view.OnMission, GlobalMenu.Alert(out view._MissionBadge)),
        GlobalMenu.Tile(Events, Icons.Crown, Palette.Light, view.OnEvent),
        GlobalMenu.Tile(GlobalMenu.Party, Icons.Shield, Palette.Water, view.OnParty),
        GlobalMenu.Tile(GlobalMenu.Custom, Icons.Hammer, Palette.Fire, view.OnCustom),
        GlobalMenu.Tile(Stories, Icons.Book, Palette.Dark, view.OnStory)).Named("Tiles").Wide(RightColumn);

    static Node Carousel(HomeView view)
    {
        // Both looks, 16 and 22 in size, sit in the same box of 28, so a change of mark does not
        // shift its neighbours. The toggle takes no input, because CheckMark sets it from the
        // banner index.
        var mark = new Template(() => Box().Named("Mark").Sized(28)
            .Switchable(Art(Skins.Pill).Colored(Theme.Muted.WithAlpha(0.5f)).Sized(16), Art(Skins.Pill).Colored(Theme.Accent).Sized(22), null)
            .Set<Toggle>(toggle => toggle.Interactable = false));
        view._PointerMark = mark;
        // Only the inner box is clipped: it hides the banners waiting at either side, while the
        // arrows, placed 76 outside the frame, stay visible.
        return Box(
                Box(Layer("BannerContent").As(out view._BannerContent)).Stretch(4).Clipped(14),
                Art(MenuArt.Rim).Stretch(),
                IconButton("BannerLeft", Icons.Left, view.OnMovePrevBanner, 64).Left(-76).Hidden().As(out view._LeftButton),
                IconButton("BannerRight", Icons.Right, view.OnMoveNextBanner, 64).Right(-76).Hidden().As(out view._RightButton),
                Row(4).Named("Marks").Bottom(-40).As(out view._PointerGroup))
            .Named("Carousel").Sized(BannerSize.X, BannerSize.Y).Hidden().As(out view._BannerPanelObjects);
    }

    // Covers the whole screen, header included, so that a tap anywhere moves on.
    static Node NoticePanel(HomeView view) => Layer("BigImagePanel",
            Shade().FadesIn(),
            Box(Photo(0, 0).Stretch(8).As(out RawImage picture), Art(MenuArt.Rim).Stretch()).Sized(1280, 720).Top(140).PopsIn(),
            Band(Label(TapToGoOn, Theme.Note).Edged()).Sized(560, 56).Bottom(150).Blinks())
        .Tappable(view.OnCheckBigImagePanel, showsTouch: false).Overlaid().Hidden()
        .Do(panel => (view._bigImagePanelObject, view._bigInformationImage) = (panel, picture));

    [Resource(BannerTemplatePath)]
    static Node BannerTemplate()
    {
        var panel = new HomeBannerPanel();
        // Both tweens wait disabled; Slide gives them their ends before it restarts them. At 0.4
        // seconds a slide is over well before the next 5 second step.
        var slideIn = new PositionTween { Duration = 0.4f, Ease = Ease.Out, Enabled = false };
        var slideOut = new PositionTween { Duration = 0.4f, Ease = Ease.Out, Enabled = false };
        // The order of the tweens matters: HomeBannerPanel takes the first PositionTween as
        // SlideIn and the second as SlideOut, so swapping them would swap the two movements.
        return Photo(BannerSize.X, BannerSize.Y).Named("HomeBannerImage").Left().With(panel, slideIn, slideOut).Tappable(panel.OnTapToScene);
    }
}
