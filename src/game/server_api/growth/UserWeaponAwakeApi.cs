/*
 * Sends a gear's id with its materials as JSON, then stores the accepted reply, passes its player
 * and gear data to GrowthCache, and calls endAction.
 */
using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>A gear awakening with one material. The reply describes the next awakening.</summary>
public sealed class UserWeaponAwakeApi : RecordApi<UserWeaponAwakeApi, UserStrengthDto.UserWeaponAwakeInfo>
{
    /// <summary>
    /// May be null; it is not cleared after a call, so it stays until a caller replaces it.
    /// </summary>
    public Action<bool>? endAction;

    public void PostData(string userWeaponId, List<WeaponEntity.WeaponInfo> weaponList) =>
        Send(API_USER_WEAPON_AWAKE, (USER_WEAPON_ID, userWeaponId), (WEAPON_LIST, GrowthCache.MaterialJson(weaponList)));

    protected override bool MayHaveTakenEffect => true;

    protected override bool IsUsable(UserStrengthDto.UserWeaponAwakeInfo reply) => reply.weapon_awake_info is not null && reply.weapon_list is not null;

    protected override void OnReply(UserStrengthDto.UserWeaponAwakeInfo reply)
    {
        // The same field that UserWeaponAwakeInfoApi fills, so the next awakening's cost replaces
        // the one just paid.
        ApiCommonDto.weaponAwakeInfo = reply;
        GrowthCache.TakeUserInfo(reply.user_info);
        GrowthCache.TakeWeaponList(reply.weapon_list);
        endAction?.Invoke(true);
    }
}
