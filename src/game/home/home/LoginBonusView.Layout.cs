namespace Brevane.Game;

public sealed partial class LoginBonusView
{
    public const string LoginBonus = "ログインボーナス";
    public const string WeekBonus = "7日間ログインボーナス";
    const string TodayReward = "本日の報酬";
    const float IconSide = 132;
    const int DaysInRow = 5;
    const float DayGap = 64;

    // Beside each other the days need no room for the number plates, which stand above them.
    const float CloseDayGap = 24;

    // The well is 1040 wide; a long campaign keeps a margin at each side.
    const float DaysWidth = 976;

    // Below the number plates of the first row.
    const float DaysTop = 72;

    static readonly Vector2 PanelSize = new(1640, 900);

    internal static Node Build()
    {
        var view = new LoginBonusView();
        return Layer("LoginBonusView",
            Shade().FadesIn(),
            PlainPanel(view).Hidden().As(out view._todayLoginBonusPanel),
            WeekPanel(view).Hidden().As(out view._LoginKeepBonusPanel),
            FriendPanel(view).Hidden().As(out view._friendBonusPanel)).Overlaid().With(view);
    }

    static Node PlainPanel(LoginBonusView view) => Sheet(LoginBonus, out view._loginBonusBackgroudImage,
        Well(Grid(DaysInRow, new(IconSide, IconSide), DayGap).Named("Days").Top(DaysTop).As(out view._itemTodayBonusGroup))
            .Sized(1040, 440).TopLeft(56, 150),
        // Under the days, at the left: the one who hands the rewards over fills the right of the picture, hair and all.
        Row(32, Heading(TodayReward), TodayBox(DayItem(out view._todayBonusItemObject), 1.15f)).Named("Today").BottomLeft(80, 20),
        Primary(Kit.Ok, view.onTapToHome).BottomRight(80, 48));

    /// <summary>
    /// Two rows of five fill the well above today's reward. A longer campaign keeps to two rows, as long as it takes, with the
    /// days closer together, and shrinks to the well's width rather than reach down over today's reward; its rows keep the
    /// middle of the well.
    /// </summary>
    static void FitDays(Node days, int count)
    {
        var grid = days.Get<GridLayout>();
        var isLong = count > 2 * DaysInRow;
        var columns = isLong ? (count + 1) / 2 : DaysInRow;
        (grid.Columns, grid.Spacing) = (columns, new(isLong ? CloseDayGap : DayGap, DayGap));
        var width = columns * IconSide + (columns - 1) * grid.Spacing.X;
        var scale = Math.Min(1, DaysWidth / width);
        days.Scale = new(scale);
        days.Y = -(DaysTop + (1 - scale) * (2 * IconSide + DayGap) / 2);
    }

    static Node WeekPanel(LoginBonusView view) => Sheet(WeekBonus, out view._loginKeepBonusBackgroudImage,
        Well(Row(40).Named("Days").As(out view._itemKeepBonusGroup)).Sized(1440, 260).Bottom(136),
        // At the left, over the scenery: the faces stand at the right.
        Today(WeekItem(out view._keepBonusItemObject), 1.2f, 40).TopLeft(90, 136),
        Column(12, Display("7日目まで毎日ログインしよう！", Theme.Headline), Label("日替わりの報酬が受け取れます", Theme.Body).Edged()).TopLeft(340, 200),
        Primary(Kit.Ok, view.onTapToLoginKeepBonus).BottomRight(80, 44));

    static Node FriendPanel(LoginBonusView view) => Sheet("フレンドボーナス", out view._friendScenery,
        Column(Theme.Unit,
                Row(Theme.Unit, Caption("フレンドをサポートした回数"), Display("", Theme.FeatureFigure).As(out view._supportNumberText)),
                Label("", Theme.PanelFigure).Edged().As(out view._countForGetRewardSupportText),
                SliderBar(null).Set<Slider>(slider => slider.Interactable = false).Sized(760, 48).As(out view._supportNumberRateBarObject))
            .Padded(40, 24).On(Skins.Inset).TopLeft(80, 170),
        Column(12, Label("次の報酬", Theme.Body).Colored(Theme.Brass), FriendItem(out view._nextFriendBonusItemObject).Hidden())
            .Padded(40, 20).On(Skins.Inset).TopRight(110, 170),
        Well(Row(Theme.Unit).Named("Steps").As(out view._itemFiendBonusGroup)).Sized(1400, 260).Bottom(150),
        Primary(Kit.Ok, view.onTapToFriendBonus).BottomRight(80, 44));

    static Node Sheet(string title, out RawImage background, params IEnumerable<Node?> contents) => Panel(
            Photo(0, 0).Stretch(10).As(out background),
            Solid(Palette.Ink.Faded(0.35f)).Stretch(10),
            Box(Display(title, Theme.RibbonTitle)).On(Skins.TitleRibbon).Sized(900, 104).Top(28),
            Layer("Contents", contents))
        .Named("Sheet").Sized(PanelSize.X, PanelSize.Y).PopsIn();

    static Node Today(Node item, float scale, float gap) =>
        Column(0, Heading(TodayReward), Gap(gap), TodayBox(item, scale)).Named("Today");

    static Node TodayBox(Node item, float scale) => Box(item.Scaled(scale)).Sized(IconSide * scale + 40, IconSide * scale + 110);

    static Node DayItem(out LoginBonusItem item) => Item(out item, new LoginBonusItem(), plain =>
    [
        DayNumber(out plain._iconNumberText),
        Count().As(out plain._ItemCount),
        Cover().As(out plain._Overlay),
    ]);

    static Node WeekItem(out LoginKeepBonusItem item) => Item(out item, new LoginKeepBonusItem(), week =>
    [
        DayNumber(out week._iconNumberText),
        Count().As(out week._ItemCount),
        Cover().As(out week._Overlay),
        Tag("GET!", Theme.Good).Rotated(-8).Bottom(-34).Hidden().As(out week._okImage),
        Tag("NEXT", Theme.Accent).Bottom(-34).Pulses().Hidden().As(out week._nextImage),
    ]);

    static Node FriendItem(out LoginBonusFriendItem item) => Item(out item, new LoginBonusFriendItem(), friend =>
    [
        Count().As(out friend._iconNumberText),
        Cover().As(out friend._Overlay),
    ]);

    [Resource(LoginBonusItem.TemplatePath)]
    static Node DayTemplate() => DayItem(out _);

    [Resource(LoginKeepBonusItem.TemplatePath)]
    static Node WeekTemplate() => WeekItem(out _);

    [Resource(LoginBonusFriendItem.TemplatePath)]
    static Node FriendTemplate() => FriendItem(out _);

    static Node Item<T>(out T item, T component, Func<T, Node[]> parts) where T : Component
    {
        item = component;
        return CommonIconView.Build(IconSide, IconParts.Marks).With(component).Holding(parts(component));
    }

    static Node DayNumber(out Text? number)
    {
        var plate = Row(6, Caption("DAY").Colored(Theme.Brass), Label("", Theme.Body).Edged().As(out Text value))
            .Padded(16, 2).On(Skins.Pill).Colored(Palette.Ink.Faded(0.85f)).Top(-46);
        number = value;
        return plate;
    }

    // Inside the frame's band, so that a long count shrinks rather than run over the frame.
    static Node Count() => Label("", Theme.Body).Edged().Aligned(Anchor.Right).Sized(IconSide - 24, 40).BottomRight(12, 10);

    // The mark stands above the count at the foot of the icon, so that a received day still says how many it gave.
    static Node Cover() => Layer("Overlay",
        Solid(Palette.Ink.Faded(0.62f)),
        Symbol(Icons.Check, 68).Colored(Theme.Good).Top(4)).Hidden();
}
