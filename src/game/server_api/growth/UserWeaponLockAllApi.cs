using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>Locks a chosen set of gear. There is no group unlock, so no flag is sent.</summary>
public sealed class UserWeaponLockAllApi : CallbackRecordApi<UserWeaponLockAllApi, UserListDto.UserListInfo>
{
    List<WeaponEntity.WeaponInfo> _lockList = [];

    /// <param name="lockFlag">Not sent.</param>
    public void PostData(List<WeaponEntity.WeaponInfo> lockList, string lockFlag)
    {
        _lockList = lockList;
        Send(API_USER_WEAPON_LOCK_ALL, (WEAPON_LIST, Json.Write(lockList)));
    }

    protected override void OnReply(UserListDto.UserListInfo reply)
    {
        var locked = _lockList.Select(gear => gear.user_weapon_id).ToHashSet();
        foreach (var gear in ApiCommonDto.userListInfo?.weapon_list ?? [])
        {
            if (locked.Contains(gear.user_weapon_id))
                gear.lock_flag = "1";
        }
        endAction?.Invoke(true);
    }
}
