using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>Locks or unlocks one gear, and sets the flag in the party or list cache of the active scene.</summary>
public sealed class UserWeaponLockApi : CodeOnlyApi<UserWeaponLockApi>
{
    public Action<bool>? endAction;

    /// <summary>Called instead of <see cref="endAction"/> when the request fails or is cut short, so that a caller can take back what it showed.</summary>
    public Action? failedAction;

    string _userWeaponId = "";
    string _lockFlag = "";

    /// <param name="lockFlag">"1" to lock, "0" to unlock.</param>
    public void PostData(string userWeaponId, string lockFlag)
    {
        (_userWeaponId, _lockFlag) = (userWeaponId, lockFlag);
        Send(API_USER_WEAPON_LOCK, (USER_WEAPON_ID, userWeaponId), (LOCK_FLAG, lockFlag));
    }

    protected override void OnSuccess()
    {
        var cached = Scenes.Active switch
        {
            SceneName.SCENE_DECK => ApiCommonDto.userDeckInfo?.weapon_list,
            SceneName.SCENE_LIST => ApiCommonDto.userListInfo?.weapon_list,
            _ => null,
        };
        cached?.Find(gear => gear.user_weapon_id == _userWeaponId)?.lock_flag = _lockFlag;
        endAction?.Invoke(true);
    }

    protected override void ShowFailure(string? code, string message)
    {
        base.ShowFailure(code, message);
        failedAction?.Invoke();
    }

    protected override void AfterForcedUpdate() => failedAction?.Invoke();
}
