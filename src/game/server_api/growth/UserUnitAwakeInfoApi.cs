using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>The cost of the chosen unit's next awakening; its reply opens the awakening page.</summary>
public sealed class UserUnitAwakeInfoApi : RecordApi<UserUnitAwakeInfoApi, UserStrengthDto.UserUnitAwakeInfo>
{
    public void PostData(string unitId) => Send(API_USER_UNIT_AWAKE_INFO, (UNIT_ID, unitId));

    protected override bool IsUsable(UserStrengthDto.UserUnitAwakeInfo reply) => reply.unit_awake_info is not null;

    protected override void OnReply(UserStrengthDto.UserUnitAwakeInfo reply)
    {
        ApiCommonDto.unitAwakeInfo = reply;
        Replied.Raise(reply);
    }
}
