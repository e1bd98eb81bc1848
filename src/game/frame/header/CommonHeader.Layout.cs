/*
 * Lays out the top bar as a row of slots and returns the finished node. Build creates the header,
 * and its helper methods store the texts and gauges in fields that Fill, SetStamina and
 * SetStaminaTime write to later. The core breakdown is built hidden; a tap on the core slot shows
 * it, and a tap on the oversized box behind its panel hides it again.
 */
namespace Brevane.Game;

public sealed partial class CommonHeader
{
    const float SlotHeight = 60;

    /// <param name="onBuyCore">The action of the plus button beside the core.</param>
    public static Node Build(Action onBuyCore)
    {
        var header = new CommonHeader();
        // With(header) comes last, for OnCreate can fill the texts and gauges from the last known
        // record, and their fields must be set by then.
        return Box(
                header.PlayerPlate().Left(120, 2),
                header.ApSlot().Left(590, 2),
                Slot(HeaderArt.Gold, 290, Figure(out header._Gold).Stretch(64, 0, 26, 2)).Named("Gold").Left(1034, 2),
                header.CoreSlot(onBuyCore).Left(1356, 2),
                header.CoreBreakdown().Hidden().As(out header._CoreInfo))
            .Named("Header").On(HeaderArt.Bar).Blocking().Top().Across().High(Theme.HeaderHeight).With(header);
    }

    Node PlayerPlate() => Box(
        Label("", Theme.Strong).Edged().Verbatim().Aligned(Anchor.Left).Stretch(118, 4, 0, 42).As(out _UserName),
        Label("EXP", Theme.Note).Colored(Theme.Brass).BottomLeft(118, 8),
        Gauge(Theme.Accent, out expGauge).Sized(254, 18).BottomRight(0, 15),
        RankCrest().Left(0, -8)).Named("Player").Sized(430, 96);

    Node RankCrest() => RankCrest(out _PlayerRank);

    /// <summary>The crest with the player's rank in it, as the header and the battle's rank-up show it.</summary>
    internal static Node RankCrest(out Text rank) => Box(
        Label("RANK", Theme.CrestLabel).Colored(Theme.Brass).Edged().Top(19),
        Label("", Theme.PanelFigure).Edged().Stretch(18, 36, 18, 12).As(out rank)).On(HeaderArt.Crest).Sized(106);

    Node ApSlot() => Slot(HeaderArt.Ap, 412,
        Label("AP", Theme.Detail).Colored(Theme.Good).Left(62, 6),
        Label("", Theme.PanelFigure).Aligned(Anchor.Right).Stretch(100, 0, 146, 12).As(out _Ap),
        Gauge(Theme.Good, out apGauge).Sized(208, 12).BottomLeft(60, 5),
        Symbol(Icons.Time, 28).Right(104),
        Label("00:00", Theme.Detail).Colored(Theme.Muted).Sized(82, 40).Right(20).As(out _ApTime)).Named("Ap");

    /// <summary>
    /// The figure keeps 70 clear on the right, where gold keeps 26, to leave room for the plus
    /// button, which reaches 294 - 280 = 14 past the slot.
    /// </summary>
    Node CoreSlot(Action onBuyCore) => Box(
        Slot(HeaderArt.Core, 280, Figure(out _Core).Stretch(64, 0, 70, 2)).Named("Core").Left().Tappable(OnCoreInfo).Clicks(),
        IconButton("BuyCore", Icons.Plus, onBuyCore, Theme.SmallControlHeight).Right()).Sized(294, SlotHeight);

    /// <summary>Hangs under the core; a tap anywhere closes it.</summary>
    Node CoreBreakdown() => Layer("CoreInfo",
        Box().Named("CloseCoreInfo").Sized(Canvas.Width * 2, Canvas.Height * 2).Tappable(OnCoreInfoClose, showsTouch: false).Clicks(),
        Column(8, Section("所持コア").Wide(340), Label().As(out _ChargeCount), Label().As(out _FreeCount))
            .Aligned(Anchor.Left).Padded(36, 26).On(Skins.Panel).TopLeft(1300, Theme.HeaderHeight + 12).SlidesIn(0, 16)).Overlaid();

    /// <summary>
    /// The icon spans -16 to 60 across, so contents that start at 60 or more stay clear of it.
    /// </summary>
    static Node Slot(Sprite icon, float width, params IEnumerable<Node?> contents) =>
        Box([.. contents, Symbol(icon, 76).Left(-16, 2)]).On(HeaderArt.Slot).Sized(width, SlotHeight);

    static Node Figure(out Text text) => Label("", Theme.Prominent).Aligned(Anchor.Right).As(out text);
}
