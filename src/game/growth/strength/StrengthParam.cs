namespace Brevane.Game;

/// <summary>What a unit or gear would become with more experience, read from the level table that came with its page.</summary>
public sealed class StrengthParam
{
    /// <summary>Experience per level that a material gear gives beyond its base value.</summary>
    public const int CHILD_WEAPON_FACTER = 3;

    /// <summary>Progress within the forecast level.</summary>
    public string? exp;

    public string? lv;
    public string? atk;
    public string? hp;

    /// <summary>The whole experience of the forecast level; "0" at the cap.</summary>
    public string? nextExp;

    /// <summary>The experience that this gear gives as material.</summary>
    public static int CalcWeaponExp(WeaponEntity.WeaponInfo weaponInfo) =>
        Numbers.Int(weaponInfo.material_exp) + CHILD_WEAPON_FACTER * Numbers.Int(weaponInfo.lv) - CHILD_WEAPON_FACTER;

    public static StrengthParam CalcUnitStrengthParamAddExp(UnitEntity.UnitInfo setUnitInfo, int addExp) =>
        Walk(ApiCommonDto.unitLvupInfo?.lv_list, setUnitInfo.unit_lv, setUnitInfo.max_lv, setUnitInfo.exp, addExp);

    public static StrengthParam CalcWeaponStrengthParamAddExp(WeaponEntity.WeaponInfo setWeaponInfo, int addExp) =>
        Walk(ApiCommonDto.weaponLvupInfo?.lv_list, setWeaponInfo.lv, setWeaponInfo.max_lv, setWeaponInfo.exp, addExp);

    /// <summary>A table that ends short of the cap forecasts its last row, so that a level is always given.</summary>
    public static StrengthParam Walk(List<UserStrengthDto.LevelList>? table, string? level, string? maxLevel, string? exp, int addExp)
    {
        var (start, cap) = (Numbers.Int(level), Numbers.Int(maxLevel));
        var total = Numbers.Int(exp) + addExp;
        var spent = 0;
        UserStrengthDto.LevelList? last = null;
        foreach (var row in table ?? [])
        {
            var rowLevel = Numbers.Int(row.lv);
            if (rowLevel < start)
                continue;
            last = row;
            var reach = spent + Numbers.Int(row.next_exp);
            if (rowLevel >= cap)
                return At(row, "0", "0");
            if (total < reach)
                return At(row, $"{total - spent}", row.next_exp);
            spent = reach;
        }
        return last is null ? new StrengthParam { lv = level, exp = exp, nextExp = "0" } : At(last, "0", "0");
    }

    static StrengthParam At(UserStrengthDto.LevelList row, string exp, string? nextExp) =>
        new() { lv = row.lv, hp = row.hp, atk = row.atk, exp = exp, nextExp = nextExp };
}
