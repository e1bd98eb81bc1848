#nullable disable

namespace Brevane.Game;

public static partial class UserBattleDto
{
    /// <summary>What happened in one wave; "user_quest_end" sends the list of them.</summary>
    public class BattleLog
    {
        /// <summary>The wave's number, from 1.</summary>
        public int battle_step;

        public int turn;
        public int total_max_hp;
        public int total_hp;
        public int total_damage;
        public int chain_count;
        public List<BattleUnitLog> unit_log = [];
    }

    /// <summary>One unit's damage and hits in a wave.</summary>
    public class BattleUnitLog
    {
        public string unit_id;
        public int damage;
        public int action_count;
        public int attack_count;
        public int skill_count;
        public int sp_count;
    }

    /// <summary>The reply of "user_quest_end".</summary>
    public class BattleResultInfo
    {
        public string api_name;
        public string user_id;
        public UserInfoEntity.UserInfo user_info;
        public BattleResultViewInfo view_info;
        public ExpInfo player_exp_info;
        public List<ExpInfo> unit_exp_info;
        public UserInfoEntity.FriendInfo friend_info;
        public List<RewardEntity.RewardInfo> reward_list;
        public EventInfo event_info;
        public string traking_id;
    }

    public class BattleResultViewInfo
    {
        public string quest_no;
        public string quest_title;

        /// <summary>Clears including this one.</summary>
        public int clear_count;

        public string gold;
        public string player_exp;
        public string unit_exp;

        /// <summary>"1" offers a friend application to the support player.</summary>
        public string friend_apply_flag;

        public string quest_group_complete_flag;
        public string rare_boss_flag;
    }

    /// <summary>The experience of the player or of one unit, before and after a battle.</summary>
    public class ExpInfo
    {
        public string unit_id;
        public string rarity;
        public string attribute_id;
        public string weapon_type_id;
        public string awake_rank;
        public string quest_open_flag;
        public string add_exp;
        public int before_lv;

        /// <summary>Experience within the level.</summary>
        public int before_exp;

        /// <summary>Experience still needed for the next level.</summary>
        public int before_next_exp;

        public int before_stamina;
        public int after_lv;
        public int after_exp;
        public int after_next_exp;
        public int after_stamina;
    }

    public class EventInfo
    {
        /// <summary>When absent, the event score page is skipped.</summary>
        public string total_score;

        public List<ScoreInfo> score_list;
    }

    public class ScoreInfo
    {
        public string score_name;
        public string score;
    }
}
