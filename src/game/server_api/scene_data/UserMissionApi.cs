/*
 * Requests the mission list and caches it; UserMissionRewardApi later edits that same cached
 * object when a reward is claimed.
 */
using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

public sealed class UserMissionApi : SceneDataApi<UserMissionApi, UserMissionDto.UserMissionInfo>
{
    public override void PostData() => Send(API_USER_MISSION);

    protected override void Store(UserMissionDto.UserMissionInfo reply) => ApiCommonDto.userMissionInfo = reply;
}
