#nullable disable

namespace Brevane.Game;

public static partial class UserQuestDto
{
    /// <summary>The event part of "user_quest".</summary>
    public class EventInfo
    {
        public string point;

        /// <summary>The top page's layout: "1" to "3" are special.</summary>
        public string view_type_id = "0";

        /// <summary>Empty for an ordinary quest group; "1" while the event runs.</summary>
        public string event_open_flag;

        public string shop_flag;
        public string gacha_flag;
        public List<ItemEntity.ItemInfo> item_list;
        public List<string> banner_list;
        public string ranking_flag;
        public string reward_flag;
        public List<RankingInfo> total_ranking_list;

        /// <summary>The ranks around the player's.</summary>
        public List<RankingInfo> my_ranking_list;

        public List<RankingRewardInfo> ranking_reward_list;
        public List<PointRewardInfo> point_reward_list;
        public ParentBossInfo parent_boss_info;
    }

    public class RankingInfo
    {
        public string rank;
        public string point;
        public string user_id;
        public string user_name;
        public string image_id;
        public string rarity;
        public string attribute_id;
        public string weapon_type_id;
        public string awake_rank;
    }

    public class RankingRewardInfo
    {
        public string rank_from;
        public string rank_to;
        public List<RewardEntity.RewardInfo> reward_list;
    }

    public class PointRewardInfo
    {
        public string point;
        public string receive_flag;
        public string reward_name;
        public string reward_count;
        public int file_type_id;
        public string image_id;
        public string rarity;
        public string attribute_id;
        public string weapon_type_id;
    }

    /// <summary>The boss that all players fight together; an empty <see cref="max_hp"/> hides its gauge.</summary>
    public class ParentBossInfo
    {
        public string max_hp;
        public string hp;
    }

    /// <summary>The reply of "user_quest_event_reward".</summary>
    public class UserQuestEventReward
    {
        public string api_name;
        public string user_id;
        public List<RewardEntity.RewardInfo> reward_list;
    }
}
