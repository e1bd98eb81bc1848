namespace Brevane.Game;

public static class GachaCardIcon
{
    /// <summary>Shows a result on a card by its content type: a unit, a weapon (by the id given, or its own) or an item.</summary>
    public static void ShowResult(this CommonIconView icon, UserGachaDto.GachaExecInfo result, string? weaponImageId = null)
    {
        switch (result.file_type_id)
        {
            case "10":
                icon.SetUnitIcon(result.unit_image_id, result.rarity, result.attribute_id, result.weapon_type_id, "0", true);
                break;
            case "30" or "13":
                icon.SetWeaponIcon(weaponImageId ?? result.weapon_image_id, result.rarity, result.attribute_id, result.weapon_type_id, "0", true);
                break;
            default:
                icon.SetItemIcon(result.item_image_id, result.rarity, true);
                break;
        }
    }
}
