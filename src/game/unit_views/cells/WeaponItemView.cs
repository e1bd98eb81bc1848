namespace Brevane.Game;

/// <summary>
/// Draws one owned gear: as a grid's icon cell or as a gear panel, with the unit that carries it, its lock, its skills and, in
/// a multiple selection, its place in the click order. Every element may be absent.
/// </summary>
public sealed partial class WeaponItemView : Component, IGridCell, ICatalogueCell
{
    Toggle? toggle;
    Text? name, lv, max_lv, exp, exp_max;
    Slider? expSlider;
    Image? weapon_type, rarityFrame;
    Text? hp, atk, total, statusName;
    Image? attribute;
    Text? attribute_name, weapon_type_name;
    Node? skillParent, bottomStatusParent;
    Text? skillLvText;
    Node? mainSkill;
    Image? mainSkillStatus;
    Text? mainSkillText, mainSkillDescription;
    Node? subSkill;
    Image? subSkillStatus;
    Text? subSkillText, subSkillDescription;
    Image? rarity, rarityTextImage;
    string option = "";
    RawImage? image;
    RawImage? party_mark;
    Node? lock_flg;
    Toggle? lockToggle;
    Node? selectIndexSircle;
    Text? selectIndexText;
    Node? statusView, skillView;

    public ItemViewToggleStatusType statusType;
    public WeaponEntity.WeaponInfo? weaponInfo;
    public string _user_weapon_id = "";
    public int total_param;

    /// <summary>The gear is on a unit. Screens read it and may overwrite it; the carrier mark follows the record.</summary>
    public bool assigned;

    public bool locked;
    public int selectIndex = -1;

    /// <summary>Set by the catalogue: the gear is not held, so it has no level or status of its own to show.</summary>
    bool unheld;
    bool initialized;
    CellPicture? picture;
    ItemViewOnUpdateItem? infinitScrollOwner;

    public Toggle? Toggle => toggle;

    public Toggle? LockToggle => lockToggle;

    public ItemViewOnUpdateItem? InfinitScrollOwner
    {
        get => infinitScrollOwner;
        set => infinitScrollOwner = value;
    }

    CellPicture Picture => picture ??= new CellPicture(image);

    /// <summary>Binds the record itself: the level fixes below are made in the shared record.</summary>
    public void setData(WeaponEntity.WeaponInfo weaponInfo)
    {
        this.weaponInfo = weaponInfo;
        if (string.IsNullOrEmpty(weaponInfo.weapon_name))
            return;
        _user_weapon_id = weaponInfo.user_weapon_id;
        weaponInfo.next_exp = weaponInfo.max_exp;
        assigned = weaponInfo.deck_type_id != 0;
        locked = weaponInfo.lock_flag == "1";
        if (!string.IsNullOrEmpty(weaponInfo.lv) && !string.IsNullOrEmpty(weaponInfo.max_lv) && Numbers.Int(weaponInfo.lv) >= Numbers.Int(weaponInfo.max_lv))
            weaponInfo.exp = weaponInfo.next_exp = "0";
        if (!string.IsNullOrEmpty(weaponInfo.hp) && !string.IsNullOrEmpty(weaponInfo.atk))
            total_param = Numbers.Int(weaponInfo.hp) + Numbers.Int(weaponInfo.atk);
        initialized = true;
    }

    public void RefreshSelectIndex()
    {
        if (selectIndexText == null)
            return;
        var isShown = selectIndex >= 0 && toggle is { IsOn: true };
        if (isShown)
            selectIndexText.Value = $"{selectIndex + 1}";
        selectIndexSircle?.SetActive(isShown);
    }

    public void StatusView()
    {
        statusView?.SetActive(true);
        skillView?.SetActive(false);
    }

    public void SkillView()
    {
        statusView?.SetActive(false);
        skillView?.SetActive(true);
    }

    public void VisibleBottomStatus(bool visible) => bottomStatusParent?.SetActive(visible);

    public void SetIconMaterial(Material mat) => Picture.SetIconMaterial(mat);

    public void SetDefaultMaterial() => Picture.SetDefaultMaterial();

    /// <inheritdoc cref="ICatalogueCell.ShowHeld"/>
    public void ShowHeld(bool isHeld)
    {
        unheld = !isHeld;
        lv?.Node.Parent?.SetActive(isHeld);
    }

    public static string GetEffectSpriteName(int effectTypeId) => effectTypeId switch
    {
        3001 or 3002 or 3003 or (>= 3006 and <= 3011) => $"{effectTypeId}",
        _ => "3999",
    };

    public static Sprite? GetWeaponTypeSprite(string weaponType) =>
        Resources.GetSprite(Atlases.Weapons, $"weapon_type_{Numbers.Int(weaponType) - 10}_on");

    protected override void OnEnable() => Refresh();
}
