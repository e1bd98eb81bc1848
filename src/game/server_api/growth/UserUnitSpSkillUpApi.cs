/*
 * Posts a unit id for a limit-skill level-up, then copies the accepted reply into the shared
 * growth caches before raising Replied.
 */
using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>A limit-skill level-up. Its reply plays the unit's presentation.</summary>
public sealed class UserUnitSpSkillUpApi : RecordApi<UserUnitSpSkillUpApi, UserStrengthDto.UserUnitSpSkillInfo>
{
    /// <summary>
    /// Carries the id from PostData to OnReply, which needs it to pick the cached unit to replace.
    /// </summary>
    string _unitId = "";

    public void PostData(string unitId)
    {
        _unitId = unitId;
        Send(API_USER_UNIT_SP_SKILL_UP, (UNIT_ID, unitId));
    }

    protected override bool MayHaveTakenEffect => true;

    protected override bool IsUsable(UserStrengthDto.UserUnitSpSkillInfo reply) => reply.unit_sp_skill_info is not null && reply.unit_info is not null;

    protected override void OnReply(UserStrengthDto.UserUnitSpSkillInfo reply)
    {
        ApiCommonDto.unitSpSkillupInfo = reply;
        GrowthCache.TakeUserInfo(reply.user_info);
        GrowthCache.ReplaceUnit(_unitId, reply.unit_info);
        // Raised last, so that handlers find the caches already updated.
        Replied.Raise(reply);
    }
}
