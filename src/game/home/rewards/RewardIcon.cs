/*
 * Draws a reward by its file type. The two short overloads unpack a record's fields for the first
 * Show, which picks the icon setter.
 */
namespace Brevane.Game;

/// <summary>Draws what a reward is on an icon: a unit, a gear or an item. Any other type leaves the icon without art.</summary>
public static class RewardIcon
{
    /// <summary>
    /// Weapon and unit icons ask for an awakening, but Show is given none, so both get this one.
    /// </summary>
    const string NoAwakening = "0";

    public static void Show(CommonIconView icon, int fileTypeId, string? imageId, string? rarity, string? attributeId, string? weaponTypeId)
    {
        // There is no default case: an id outside these three leaves the icon untouched, so a
        // reused icon keeps what it showed before.
        switch ((FileType)fileTypeId)
        {
            case FileType.Item:
                icon.SetItemIcon(imageId, rarity, isAlphaEnable: true);
                break;
            case FileType.Weapon:
                icon.SetWeaponIcon(imageId, rarity, attributeId, weaponTypeId, NoAwakening, isAlphaEnable: true);
                break;
            case FileType.Unit:
                icon.SetUnitIcon(imageId, rarity, attributeId, weaponTypeId, NoAwakening, isAlphaEnable: true);
                break;
        }
    }

    public static void Show(CommonIconView icon, RewardEntity.RewardInfo reward) =>
        Show(icon, reward.file_type_id, reward.image_id, reward.rarity, reward.attribute_id, reward.weapon_type_id);

    public static void Show(CommonIconView icon, UserHomeDto.BonusInfo bonus) =>
        Show(icon, bonus.file_type_id, bonus.image_id, bonus.rarity, bonus.attribute_id, bonus.weapon_type_id);
}
