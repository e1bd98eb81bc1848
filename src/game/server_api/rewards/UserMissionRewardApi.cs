/*
 * Claims a mission reward, then brings the cached mission list into line with the reply without
 * fetching it again.
 */
using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>Claims one mission's reward. Lives on the mission scene's manager.</summary>
public sealed class UserMissionRewardApi : RecordApi<UserMissionRewardApi, UserMissionDto.UserMissionReward>
{
    string _missionId = "";

    public void PostData(string missionId)
    {
        _missionId = missionId;
        Send(API_USER_MISSION_REWARD, (MISSION_ID, missionId));
    }

    protected override void OnReply(UserMissionDto.UserMissionReward reply)
    {
        // A missing cache, list or group's missions counts as empty, so the count below becomes 0
        // instead of the reply failing.
        var missions = ApiCommonDto.userMissionInfo?.mission_list?.SelectMany(group => group.mission_info ?? []).ToList() ?? [];
        foreach (var mission in missions.Where(mission => mission.mission_id == _missionId))
            mission.mission_status = (int)MissionStatus.RECEIVED;
        // Counted after the claimed mission is marked: with three at RECEIVE, claiming one leaves
        // 2.
        ApiCommonDto.missionCount = missions.Count(mission => mission.mission_status == (int)MissionStatus.RECEIVE);
        HeaderReplies.Changed.Raise(reply.user_info);
        Replied.Raise(reply);
    }
}
