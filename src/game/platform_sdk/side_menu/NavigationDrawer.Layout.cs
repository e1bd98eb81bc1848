namespace Brevane.Game.PlatformSdk;

public sealed partial class NavigationDrawer
{
    public const string GameStore = "ゲームストア";
    public const string ChargePoints = "ポイントチャージ";
    public const string MyGames = "マイゲーム";
    public const string AccountSettings = "アカウント設定";
    public const string ResourcePath = "Prefab/Common/NavigationDrawer";

    const float MenuWidth = 520;
    const float MastheadHeight = 108;
    const int RecommendationSlots = 3;

    /// <summary>A closed menu; it sets itself up once it is shown.</summary>
    public static Node Build(AnimationType side, LaunchType launch)
    {
        var drawer = new NavigationDrawer
        {
            animationType = side,
            launchType = launch,
        };
        var node = Layer(
            nameof(NavigationDrawer),
            IconButton("MenuButton", Icons.Menu, null).Pin(drawer.IsSlideInLeftAnimation() ? Anchor.Left : Anchor.Right)
                .As(out drawer.menuButton),
            Solid(Theme.Shade).Named("GlassPane").Stretch().Tappable(null, showsTouch: false).With(new Group { Alpha = 0 })
                .As(out drawer.glassPane),
            Hint(Icons.Right).Left(48).As(out drawer.swipeNavigationLeft),
            Hint(Icons.Left).Right(48).As(out drawer.swipeNavigationRight),
            drawer.Menu());
        node.Add(drawer).InitLayout();
        return node;
    }

    [Resource(ResourcePath)]
    static Node Build() => Build(AnimationType.SlideInLeft, LaunchType.Swipe);

    // The hint is one picture, so that its colour fades all of it.
    static Node Hint(Sprite arrow) => Art(new Sprite(470, 132, (canvas, box) =>
    {
        canvas.Outlined(Shapes.Box(box.Inset(3), 24), Palette.Navy.Faded(0.92f), Palette.Crystal, 2);
        for (var step = 0; step < 2; step++)
            arrow.Paint(canvas, SKRect.Create(18 + 26 * step, 38, 56, 56));
        canvas.Letter("画面の端からスワイプで", 276, 46, 26, Palette.Mist);
        canvas.Letter("QETOメニューを開く", 276, 86, 31, Palette.Ivory);
    })).Named("SwipeHint").Hidden();

    static Node Entry(string caption, Sprite icon) => Card(
            Symbol(icon, 40).Left(20),
            Label(caption, Theme.TabText).Verbatim().Aligned(Anchor.Left).Stretch(80, 0, 56, 0),
            Symbol(Icons.Right, 26).Colored(Theme.Muted).Right(18))
        .Named(caption).High(Theme.SmallControlHeight).Tappable(null);

    // The handle is as large as the menu and carries its buttons, so that a drag may begin on any of them.
    Node Menu() => Box(
            Box(PlatformLook.Logo(64, Theme.DrawerWordmark).Left(32)).Named("Masthead").On(PlatformLook.Masthead).Top().Across().High(MastheadHeight),
            Box(Entries().Top(MastheadHeight + 16).Across(20, 28), launchType == LaunchType.Swipe ? Grip() : null)
                .Named("Handle").Blocking().Wide(MenuWidth).Down().As(out draggableRect))
        .Named("MenuList").On(PlatformLook.Sheet).Blocking().Wide(MenuWidth).Down().As(out menuList);

    Node Grip()
    {
        // The tab reads as a button, so a tap works it too: a drag still moves the menu with the pointer.
        var grip = Art(PlatformLook.Grip).Named("Grip").Sized(24, 132).With(new TapArea { TapMargin = 10 }).Tappable(SlideOpenOrShut, showsTouch: false);
        grip.AnchorMin = grip.AnchorMax = IsSlideInLeftAnimation() ? Anchor.Right : Anchor.Left;
        return grip.At(Inwards * (grip.Width / 2 - SlideAnimationPositionThreshold), 0).Do(node => node.Scale = new(Inwards, 1));
    }

    Node Entries() => Column(8, [
        Entry(GameStore, Icons.Shop).As(out gameStoreButton),
        Entry(ChargePoints, PlatformLook.Coin).As(out chargePointsButton),
        Entry(MyGames, Icons.Star).As(out myGamesButton),
        Entry("コミュニティ", Icons.Friends).As(out communityButton).Set<Button>(button => button.Interactable = false),
        Entry(AccountSettings, Icons.Cog).As(out settingsButton),
        Entry("QETO利用規約", Icons.Book).As(out tosButton),
        Entry("QETOへのお問い合わせ", Icons.Mail).As(out inquiryButton),
        Entry("インフォメーション", Icons.Info).As(out informationButton),
        Section("おすすめゲーム").Hidden().As(out recommendedGamesSectionHeader),
        .. Enumerable.Range(0, RecommendationSlots).Select(_ => Slot()),
    ]).Stretching();

    Node Slot() => Entry("", Icons.Play).Named("RecommendedGame").Hidden().Set<Button>(recommendedGameButtons.Add);
}
