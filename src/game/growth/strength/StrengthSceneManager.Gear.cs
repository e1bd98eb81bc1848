namespace Brevane.Game;

public sealed partial class StrengthSceneManager
{
    public const int SelectWeaponCountLimit = 20;
    public const string weaponIdSkillStrength = "97";
    public const string weaponIdWeaponStrength = "98";
    public const string weaponIdUnitAwake = "99";
    public const string weaponIdWeaponAwake = "100";

    /// <summary>Whether the gear has a main or a sub skill.</summary>
    public static bool IsWeaponHaveSkill(WeaponEntity.WeaponInfo info) => info.main_deck_type_id != 0 || info.sub_deck_type_id != 0;

    /// <summary>Whether it is material gear rather than a weapon.</summary>
    public static bool IsWeaponTypeGearStrength(WeaponEntity.WeaponInfo info) =>
        info.weapon_type_id is weaponIdSkillStrength or weaponIdUnitAwake or weaponIdWeaponAwake or weaponIdWeaponStrength;

    /// <summary>Whether, used as material, it raises a skill level.</summary>
    public static bool CanWeapinSkillLevelUp(WeaponEntity.WeaponInfo info) =>
        !IsWeaponTypeGearStrength(info) && IsWeaponHaveSkill(info) || info.weapon_type_id == weaponIdSkillStrength;

    /// <summary>Whether it can still grow: in level, or with a skill, in skill level.</summary>
    public static bool CanWeaponLevelUp(WeaponEntity.WeaponInfo weapon) =>
        weapon.lv != weapon.max_lv || IsWeaponHaveSkill(weapon) && weapon.skill_lv != weapon.max_skill_lv;

    /// <summary>The gear pages' default filter: every weapon, no material gear.</summary>
    public static UnitListFilter.Data StrengthDefaultFilterData()
    {
        var data = new UnitListFilter.Data();
        foreach (var rarity in Enum.GetValues<GachaRarityType>())
            data.rarity[$"{(int)rarity}"] = true;
        foreach (var attribute in (string[])["1", "2", "4", "3", "5", "6"])
            data.attribute_id[attribute] = true;
        foreach (var style in (string[])["11", "13", "15", "18", "14", "16", "12", "17"])
            data.style_type_id[style] = true;
        data.skill["0"] = true;
        data.skill["1"] = true;
        return data;
    }
}
