using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>The cost of the chosen unit's next limit-skill level; its reply opens the limit-skill page.</summary>
public sealed class UserUnitSpSkillInfoApi : RecordApi<UserUnitSpSkillInfoApi, UserStrengthDto.UserUnitSpSkillInfo>
{
    public void PostData(string unitId) => Send(API_USER_UNIT_SP_SKILL_INFO, (UNIT_ID, unitId));

    protected override bool IsUsable(UserStrengthDto.UserUnitSpSkillInfo reply) => reply.unit_sp_skill_info is not null;

    protected override void OnReply(UserStrengthDto.UserUnitSpSkillInfo reply)
    {
        ApiCommonDto.unitSpSkillupInfo = reply;
        Replied.Raise(reply);
    }
}
