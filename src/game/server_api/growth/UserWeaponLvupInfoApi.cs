using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>The level table of the chosen gear; its reply opens the material page.</summary>
public sealed class UserWeaponLvupInfoApi : RecordApi<UserWeaponLvupInfoApi, UserStrengthDto.UserWeaponLvupInfo>
{
    public void PostData(string userWeaponId) => Send(API_USER_WEAPON_LEVEL_UP_INFO, (USER_WEAPON_ID, userWeaponId));

    protected override bool IsUsable(UserStrengthDto.UserWeaponLvupInfo reply) => reply.lv_list is not null;

    protected override void OnReply(UserStrengthDto.UserWeaponLvupInfo reply)
    {
        ApiCommonDto.weaponLvupInfo = reply;
        Replied.Raise(reply);
    }
}
