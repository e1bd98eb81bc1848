#nullable disable

namespace Brevane.Game;

/// <summary>Replies of the gacha view.</summary>
public static partial class UserGachaDto
{
    /// <summary>The reply of "user_gacha_list".</summary>
    public class UserGachaListInfo
    {
        public string api_name;
        public string user_id;
        public UserInfoEntity.UserInfo user_info;
        public List<GachaGroupInfo> gacha_group_list;
    }

    public class GachaGroupInfo
    {
        public string gacha_group_id;

        /// <summary>6 is a box gacha.</summary>
        public int gacha_type_id;

        /// <summary>The currency kind; 3 is real money.</summary>
        public int money_type_id;

        public string disable_flag;
        public string name;
        public string image_id;
        public string open_schedule;
    }

    /// <summary>The reply of "user_gacha".</summary>
    public class UserGachaInfo
    {
        public string api_name;
        public string user_id;
        public string gacha_group_id;
        public List<GachaInfo> gacha_list;
        public string new_pickup_flag;

        /// <summary>"1" while a rate boost runs.</summary>
        public string boost_hac_flag;

        public string boost_hac_rate;
        public string boost_hac_last_time;

        /// <summary>"1" when a unit must be chosen before a draw.</summary>
        public string selection_flag;

        /// <summary>"0" until one is chosen.</summary>
        public string selection_unit_id;

        public string selection_unit_rarity;
        public string selection_unit_attribute_id;
        public string selection_unit_weapon_type_id;
        public string gacha_reset_flag;

        /// <summary>Not empty for a box gacha.</summary>
        public string box_no;

        public string box_item_count;
        public string box_max_count;
        public RewardEntity.RewardInfo box_reward_info;
        public GachaDetail gacha_detail;

        /// <summary>"1" shows the rates button.</summary>
        public string loto_list_flag;

        public List<string> gacha_banner_list;
        public List<PeepngInfo> gacha_peeping_list;

        /// <summary>The ids of the featured units.</summary>
        public List<string> gacha_pickup_list;
    }

    public class GachaViewInfo
    {
        public string gacha_group_id;
        public string image_id;
    }

    /// <summary>One picture (".png") or movie of a group's preview.</summary>
    public class PeepngInfo
    {
        public string gacha_group_id;
        public int file_type_id;
        public string sub_folder;
        public string file_name;
        public string extention;
    }

    /// <summary>One draw button.</summary>
    public class GachaInfo
    {
        public string gacha_id;
        public string open_schedule;

        /// <summary>Draws per press.</summary>
        public string exec_count;

        public string money_type_id;
        public string money_rarity;

        /// <summary>The price; "0" is free.</summary>
        public string money;

        /// <summary>How much of the currency the player holds.</summary>
        public string item_count;

        public string item_name;

        /// <summary>Draws made so far of a limited gacha.</summary>
        public string gacha_count;

        public string max_gacha_count;

        /// <summary>Begins with "LAST", "STEP" or "COUNT" for those kinds of button.</summary>
        public string gacha_count_text;

        public string product_id;
        public string disable_flag;
        public string disable_msg;
        public string buy_type_name;

        /// <summary>Client only, like the two fields below: copied from the group.</summary>
        public string gachaGroupId;

        public int gachaTypeId;
        public string gachaName;
    }

    public class GachaDetail
    {
        public string detail_text;
        public string image_id;
    }
}
