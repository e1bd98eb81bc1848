using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>The level table of the chosen unit; its reply opens the material page.</summary>
public sealed class UserUnitLvupInfoApi : RecordApi<UserUnitLvupInfoApi, UserStrengthDto.UserUnitLvupInfo>
{
    public void PostData(string unitId) => Send(API_USER_UNIT_LEVEL_UP_INFO, (UNIT_ID, unitId));

    protected override bool IsUsable(UserStrengthDto.UserUnitLvupInfo reply) => reply.lv_list is not null;

    protected override void OnReply(UserStrengthDto.UserUnitLvupInfo reply)
    {
        ApiCommonDto.unitLvupInfo = reply;
        Replied.Raise(reply);
    }
}
