/*
 * Builds the right-hand detail pane of the rate window and stores its parts in the view's fields
 * through As(out ...), so that the other methods can fill and show them. DetailPane stacks a row
 * of two tabs, a header with marks, names and stats, and two pages for gear and unit. The pages
 * share one place below the header and start hidden, so showing one means hiding the other. Build
 * runs this once per view; nothing here reads prize data.
 */
namespace Brevane.Game;

public sealed partial class GachaRateView
{
    public const string UnitsTab = "ユニット";
    public const string UnitSkillsTab = "バトルスキル";
    /// <summary>
    /// 1800 - 80 - 852 = 868, the room right of the list; the name and target labels take 340 less,
    /// 528, which leaves the stats their place on the right.
    /// </summary>
    const float PaneWidth = Width - 80 - PaneLeft;
    /// <summary>
    /// Text columns start 24 past the figure, at 384, which leaves 484 of the pane's 868; the
    /// widest texts there are 460.
    /// </summary>
    const float FigureSide = 360;
    const int Rarities = 4;
    const int BurstLevels = 3;

    /// <summary>
    /// _TabUnit is the whole unit tab and _TabOnUnit only its highlight: hiding the first removes
    /// the tab, hiding the second just unlights it. The header ends at 96 + 206 = 302, so the pages
    /// at 320 clear it by 18.
    /// </summary>
    Node DetailPane() => Layer("StatusInfo",
        Row(12,
                DetailTab("武器", SetWeapon, out _TabOnGear),
                DetailTab(UnitsTab, SetUnit, out _TabOnUnit).As(out _TabUnit))
            .TopLeft(),
        Well(
                Row(8,
                        Symbol(null, 52).As(out _AttributeIcon).Hidden(),
                        Symbol(null, 48).As(out _WeaponTypeIcon).Hidden(),
                        Box(RarityMarks()).Sized(88, 52))
                    .TopLeft(20, 16),
                Label("", Theme.Strong).Named("ItemName").Aligned(Anchor.Left).TopLeft(20, 64).Sized(PaneWidth - 340, 76).As(out _ItemName),
                Caption().Named("TargetName").Aligned(Anchor.Left).TopLeft(20, 140).Sized(PaneWidth - 340, 56).As(out _TargetName),
                Stats().Right(20, -10))
            .Top(96).Across().High(206),
        GearPage().Stretch(0, 320, 0, 0).Hidden().As(out _WeaponSkillInfo),
        UnitPage().Stretch(0, 320, 0, 0).Hidden().As(out _UnitSkillInfo));

    /// <summary>
    /// The highlight goes out as a parameter because each caller keeps it in a different field. It
    /// starts hidden, and the caption also serves as the node's name, so a new caption renames the
    /// node.
    /// </summary>
    static Node DetailTab(string caption, Action onClick, out Node highlight) => Box(
            Art(Skins.ChosenTab).Named("On").Stretch().Hidden().As(out highlight),
            Label(caption, Theme.TabText).Edged())
        .Named(caption).On(Skins.Tab).Sized(220, Theme.SmallControlHeight).Tappable(onClick);

    /// <summary>
    /// Appends to _RarityGroup and returns that same list, so it must run once per view; a second
    /// run would add the marks twice.
    /// </summary>
    IEnumerable<Node> RarityMarks()
    {
        // An empty gap takes index 0, so the mark of rarity n sits at index n: rarity 3 is
        // _RarityGroup[3]. Without it each mark would move down by one.
        _RarityGroup.Add(Gap(0));
        for (var rarity = 1; rarity <= Rarities; rarity++)
            _RarityGroup.Add(Symbol(CommonSprites.RarityMark($"{rarity}"), 52).Named($"Rarity{rarity}").Hidden());
        return _RarityGroup;
    }

    /// <summary>
    /// SPD sits in a box of its own so that _AgiBg can be hidden while Lv, HP and ATK stay. The
    /// block as a whole is _ParamInfo, which InitRates shows and InitBox hides.
    /// </summary>
    Node Stats() => Column(2,
            Row(16, StatRow("Lv", out _LvParam).Wide(200), StatRow("HP", out _HpParam).Wide(220)),
            Row(16, StatRow("ATK", out _AtkParam).Wide(200), Box(StatRow("SPD", out _AgiParam).Wide(220)).Named("AgiBg").Sized(220, 44).Hidden().As(out _AgiBg)))
        .Aligned(Anchor.TopLeft).Named("ParamInfo").Hidden().As(out _ParamInfo);

    /// <summary>
    /// Lays out the page only; the overload that takes a prize is the one called when a prize is
    /// picked. A skill text is seen only when the page, _WeaponTabSkill and the skill's own group
    /// are all active, since each of the three starts hidden.
    /// </summary>
    Node GearPage() => Layer("WeaponSkillInfo",
        Well(Photo(FigureSide - 24, FigureSide - 24).As(out _WeaponIcon)).TopLeft().Sized(FigureSide),
        Column(16,
                Column(6, Section("パッシブスキル").Wide(460), Label("", Theme.Subheading).Aligned(Anchor.Left).Wide(460).As(out _PassiveSkillName),
                        Body("", Theme.FinePrint).Aligned(Anchor.TopLeft).Wide(460).As(out _PassiveSkillDesc))
                    .Aligned(Anchor.TopLeft).Hidden().As(out _PassiveSkillGroup),
                Column(6, Row(8, Section("バーストスキル").Wide(300), Box(BurstIcons()).Sized(48)),
                        Label("", Theme.Subheading).Aligned(Anchor.Left).Wide(460).As(out _BurstSkillName),
                        Body("", Theme.FinePrint).Aligned(Anchor.TopLeft).Wide(460).As(out _BurstSkillDesc))
                    .Aligned(Anchor.TopLeft).Hidden().As(out _BurstSkillGroup))
            .Aligned(Anchor.TopLeft).TopLeft(FigureSide + 24, 0).Hidden().As(out _WeaponTabSkill));

    IEnumerable<Node> BurstIcons()
    {
        // No gap comes first here, so burst level n is at index n - 1, unlike the rarity marks.
        // The icons share one 48-wide box, which has room for one of them at a time.
        for (var level = 1; level <= BurstLevels; level++)
            _BurstSkillIconList.Add(Symbol(CommonSprites.Burst(level), 48).Named($"Burst{level}").Hidden());
        return _BurstSkillIconList;
    }

    /// <summary>
    /// The limit skill column and the scrolling skill list start at the same point, so only one may
    /// be active; the limit column is the one left visible at build. The figure's node has no size
    /// of its own, and the clipped well cuts off whatever reaches past its 360 square.
    /// </summary>
    Node UnitPage() => Layer("UnitSkillInfo",
        Well(new Node("UnitAnimation").Bottom(16).Sized(0).Scaled(0.8f).With(new SkeletonPlayer()).As(out _UnitAnimation)).Clipped()
            .TopLeft().Sized(FigureSide),
        Row(12,
                DetailTab("リミットスキル", SetLimit, out _TabOnLimitSkill).Wide(200),
                DetailTab(UnitSkillsTab, SetUnitSkill, out _TabOnUnitSkill).Wide(200))
            .TopLeft(FigureSide + 24, 0),
        Column(8, Label("", Theme.Body).Colored(Theme.Brass).Aligned(Anchor.Left).Wide(440).As(out _LimitSkillName),
                Body("", Theme.SideText).Aligned(Anchor.TopLeft).Wide(440).As(out _LimitSkillDesc))
            .Named("LimitSkillList").TopLeft(FigureSide + 24, 96).As(out _LimitSkillList),
        Scroller(Column(16,
                    SkillGroup(out _BattleSkillGroupA, out _BattleSkillNameA, out _BattleSkillDescA, out _BattleSkillIconA),
                    SkillGroup(out _BattleSkillGroupB, out _BattleSkillNameB, out _BattleSkillDescB, out _BattleSkillIconB),
                    Column(6, Label("", Theme.Subheading).Aligned(Anchor.Left).Wide(420).As(out _AutoSkillName),
                            Body("", Theme.FinePrint).Aligned(Anchor.TopLeft).Wide(420).As(out _AutoSkillDesc))
                        .Hidden().As(out _AutoSkillGroup))
                .Named("Content").Top().Across().As(out _UnitSkillContent))
            .Named("UnitSkillList").Stretch(FigureSide + 24, 96, 0, 0).Hidden().As(out _UnitSkillList));

    /// <summary>
    /// One builder for both battle skill slots: the four out parameters let the caller bind them to
    /// the A or the B fields. The row stays hidden until its slot has a skill to show.
    /// </summary>
    static Node SkillGroup(out Node group, out Text name, out Text description, out RawImage icon) => Row(12,
            Photo(72, 72).As(out icon),
            Column(4, Label("", Theme.Subheading).Aligned(Anchor.Left).Wide(340).As(out name),
                Body("", Theme.FinePrint).Aligned(Anchor.TopLeft).Wide(340).As(out description)))
        .Named("BattleSkill").Hidden().As(out group);
}
