/*
 * Builds the parameter panel around one UnitItemView: each row method creates its nodes and stores
 * the texts and marks in the view's fields. Skills and gear are not built here; the view only gets
 * templates and parent nodes, from which Refresh makes the blocks once a unit is bound. No
 * picture, status line or toggle is set, so Refresh skips those parts.
 */
namespace Brevane.Game;

public sealed partial class UnitItemView
{
    const float PanelWidth = DeckSkillView.Width + 40;

    /// <summary>
    /// The full parameter panel of the unit detail page: name and marks, level and experience, the figures, the skills and the
    /// profile. <paramref name="gearParent"/>, when given, receives the icons of what the unit carries.
    /// </summary>
    public static Node Panel(out UnitItemView panel, Node? gearParent = null)
    {
        // The local is needed beside the out parameter, because a lambda can't capture an out
        // parameter and several below store into the view.
        var view = panel = new UnitItemView
        {
            limitSkillPrefabLimit = DeckSkillView.Block("リミットスキル", hasIcon: false, hasLevels: true),
            battleSkillPrefabLimit = DeckSkillView.Block("バトルスキル", hasIcon: true, hasLevels: false),
            supportSkillPrefabLimit = DeckSkillView.Block("サポートスキル", hasIcon: false, hasLevels: false),
            skillSpace = new Template(() => Gap(8).Named("Space")),
            equipWeaponItem = gearParent == null ? null : new Template(() => CommonIconView.Build(112, IconParts.Marks | IconParts.Level)),
            equipWeaponParent = gearParent,
        };
        // The view must exist before this tree, as the row methods write to its fields while the
        // tree is being made. The Skills column starts empty and becomes the parent of each block
        // made by DrawSkills.
        return Column(18,
            view.Heading(),
            view.LevelRow(),
            view.Figures(),
            Section("スキル"),
            Column(16).Named("Skills").Aligned(Anchor.TopLeft).Do(column => view.skillRoot = column),
            Section("プロフィール"),
            Body("", Theme.SideText).Wide(PanelWidth - 40).Aligned(Anchor.TopLeft).Named("Profile").Set<Text>(text => view.story_text = text)).Named("Parameter").Aligned(Anchor.TopLeft).Padded(12, 12).With(view);
    }

    Node Heading() => Row(16,
        Art().Named("Rarity").Set<Image>(image => rarityTextImage = image),
        Label("", Theme.RowTitle).Edged().Named("UnitName").Set<Text>(text => unit_name = text),
        Spring(),
        Symbol(null, 44).Named("Attribute").Set<Image>(image => attribute = image),
        Label("", Theme.Detail).Named("AttributeName").Set<Text>(text => attribute_name = text),
        Symbol(null, 44).Named("WeaponType").Set<Image>(image => weapon_type = image),
        Label("", Theme.Detail).Named("WeaponTypeName").Set<Text>(text => weapon_type_name = text)).Wide(PanelWidth).Named("Heading");

    Node LevelRow()
    {
        // The last two texts are the experience gained and the whole span, not the amount still
        // missing; Refresh writes the sum into exp_max.
        var row = ViewParts.LevelRow(360, out var level, out var cap, out var bar, out var gained, out var span);
        (unit_lv, max_lv, expSlider, exp, exp_max) = (level, cap, bar, gained, span);
        return row;
    }

    /// <summary>
    /// The last cell is put together by hand because it holds two texts: the limit skill level and
    /// the maximum, written as "/5" from MaxSkillLv.
    /// </summary>
    Node Figures() => Grid(3, new(286, 44), 16,
        StatRow("HP", out hp!).Wide(286),
        StatRow("ATK", out atk!).Wide(286),
        StatRow("DEF", out def!).Wide(286),
        StatRow("SPD", out agi!).Wide(286),
        StatRow("スタイル", out style_type_name!).Wide(286),
        Row(8, Caption("リミットLv"), Spring(), Label("", Theme.Body).Colored(Theme.Accent).Set<Text>(text => skill = text),
            Label("", Theme.Note).Colored(Theme.Muted).Set<Text>(text => skillMax = text)).Sized(286, 44)).Named("Figures").Wide(PanelWidth);
}
