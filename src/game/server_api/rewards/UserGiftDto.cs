#nullable disable

namespace Brevane.Game;

/// <summary>Replies of the present box.</summary>
public static class UserGiftDto
{
    /// <summary>The reply of "user_gift", "user_gift_get" and "user_serial_entry".</summary>
    public class UserGiftInfo
    {
        public string api_name;
        public string user_id;
        public UserInfoEntity.UserInfo user_info;

        /// <summary>"1" shows the gift-code tab.</summary>
        public string serial_flag;

        public GiftCountInfo gift_count_info;
        public List<GiftInfo> gift_list;

        /// <summary>The presents just received.</summary>
        public List<GiftInfo> receive_list;

        /// <summary>The presents that a holding limit kept back.</summary>
        public List<GiftInfo> unreceive_list;
    }

    /// <summary>Presents waiting, in all and by tab.</summary>
    public class GiftCountInfo
    {
        public int total_count;
        public int core_count;
        public int gold_count;
        public int item_count;
        public int unit_count;
        public int weapon_count;
    }

    /// <summary>One present.</summary>
    public class GiftInfo
    {
        public string gift_id;
        public string title;
        public string item_name;

        /// <summary>10 a unit, 13 a set of a unit and a gear, 30 a gear, 40 an item.</summary>
        public int file_type_id;

        public string image_id;
        public string limit_date;

        /// <summary>"0" when it can be received; otherwise a holding limit blocks it.</summary>
        public string receive_flag;

        public string rarity;
        public string attribute_id;
        public string weapon_type_id;

        /// <summary>The parts of a set.</summary>
        public List<UnitWeaponInfo> gift_list;

        public string receive_name;
        public string comment;
        public string sp_skill_lv;
    }

    public class UnitWeaponInfo
    {
        public string item_name;
        public int file_type_id;
        public string image_id;
    }
}
