#nullable disable

namespace Brevane.Game;

/// <summary>Replies of the mission screen.</summary>
public static class UserMissionDto
{
    /// <summary>The reply of "user_mission".</summary>
    public class UserMissionInfo
    {
        public string api_name;
        public string user_id;
        public UserInfoEntity.UserInfo user_info;

        /// <summary>By position: missions, daily, weekly, event.</summary>
        public List<MissionGroupInfo> mission_list;
    }

    public class MissionGroupInfo
    {
        public string mission_group_id;
        public string mission_group_name;
        public List<MissionInfo> mission_info;
    }

    public class MissionInfo
    {
        public string mission_id;
        public string title;
        public string description;

        /// <summary>A <see cref="MissionStatus"/>.</summary>
        public int mission_status;

        /// <summary>The target; <see cref="complete_count"/> is the progress.</summary>
        public string mission_count;

        public string complete_count;
        public int link_type_id;

        /// <summary>The one reward, despite the name.</summary>
        public RewardEntity.RewardInfo reward_list;
    }

    /// <summary>The reply of "user_mission_reward".</summary>
    public class UserMissionReward
    {
        public string api_name;
        public string user_id;
        public UserInfoEntity.UserInfo user_info;
        public List<RewardEntity.RewardInfo> reward_list;
    }
}
