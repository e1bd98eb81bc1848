/*
 * Builds the sort and filter dialog for a unit or gear list and words a saved order for display.
 * Build creates the controller, lets the panel methods fill its toggle lists, and returns the
 * window hidden with the controller attached. The controller turns a toggle's place in its list
 * into a key of the record, so the order of the caption arrays is part of the saved data's
 * meaning.
 */
namespace Brevane.Game;

public sealed partial class FilterController
{
    public const string Filter = "絞り込み";
    public const string Sort = "並び替え";
    public const string SkillMaterial = "スキル強化";
    public const string SkillChoice = "スキル";
    const float CellWidth = 204;
    const int Columns = 6;

    /// <summary>
    /// Position decides the saved key, N being "1" and SSR "4". Add new entries at the end, or
    /// records already saved will point at other captions; the same holds for the two arrays below.
    /// </summary>
    static readonly string[] Rarities = ["N", "R", "SR", "SSR"];
    static readonly string[] Attributes = ["火", "水", "土", "風", "光", "闇"];
    static readonly string[] WeaponTypes = ["刀", "剣", "斧", "拳", "銃", "長銃", "投擲", "機械"];
    /// <summary>
    /// The ids become the node names of the toggles and serve as record keys, so this array may be
    /// reordered but its ids must stay.
    /// </summary>
    static readonly (string Id, string Caption)[] Materials = [("97", SkillMaterial), ("98", "強化素材"), ("99", "キャラ覚醒"), ("100", "ギア覚醒")];
    /// <summary>
    /// The index is the record's order value: 0 is ascending, 1 descending.
    /// </summary>
    static readonly string[] Orders = ["昇順", "降順"];
    const int AttributeMode = 7;

    /// <summary>The captions of the sort keys 0 to 7; key 5 differs between unit and gear lists.</summary>
    static string[] SortKeys(bool isWeapon) => ["レベル", "BP", "ATK", "HP", "レアリティ", isWeapon ? "覚醒" : "最大レベル", "入手順", "属性"];

    /// <summary>How a list is ordered by the record, in the dialog's words, such as "ATK 降順".</summary>
    public static string OrderCaption(UnitListFilter.Data record, bool isWeapon)
    {
        // A mode outside 0 to 7 is worded as key 0. Sorting by attribute always reads as
        // descending, and for other keys any order but 0 does. Mode 2 with order 1 gives "ATK 降順";
        // mode 7 with order 0 gives "属性 降順".
        var keys = SortKeys(isWeapon);
        var mode = record.mode is >= 0 and < 8 ? record.mode : 0;
        var descending = mode == AttributeMode || record.order != 0;
        return $"{keys[mode]} {Orders[descending ? 1 : 0]}";
    }

    /// <param name="isWeapon">A gear list's dialog, which also filters by material type and skill.</param>
    public static Node Build(bool isWeapon)
    {
        var dialog = new FilterController();
        var tabs = new ToggleGroup();
        var window = Window("並び替え・絞り込み", 1680, 920, dialog.CloseWindow,
            Row(12,
                Tab(Filter, tabs, on => dialog.Chosen(on, dialog.ActivePanelFilter)).Clicks(),
                Tab(Sort, tabs, on => dialog.Chosen(on, dialog.ActivePanelSort)).Clicks()).TopLeft(),
            dialog.FilterPanel(isWeapon).Stretch(0, 96, 0, 112).As(out dialog.filter),
            dialog.SortPanel(isWeapon).Stretch(0, 96, 0, 112).Hidden().As(out dialog.sort),
            ButtonRow(
                Secondary("リセット", dialog.OnResetSetting),
                Primary(Kit.Decide, dialog.Submit).Clicks()).Bottom());
        // The sort panel is built hidden, so the lit tab has to be the filter one.
        tabs.Toggles[0].SetSilently(true);
        // The controller shows and hides the window node itself, which is what visible refers to.
        return window.Named(isWeapon ? "WeaponFilter" : "UnitFilter").Hidden().As(out dialog.visible).With(dialog);
    }

    void Chosen(bool isOn, Action show)
    {
        // A tab that goes off is ignored: the one that goes on sets both panels.
        if (isOn)
            show();
    }

    /// <summary>
    /// A unit list gets null in place of the last two rows. Its material and skill toggle lists
    /// stay empty, so the controller's loops over them do nothing.
    /// </summary>
    Node FilterPanel(bool isWeapon) => Column(12,
        Choices("レアリティ", Rarities, togglerRaityList),
        Choices("属性", Attributes, toggleAttributeList).With(canvasGroupAttribute = new Group()),
        Choices("武器種", WeaponTypes, toggleTypeList),
        isWeapon ? Choices("素材", Materials.Select(material => material.Caption), toggleMaterialList, Materials.Select(material => material.Id)) : null,
        isWeapon ? Choices(SkillChoice, ["あり", "なし"], toggleSkillList) : null).Aligned(Anchor.TopLeft).Named("FilterPanel");

    Node SortPanel(bool isWeapon)
    {
        // Two separate groups, so that choosing a direction does not clear the chosen sort key.
        var order = new ToggleGroup();
        var mode = new ToggleGroup();
        return Column(16,
            Choices("順番", Orders, toggleOrderList, group: order),
            Choices("並び順", SortKeys(isWeapon), toggleModeList, group: mode)).Aligned(Anchor.TopLeft).Named("SortPanel");
    }

    static Node Choices(string name, IEnumerable<string> captions, List<Toggle> toggles, IEnumerable<string>? names = null, ToggleGroup? group = null)
    {
        // Each check is named after its caption unless names are given; only the materials give
        // them, as their toggles are looked up by name.
        var checks = captions.Zip(names ?? captions).Select(pair => Check(pair.First, null, group).Named(pair.Second).Wide(CellWidth).Clicks()).ToList();
        // Toggles are added in caption order, which makes the list index the slot.
        toggles.AddRange(checks.Select(check => check.Get<Toggle>()));
        // The grid is wide enough for six cells and the five gaps between them: 6 * 204 + 5 * 12 =
        // 1284. Eight weapon types therefore take two lines.
        return Row(Theme.Unit,
                Label(name).Colored(Theme.Brass).Aligned(Anchor.Left).Sized(180, Theme.SmallControlHeight),
                Grid(Columns, new(CellWidth, Theme.SmallControlHeight), 12, checks).Wide(Columns * CellWidth + (Columns - 1) * 12))
            .Padded(Theme.Unit, 6).On(Skins.Card).Named(name);
    }
}
