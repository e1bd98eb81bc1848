/*
 * Lays out the panel that the unit and gear views share, and stores its labels, gauge, icon and
 * buttons in the fields that the showing and previewing methods write to. Build must therefore run
 * before any of those methods, as the fields hold null until then. The caller supplies what
 * differs between the two: the tabs, the skill icon and the caption of the limit button. Tab makes
 * one skill tab and hands back its marker hidden, leaving the view to switch it.
 */
namespace Brevane.Game;

sealed partial class StatusPanel
{
    /// <summary>
    /// The padding of 24 on each side leaves 552 inside, which the skill well fills as Width - 48.
    /// Its texts start at 140 and are Width - 200 = 400 wide, so they end at 540. Three buttons of
    /// 172 take 516 and leave 36 for the gaps; check these sums when changing the width.
    /// </summary>
    public const float Width = 600;
    public const float Height = 824;

    /// <summary>The panel with its skill tabs, whose markers and icons the caller makes.</summary>
    /// <param name="limitCaption">What raising the cap is called: a unit breaks its limit, gear awakens.</param>
    public Node Build(string name, Node tabs, Node skillIcon, string limitCaption, Action detail, Action set, Action eject, Action strength, Action limit) => Panel(
        Column(14,
            Row(20,
                CommonIconView.Build(144, IconParts.Marks).Do(icon => _Icon = icon.Get<CommonIconView>()),
                Column(8,
                    Label("", Theme.Prominent).Edged().Sized(380, 48).Aligned(Anchor.Left).Named("Name").As(out _Name),
                    Row(10, Caption("Lv"), Label("", Theme.DialogFigure).Colored(Theme.Accent).As(out _Lv)).Aligned(Anchor.Left),
                    Gauge(Theme.Info, out _ExpGauge).Sized(380, 20).Do(_ => _ExpGauge.FillMode = FillMode.FromLeft),
                    Row(10, Caption("EXP"), Label("", Theme.Detail).As(out _Exp)).Aligned(Anchor.Left)).Aligned(Anchor.TopLeft)).Aligned(Anchor.TopLeft),
            Row(24, StatRow("HP", out _Hp).Wide(260), StatRow("ATK", out _Atk).Wide(260)),
            tabs,
            Well(
                skillIcon.TopLeft(16, 16),
                Label("", Theme.Subheading).Aligned(Anchor.Left).Sized(Width - 200, 44).TopLeft(140, 16).Named("SkillName").As(out _SkillName),
                Body("", Theme.FinePrint).Wide(Width - 200).TopLeft(140, 66).Named("SkillDescription").As(out _SkillDescription)).Sized(Width - 48, 240),
            Grid(3, new(172, Theme.SmallControlHeight), 12,
                Secondary(StatusPanelView.Details, detail).Small(172).As(out _DetailButton),
                Secondary(StatusPanelView.Strengthen, strength).Small(172).As(out _StrengthButton),
                Secondary(limitCaption, limit).Small(172).As(out _LimitButton),
                Danger(StatusPanelView.Eject, eject).Small(172).As(out _EjectButton),
                Primary(StatusPanelView.Set, set).Small(172).As(out _SetButton))).Aligned(Anchor.TopLeft).Padded(24, 24).Top())
        .Named(name).Sized(Width, Height);

    /// <summary>A skill tab: a plate that lights its marker while chosen.</summary>
    public static Node Tab(string caption, Action onClick, out Node marker) =>
        Box(Art(Skins.ChosenTab).Stretch().Named("On").Hidden().As(out marker), Label(caption, Theme.Note).Stretch(8, 0, 8, 0))
            .Named(caption).On(Skins.Tab).Sized(130, 60).Tappable(onClick);
}
