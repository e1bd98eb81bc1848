using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>The cost of the chosen gear's next awakening; its reply opens the awakening material page.</summary>
public sealed class UserWeaponAwakeInfoApi : RecordApi<UserWeaponAwakeInfoApi, UserStrengthDto.UserWeaponAwakeInfo>
{
    public Action<bool>? endAction;

    public void PostData(string userWeaponId) => Send(API_USER_WEAPON_AWAKE_INFO, (USER_WEAPON_ID, userWeaponId));

    protected override bool IsUsable(UserStrengthDto.UserWeaponAwakeInfo reply) => reply.weapon_awake_info is not null && reply.weapon_list is not null;

    protected override void OnReply(UserStrengthDto.UserWeaponAwakeInfo reply)
    {
        ApiCommonDto.weaponAwakeInfo = reply;
        endAction?.Invoke(true);
        Replied.Raise(reply);
    }
}
