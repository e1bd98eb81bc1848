namespace Brevane.Game;

/// <summary>
/// Draws one owned unit: as a grid's icon cell, or as the full parameter panel with its skills and, in the party scene, its gear.
/// A template leaves out what it does not show; every element may be absent.
/// </summary>
public sealed partial class UnitItemView : Component, IGridCell, ICatalogueCell
{
    public const int MaxSkillLv = 5;

    Toggle? toggle;
    Text? unit_name, unit_lv, max_lv;
    Image? rarity, rarityFrame, rarityTextImage, attribute, weapon_type;
    Text? attribute_name, weapon_type_name, style_type_name;
    Text? hp, atk, total, statusName, skill, skillMax, agi, def, exp, exp_max;
    Slider? expSlider;
    Text? story_text;
    RawImage? image;
    Node? party_mark;
    string option = FileConstants.FILE_OPTION_S;
    Template? limitSkillPrefabLimit, battleSkillPrefabLimit, supportSkillPrefabLimit, skillSpace;
    Node? skillRoot;
    Template? equipWeaponItem;
    Node? equipWeaponParent;

    public ItemViewToggleStatusType statusType;
    public UnitEntity.UnitInfo? unitInfo;
    public string _unit_id = "";
    Node? spSkillItem;
    readonly List<Node> activeSkillItem = [];
    readonly List<Node> autoSkillItem = [];
    public int total_param;

    /// <summary>Set by screens: the unit is in the party.</summary>
    public bool assigned;

    /// <summary>Set by the catalogue: the unit is not held, so it has no level or status of its own to show.</summary>
    bool unheld;

    bool transparent;
    bool initialized;
    CellPicture? picture;
    ItemViewOnUpdateItem? infinitScrollOwner;


    public Toggle? Toggle => toggle;
    public Text? TextExp => exp;
    public Text? TextExpMax => exp_max;

    public ItemViewOnUpdateItem? InfinitScrollOwner
    {
        get => infinitScrollOwner;
        set => infinitScrollOwner = value;
    }

    CellPicture Picture => picture ??= new CellPicture(image);

    public void setUnitData(UnitEntity.UnitInfo unitInfo)
    {
        this.unitInfo = unitInfo;
        _unit_id = unitInfo.unit_id;
        if (!string.IsNullOrEmpty(unitInfo.hp) && !string.IsNullOrEmpty(unitInfo.atk))
            total_param = Numbers.Int(unitInfo.hp) + Numbers.Int(unitInfo.atk);
        initialized = true;
    }

    public void LockParty(bool visible, bool interact)
    {
        party_mark?.SetActive(visible);
        transparent = !interact;
    }

    public void SetIconMaterial(Material mat) => Picture.SetIconMaterial(mat);

    public void SetDefaultMaterial() => Picture.SetDefaultMaterial();

    /// <inheritdoc cref="ICatalogueCell.ShowHeld"/>
    public void ShowHeld(bool isHeld)
    {
        unheld = !isHeld;
        unit_lv?.Node.Parent?.SetActive(isHeld);
    }

    public void AddSkillViewSpace()
    {
        if (skillSpace == null || skillRoot == null)
            return;
        var space = skillSpace.Instantiate(skillRoot).Scaled(1);
        space.SetActive(true);
        activeSkillItem.Add(space);
    }

    protected override void OnEnable() => Refresh();
}
