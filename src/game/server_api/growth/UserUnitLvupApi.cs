using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>A unit level-up with gear as material. The server may ask first ("1000"); the player's OK sends the same request forced.</summary>
public sealed class UserUnitLvupApi : RecordApi<UserUnitLvupApi, UserStrengthDto.UserUnitLvupInfo>
{
    public Action<bool>? endAction;

    /// <summary>Set by a successful level-up; the unit page clears it when it has redrawn the unit.</summary>
    public bool isApi;

    /// <summary>The request that the player made last; a forced resend repeats it.</summary>
    string _unitId = "";

    List<WeaponEntity.WeaponInfo> _weaponList = [];

    protected override bool MayHaveTakenEffect => true;

    /// <param name="force_flag">"0" for the player's request, "1" to confirm it after the server asked.</param>
    public void PostData(string unitId, List<WeaponEntity.WeaponInfo> weaponList, string force_flag)
    {
        if (force_flag == "0")
            (_unitId, _weaponList) = (unitId, weaponList);
        Send(API_USER_UNIT_LEVEL_UP, (UNIT_ID, unitId), (WEAPON_LIST, GrowthCache.MaterialJson(weaponList)), (FORCE_FLAG, force_flag));
    }

    public void ForceSend()
    {
        PlayCue();
        PostData(_unitId, _weaponList, "1");
    }

    protected override bool IsUsable(UserStrengthDto.UserUnitLvupInfo reply) => reply.unit_info is not null && reply.weapon_list is not null;

    protected override void OnReply(UserStrengthDto.UserUnitLvupInfo reply)
    {
        ApiCommonDto.unitLvupInfo = reply;
        GrowthCache.TakeUserInfo(reply.user_info);
        GrowthCache.ReplaceUnit(_unitId, reply.unit_info);
        GrowthCache.TakeWeaponList(reply.weapon_list);
        if (endAction is null)
            return;
        isApi = true;
        endAction(true);
    }

    protected override void ShowFailure(string? code, string message)
    {
        if (code == ERROR_CODE_POP_MSG)
            ShowPopup(message, ForceSend, CallbackError);
        else
            base.ShowFailure(code, message);
    }
}
