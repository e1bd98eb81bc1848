#nullable disable

namespace Brevane.Game;

/// <summary>Replies of the quest scene.</summary>
public static partial class UserQuestDto
{
    /// <summary>The reply of "user_quest_map": the chapters, and the groups of the chapter on the map.</summary>
    public class UserQuestMap
    {
        public string api_name;
        public string user_id;
        public UserInfoEntity.UserInfo user_info;
        public List<MapInfo> map_list;
        public List<QuestGroupInfo> quest_group_list;
    }

    /// <summary>The reply of "user_quest_event".</summary>
    public class UserQuestEvent
    {
        public string api_name;
        public string user_id;
        public string boss_open_flag;
        public UserInfoEntity.UserInfo user_info;
        public List<QuestGroupInfo> quest_group_list;
    }

    /// <summary>The reply of "user_quest".</summary>
    public class UserQuestInfo
    {
        public string api_name;
        public string user_id;
        public List<QuestInfo> quest_list;
        public List<DeckEntity.DeckInfo> deck_list;
        public List<FriendUnitInfo> friend_unit_list;

        /// <summary>The booster and the AP recovery items.</summary>
        public List<ItemEntity.ItemInfo> item_list;

        public EventInfo event_info;
    }

    public class MapInfo
    {
        public string chapter_id;
        public string chapter_name;
        public string chapter_title;
        public string open_flag;
    }

    public class QuestGroupInfo
    {
        public string quest_group_id;
        public string title;
        public string open_flag;
        public string open_schedule;
        public float x_position;
        public float y_position;

        /// <summary>A <see cref="QuestTabType"/>.</summary>
        public string tab_type_id;

        /// <summary>When not empty, chooses the banner's frame.</summary>
        public string rarity;

        public string quest_group_no;
    }

    public class QuestInfo
    {
        public string quest_id;
        public string quest_no;
        public string quest_title;
        public string quest_group_title;

        /// <summary>A <see cref="QuestStatus"/>.</summary>
        public string quest_status;

        public string stamina;
        public string play_count;

        /// <summary>Empty when the quest can be played without limit.</summary>
        public string max_play_count;

        public string friend_flag;
        public string ticket_flag;
        public string continue_flag;

        /// <summary>The favoured attribute; 9 for none.</summary>
        public int attribute_id;

        /// <summary>The disfavoured attribute.</summary>
        public int un_attribute_id;

        /// <summary>False locks the quest, with <see cref="description"/> as the reason.</summary>
        public bool quest_open = true;

        public string description;
        public string ap_description;
        public List<RewardEntity.RewardInfo> reward_info;
        public UnitEntity.MonsterInfo monster_info;
        public int boss_flag;

        /// <summary>"0" when no rare boss can appear.</summary>
        public string rare_boss_flag;

        public string rare_boss_rate;
    }

    /// <summary>The reply of "user_stamina_recovery".</summary>
    public class UserStaminaRecovery
    {
        public string api_name;
        public string user_id;
        public UserInfoEntity.UserInfo user_info;
        public List<ItemEntity.ItemInfo> item_list;
    }

    /// <summary>The support candidates of one attribute.</summary>
    public class FriendUnitInfo
    {
        public string attribute_id;
        public List<UserInfoEntity.FriendInfo> friend_list;
    }
}
