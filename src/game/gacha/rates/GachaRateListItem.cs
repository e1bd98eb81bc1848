namespace Brevane.Game;

/// <summary>
/// One prize of the line-up. A row with an item icon shows one picture; the other kind shows the gear and the unit that comes with it.
/// Icons take the sheet's rarity.
/// </summary>
public sealed class GachaRateListItem : Component
{
    const int LastWeaponType = (int)WeaponType.MACHINE;
    const string NoAwakening = "0";

    public Text _ItemName = null!;
    public Text? _UnitName;
    public Text? _RateText;
    public CommonIconView? _UnitIcon;
    public CommonIconView? _WeaponIcon;
    public CommonIconView? _ItemIcon;

    public int _fileTypeId;
    public string _weaponTypeId = "";
    public string _weaponId = "";
    public string _weaponId2 = "";
    public string _unitId = "";

    public void Init(UserGachaDto.GachaRarityInfo gachaRarityInfo, UserGachaDto.GachaLotoInfo gachaLotoInfo)
    {
        var (sheet, prize) = (gachaRarityInfo, gachaLotoInfo);
        _fileTypeId = prize.file_type_id;
        _weaponTypeId = prize.weapon_type_id ?? "";
        _ItemName.Value = prize.item_name;
        _RateText?.Value = prize.rate;
        if (_ItemIcon != null)
        {
            _weaponId = prize.image_id ?? "";
            if (_fileTypeId == (int)FileType.Weapon)
                Show(_ItemIcon).SetWeaponIcon(prize.image_id, sheet.rarity, prize.attribute_id, prize.weapon_type_id, NoAwakening, true);
            else if (_fileTypeId == (int)FileType.Item)
                Show(_ItemIcon).SetItemIcon(prize.image_id, sheet.rarity, true);
            else
                _ItemIcon.Node.SetActive(false);
            return;
        }

        // A name that already carries the unit on its second line is not followed by it again.
        _UnitName?.Value = prize.item_name?.Contains('\n') == true ? "" : prize.unit_info?.unit_name;
        if (_fileTypeId != (int)FileType.Weapon)
            return;
        Show(_WeaponIcon!).SetWeaponIcon(prize.image_id, sheet.rarity, prize.attribute_id, prize.weapon_type_id, NoAwakening, true);
        _weaponId = prize.image_id ?? "";
        if (string.IsNullOrEmpty(prize.unit_image_id))
            return;
        Show(_UnitIcon!).SetUnitIcon(prize.unit_image_id, sheet.rarity, prize.attribute_id, prize.weapon_type_id, NoAwakening, true);
        _unitId = prize.unit_image_id;
    }

    public void OnClick()
    {
        if (IsBrowsable())
            Copy(_weaponId).SetTarget();
    }

    public void OnWeaponClick()
    {
        if (IsBrowsable())
            Copy(_weaponId).SetWeapon();
    }

    public void OnSecondItemClick()
    {
        if (IsBrowsable())
            Copy(_weaponId2).SetWeapon();
    }

    public void OnUnitClick() => Copy(_weaponId).SetUnit();

    /// <summary>Items and materials have no page of their own.</summary>
    bool IsBrowsable() =>
        _fileTypeId != (int)FileType.Item && (_weaponTypeId == "" || Numbers.Int(_weaponTypeId) <= LastWeaponType);

    GachaRateView Copy(string weaponId)
    {
        var view = GachaRateView.Instance;
        (view._unitId, view._weaponId) = (_unitId, weaponId);
        return view;
    }

    static CommonIconView Show(CommonIconView icon)
    {
        icon.Node.SetActive(true);
        return icon;
    }
}
