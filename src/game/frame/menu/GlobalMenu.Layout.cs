/*
 * Lays out the global menu: the menu button, the drawer with its tiles, the shade behind it and
 * the two tweens that slide the drawer. BuildPanels and Build return separate nodes, so that the
 * frame can put the panels under the header and the drawer over it. Both fill fields that OnMenu,
 * SetBadge and TryOpen use later, so both must run before the menu is used. The tiles call the
 * handlers in the other parts of the class.
 */
namespace Brevane.Game;

public sealed partial class GlobalMenu
{
    /// <summary>
    /// Feature and Tile also name their nodes after the caption, so a changed text renames the node
    /// too.
    /// </summary>
    public const string Quest = "クエスト";
    public const string Gacha = "ガチャ";
    public const string Party = "パーティ";
    public const string Custom = "カスタム";
    public const string List = "リスト";
    public const string Shop = "ショップ";
    public const string Mission = "ミッション";
    public const string Present = "プレゼント";
    public const string Friend = "フレンド";
    public const string Collection = "コレクション";
    public const string Profile = "プロフィール";
    public const string News = "お知らせ";
    public const string Option = "オプション";
    public const string Help = "ヘルプ";
    public const string ToTitle = "タイトルへ";

    // The menu's own object is a strip down the right edge of the canvas.
    const float OffsetFromCenter = 900;
    const float DrawerWidth = 968;
    const float SlideSeconds = 0.24f;
    const float TileGap = 16;
    static readonly Vector2 TileSize = new(210, 164);
    static readonly Vector2 OpenPlace = new(-Theme.Unit, -Theme.TitleRowTop);
    /// <summary>
    /// The drawer is pinned to the top right, where a negative X moves it inwards. Moved out by its
    /// own width plus one unit, it lies wholly past the right edge.
    /// </summary>
    static readonly Vector2 ClosedPlace = new(DrawerWidth + Theme.Unit, -Theme.TitleRowTop);

    /// <summary>The panels that open in place. They lie over the scene's pages and under the header.</summary>
    public Node BuildPanels() => Layer("MenuPanels",
        NewsView.Build().Hidden().As(out _NewsView),
        SettingView.Build().Hidden().As(out _OptionView),
        QuestSelectView.Build(this).Hidden().As(out _QuestSelectView));

    public Node Build()
    {
        // Must come before the slides, because Slide reads the drawer field as it creates a tween.
        drawer = Drawer().Pin(Anchor.TopRight, ClosedPlace.X, ClosedPlace.Y).Hidden();
        // Only the end of the opening slide shows the shade, and only the end of the closing slide
        // hides the drawer.
        opening = Slide(ClosedPlace, OpenPlace, Ease.Out, OnSlideFinish);
        closing = Slide(OpenPlace, ClosedPlace, Ease.In, () => drawer.SetActive(false));
        // The centre lies 900 right of the canvas centre and the width is the canvas width less
        // 1800, so the right edges meet. On a canvas 1920 wide the strip would be 120 wide and
        // reach from 840 to 960. The shade stands first, so that the drawer and the menu button
        // lie over it.
        return Box(
                Shade().Tappable(OnMenu, showsTouch: false).Named("MenuCollider").FadesIn().Hidden().As(out _MenuCollider),
                drawer,
                MenuButton().TopRight(20, 8))
            .Named("GlobalMenu").Sized(Canvas.Width - 2 * OffsetFromCenter, Canvas.Height).At(OffsetFromCenter, 0)
            .With(opening, closing, this);
    }

    /// <summary>
    /// The tween stays disabled until OnMenu restarts it.
    /// </summary>
    PositionTween Slide(Vector2 from, Vector2 to, Ease ease, Action then) => new()
    {
        Target = drawer,
        From = from,
        To = to,
        Duration = SlideSeconds,
        Ease = ease,
        Unscaled = true,
        Enabled = false,
        Then = then,
    };

    Node MenuButton() => Box(
            Symbol(Icons.Menu, 44).Top(7),
            Label("MENU", Theme.Note).Edged(Palette.Navy).Bottom(7),
            Alert(out _MenuBadge).TopLeft(-14, -4))
        .Named("Menu").On(Skins.Secondary).Sized(132, 86).Tappable(OnMenu).Clicks();

    /// <summary>
    /// Each row is 4 * 210 + 3 * 16 = 888 wide, which leaves 80 of the drawer's 968 for its
    /// margins. The divider and the debug entries take the same place in the last row; OnCreate
    /// shows the first and hides the second.
    /// </summary>
    Node Drawer() => Panel(Column(TileGap,
        Row(TileGap, Feature(Quest, "QUEST", MenuArt.Quest, OnQuestSelectMenu), Feature(Gacha, "GACHA", MenuArt.Gacha, OnGacha)),
        Grid(4, TileSize, TileGap,
            Tile(Party, Icons.Shield, Palette.Water, OnParty),
            Tile(Custom, Icons.Hammer, Palette.Fire, () => OnCustom(LinkType.CUSTOM)),
            Tile(List, Icons.Chest, Palette.Earth, OnList),
            Tile(Shop, Icons.Shop, Palette.Wind, OnShop),
            Tile(Mission, Icons.Flag, Palette.Amber, OnMission, Alert(out _MissionBadge)),
            Tile(Present, Icons.Gift, Palette.Rose, OnPresent, Alert(out _PresentBadge)),
            Tile(Friend, Icons.Friends, Palette.Crystal, OnFriend, Alert(out _FriendBadge)),
            Tile(Collection, Icons.Book, Palette.Dark, OnCollection),
            Tile(Profile, Icons.Person, Palette.Steel, OnProfile),
            Tile(News, Icons.Bell, Palette.Steel, OnNews, Alert(out _NewsBadge)),
            Tile(Option, Icons.Cog, Palette.Steel, OnOption),
            Tile(Help, Icons.Help, Palette.Steel, OnHelp)),
        Row(TileGap,
            Box(Divider(560)).Named("Dummy").Growing().High(Theme.SmallControlHeight).As(out _DummyButton),
            DebugEntries().Growing().As(out _DebugButton),
            Secondary(ToTitle, OnStart).Small(260)).Wide(4 * TileSize.X + 3 * TileGap))).Named("Drawer").Sized(DrawerWidth, 936);

    Node DebugEntries() => Row(TileGap, Danger("Story", OnStoryDebugInput).Small(), Danger("Battle", OnBattleDebug).Small()).Named("Debug");

    /// <summary>
    /// Spans two tiles and the gap between them: 2 * 210 + 16 = 436. Two features with their gap
    /// make 888 again, flush with the grid below.
    /// </summary>
    internal static Node Feature(string caption, string lettering, Sprite picture, Action onClick) => Box(
            Display(caption, Theme.Headline).BottomLeft(26, 18),
            Label(lettering, Theme.Note).Colored(Theme.Brass).Edged().BottomLeft(30, 86))
        .Named(caption).On(picture).Sized(2 * TileSize.X + TileGap, 232).Tappable(onClick);

    internal static Node Tile(string caption, Sprite icon, SKColor tint, Action onClick, Node? badge = null) => Box(
            Box(Symbol(icon, 54)).On(MenuArt.Medallion(tint)).Sized(100).Top(12),
            Label(caption, Theme.TabText).Edged().Bottom(12),
            badge?.TopRight(-8, -8))
        .Named(caption).On(Skins.Card).Tappable(onClick);

    /// <summary>
    /// Shows a fixed mark and not the count. It starts hidden, and SetBadge decides when it
    /// appears.
    /// </summary>
    internal static Node Alert(out Node badge) => Badge(out var mark).Do(_ => mark.Value = "!").Sized(42).Pulses().Hidden().As(out badge);
}
