namespace Brevane.Game;

/// <summary>How the growth replies patch the cached records of the strengthening scene.</summary>
static class GrowthCache
{
    /// <summary>The unit chosen on the strengthening pages, which a growth reply replaces with the unit as it now is.</summary>
    public static UnitEntity.UnitInfo? ChosenUnit;

    /// <summary>The materials of a request, by "user_weapon_id" only, in the caller's order.</summary>
    public static string MaterialJson(IEnumerable<WeaponEntity.WeaponInfo> gear) =>
        Json.Write(gear.Select(info => new WeaponEntity.PostWeaponInfo { user_weapon_id = info.user_weapon_id }).ToList());

    /// <summary>Puts the reply's unit in place of the first cached unit with its id, and makes it the chosen one. False when none matched.</summary>
    public static bool ReplaceUnit(string unitId, UnitEntity.UnitInfo? changed)
    {
        var units = ApiCommonDto.userStrengthInfo?.unit_list;
        var index = units?.FindIndex(unit => unit.unit_id == unitId) ?? -1;
        if (index < 0 || changed is null)
            return false;
        units![index] = changed;
        ChosenUnit = changed;
        return true;
    }

    public static void TakeUserInfo(UserInfoEntity.UserInfo? userInfo)
    {
        HeaderReplies.Changed.Raise(userInfo);
        if (ApiCommonDto.userStrengthInfo is { } strength && userInfo is not null)
            strength.user_info = userInfo;
    }

    public static void TakeWeaponList(List<WeaponEntity.WeaponInfo>? weaponList)
    {
        if (ApiCommonDto.userStrengthInfo is { } strength && weaponList is not null)
            strength.weapon_list = weaponList;
    }
}
