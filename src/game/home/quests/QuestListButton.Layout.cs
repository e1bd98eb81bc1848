/*
 * Lays out one quest row, hidden until its user shows it. Build puts together the parts made by
 * the helper methods, which bind them to the row's fields as they go; Init in the same class then
 * fills those fields and decides which marks, rewards, gauge and lock to show. Sizes that are
 * public here are shared with other views.
 */
namespace Brevane.Game;

public sealed partial class QuestListButton
{
    public const float RowWidth = 1350;
    /// <summary>
    /// QuestListView divides its visible height by this and the row gap to decide how many rows to
    /// build at once, so a change here alters that number too.
    /// </summary>
    public const float RowHeight = 150;
    const int RewardPanels = 3;
    public const float RewardSide = 64;
    const int GaugeIcons = 4;
    const float IconSide = 108;
    public const float EnemyAttributeSide = 40;
    const float LockBandDrop = 10;

    /// <summary>Dims a boss's picture to the card's navy, so that the cost and rewards over it stay readable.</summary>
    static readonly Color BossArtTint = new(0.42f, 0.48f, 0.66f, 0.7f);

    internal static Node Build()
    {
        var row = new QuestListButton();
        // The lock comes last so that it lies over the rest, and the quest's picture first so that
        // the words, cost and rewards lie over it.
        var body = Layer("Active",
                Photo(420, 150).Right(0).Named("QuestImage").As(out row._QuestImage),
                row.Enemy().Left(20),
                row.Words().TopLeft(158, 12),
                row.Cost().TopRight(86, 14),
                row.Rewards().BottomRight(86, 12),
                row.Limit().TopRight(290, 14),
                Symbol(Icons.Right, 56).Right(16).Named("Arrow").As(out row._Arrow),
                row.Gauge().Bottom(10, -80),
                row.Lock())
            .On(Skins.Card).As(out row._active);
        return Box(body).Named("QuestListButton").Sized(RowWidth, RowHeight).Tappable(row.OnClickButton).As(out row.button).With(row).Hidden()
            .Do(node => row.button = node.Get<Button>());
    }

    /// <summary>
    /// Both tags share one place. ShowEnemy shows one and hides the other by the quest's boss flag.
    /// </summary>
    Node Enemy() => Box(
            Art(Skins.Inset).Stretch(),
            Photo(IconSide - 8, IconSide - 8).As(out _MonsterIcon),
            Art().Sized(EnemyAttributeSide).TopLeft(-4, -4).As(out _MonsterAttribIcon),
            Tag("ENEMY", Theme.Info).Bottom(-14).Named("MonsterEnemyIcon").As(out _MonsterEnemyIcon),
            Tag("BOSS", Theme.Bad).Bottom(-14).Named("MonsterBossIcon").As(out _MonsterBossIcon).Hidden())
        .Sized(IconSide);

    /// <summary>
    /// _InfoAP is the text inside its tag, and Init hides the text's parent to hide the whole tag,
    /// so the text must stay a direct child of it.
    /// </summary>
    Node Words() => Column(2,
            Row(12,
                Shadowed(Label("", Theme.Note).Colored(Theme.Brass), 420, 34, out _QuestArea, out _QuestAreaBack),
                Tag("NEW", Theme.Accent).Named("NewIcon").As(out _NewIcon).Hidden(),
                Tag("CLEAR", Theme.Good).Named("ClearIcon").As(out _ClearIcon).Hidden(),
                // Beside the quest's marks: under the cost it ran into the rewards.
                Tag("", Theme.Accent).Named("InfoAP").Do(tag => _InfoAP = tag.Find("Text")!.Get<Text>())),
            Shadowed(Display("", Theme.CardTitle), 700, 56, out _QuestName, out _QuestNameBack),
            Label("", Theme.Note).Colored(Theme.Muted).Aligned(Anchor.Left).Sized(700, 34).As(out _QuestDescription))
        .Aligned(Anchor.TopLeft);

    Node Cost() => Row(10, Caption("消費AP"), Label("", Theme.KeyFigure).Edged().As(out _UseAP))
        .Aligned(Anchor.TopRight);

    Node Rewards()
    {
        // ToArray matters: the panels are walked twice, for their views and as children of the
        // row, and a lazy sequence would build a second set that the views do not belong to.
        var panels = Enumerable.Range(0, RewardPanels).Select(_ => CommonIconView.BuildInList(RewardSide, IconParts.Marks)).ToArray();
        _RewardPanelList = [.. panels.Select(panel => panel.Get<CommonIconView>())];
        return Row(8, [Caption("報酬").As(out _RewardCaption), .. panels]);
    }

    /// <summary>
    /// _LimitParent and _QuestLast are the same node here. SetPlayLimit shows it when the quest has
    /// a maximum number of plays.
    /// </summary>
    Node Limit() => Row(8, Caption("残り"), Shadowed(Label("", Theme.Strong).Edged(), 90, 44, out _InfoLimit, out _InfoLimitBack))
        .Named("QuestLast").As(out _LimitParent).Do(node => _QuestLast = node).Hidden();

    Node Gauge()
    {
        // Filled from the left by GaugeFill, so a rate of 1.25 fills the first icon and a quarter
        // of the second. As with the rewards, the array keeps the drawn icons and the stored ones
        // the same. Showing the gauge also raises the row's height from 150 to 200.
        var icons = Enumerable.Range(0, GaugeIcons).Select(_ => Art().Sized(44).Set<Image>(image => image.FillMode = FillMode.FromLeft)).ToArray();
        _RateItemList = [.. icons.Select(icon => icon.Get<Image>())];
        return Box(Row(6, icons).Right(20)).Named("RareRateBg").Sized(560, 52).With(new RawImage()).As(out _RareRateBg).Hidden();
    }

    // The band a little under the middle, clear of the marks beside the quest's place: in the middle it lay over their foot.
    Node Lock() => Layer("Lock",
            Solid(Theme.Shade).Stretch(),
            Row(16, Symbol(Icons.Lock, 48), Label("", Theme.RowText).Edged().As(out _LockDesc)).Padded(64, 8).On(Skins.Band).Right(90, -LockBandDrop))
        .Blocking().As(out _Lock).Hidden();

    /// <summary>A text over a dark copy of itself, a little lower, for depth.</summary>
    static Node Shadowed(Node front, float width, float height, out Text text, out Text back)
    {
        // The front text is bound first because the shadow takes its lettering from it. The shadow
        // does not follow the wording, so whoever sets one must set the other, as Init does. It
        // goes into the box first, to lie behind.
        front.Aligned(Anchor.Left).Stretch().As(out text);
        var shadow = Label().Lettered(text).Colored(Palette.Ink.Faded(0.7f)).Aligned(Anchor.Left).Stretch(2, 3, -2, -3).As(out back);
        return Box(shadow, front).Sized(width, height);
    }
}
