/*
 * Sends a gear's id with its materials as JSON, then stores the accepted reply and refreshes the
 * gear cache before calling endAction.
 */
using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>A gear level-up, which may also raise its skill level. The header is not touched.</summary>
public sealed class UserWeaponLvupApi : RecordApi<UserWeaponLvupApi, UserStrengthDto.UserWeaponLvupInfo>
{
    public Action<bool>? endAction;

    public void PostData(string userWeaponId, List<WeaponEntity.WeaponInfo> weaponList) =>
        Send(API_USER_WEAPON_LEVEL_UP, (USER_WEAPON_ID, userWeaponId), (WEAPON_LIST, GrowthCache.MaterialJson(weaponList)));

    protected override bool MayHaveTakenEffect => true;

    /// <summary>
    /// Only the gear list is required, because OnReply hands it to the cache; lv_list, which
    /// UserWeaponLvupInfoApi demands for the same weaponLvupInfo field, may be null here.
    /// </summary>
    protected override bool IsUsable(UserStrengthDto.UserWeaponLvupInfo reply) => reply.weapon_list is not null;

    protected override void OnReply(UserStrengthDto.UserWeaponLvupInfo reply)
    {
        ApiCommonDto.weaponLvupInfo = reply;
        GrowthCache.TakeWeaponList(reply.weapon_list);
        endAction?.Invoke(true);
    }
}
