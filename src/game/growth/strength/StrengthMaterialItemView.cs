namespace Brevane.Game;

/// <summary>One cost row: what is needed against what the player owns, red while short.</summary>
public sealed partial class StrengthMaterialItemView : Component
{
    public Text requireCount = null!, hasCount = null!;
    Text materialName = null!;
    public CommonIconView commonIconVIew = null!;

    public void SetItemCount(string? needCount, string? userCount) => Show(needCount, userCount, Numbers.Int(userCount) < Numbers.Int(needCount));

    /// <summary>Counts every copy, locked and equipped ones too; the page decides from the free ones whether it can go on.</summary>
    public void SetData(UserStrengthDto.MaterialList material)
    {
        var copies = ApiCommonDto.userStrengthInfo?.weapon_list?.Where(gear => gear.weapon_id == material.weapon_id).ToList() ?? [];
        var owned = copies.Count;
        // A gear record is the only place that names a material, so a material that the player has none of goes unnamed.
        materialName.Value = copies.FirstOrDefault()?.weapon_name ?? "";
        materialName.Node.SetActive(owned > 0);
        Show(material.item_count, $"{owned}", owned < Numbers.Int(material.item_count));
        commonIconVIew.SetWeaponIcon(material.weapon_id, material.rarity, null, null, null, true);
    }

    void Show(string? needCount, string? userCount, bool isShort)
    {
        requireCount.Value = needCount;
        hasCount.Value = userCount;
        hasCount.Color = isShort ? Theme.Bad : Theme.Ivory;
    }
}
