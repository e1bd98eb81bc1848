using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>
/// A unit awakening with gear copies as material. The reply describes the awakening after this one, so the unit takes the rank and
/// cap that were announced before the request.
/// </summary>
public sealed class UserUnitAwakeApi : RecordApi<UserUnitAwakeApi, UserStrengthDto.UserUnitAwakeInfo>
{
    public Action<bool>? endAction;

    string _unitId = "";

    /// <summary>The awakening that the player confirmed, as the info reply announced it.</summary>
    UserStrengthDto.AwakeInfo? _announced;

    public void PostData(string unitId, List<WeaponEntity.WeaponInfo> weaponList)
    {
        _unitId = unitId;
        _announced = ApiCommonDto.unitAwakeInfo?.unit_awake_info;
        Send(API_USER_UNIT_AWAKE, (UNIT_ID, unitId), (WEAPON_LIST, GrowthCache.MaterialJson(weaponList)));
    }

    protected override bool MayHaveTakenEffect => true;

    protected override bool IsUsable(UserStrengthDto.UserUnitAwakeInfo reply) => reply.unit_awake_info is not null && reply.weapon_list is not null;

    protected override void OnReply(UserStrengthDto.UserUnitAwakeInfo reply)
    {
        ApiCommonDto.unitAwakeInfo = reply;
        GrowthCache.TakeUserInfo(reply.user_info);
        if (ApiCommonDto.userStrengthInfo?.unit_list?.Find(unit => unit.unit_id == _unitId) is { } unit && _announced is not null)
        {
            (unit.awake_rank, unit.max_lv) = (_announced.awake_rank, _announced.max_lv);
            GrowthCache.ChosenUnit = unit;
        }
        GrowthCache.TakeWeaponList(reply.weapon_list);
        endAction?.Invoke(true);
    }
}
