#nullable disable

namespace Brevane.Game;

/// <summary>Replies of the shop view.</summary>
public static class UserShopDto
{
    /// <summary>The reply of "user_shop" and "user_shop_buy".</summary>
    public class UserShopInfo
    {
        public string api_name;
        public string user_id;
        public UserInfoEntity.UserInfo user_info;
        public List<ShopInfo> shop_list;
        public List<ShopGroupInfo> shop_group_list;
    }

    /// <summary>One tab.</summary>
    public class ShopGroupInfo
    {
        public string shop_group_id;
        public string name;
        public string image_id;
    }

    /// <summary>One article.</summary>
    public class ShopInfo
    {
        public string shop_id;
        public string shop_group_id;
        public string shop_type_id;
        public string item_name;
        public string description;
        public string price;
        public string gift_flag;

        /// <summary>The currency's item id; "1000000" is real money.</summary>
        public string buy_type_id;

        public string buy_type_rarity;
        public string buy_type_name;
        public string buy_info;
        public int buy_file_type_id;

        /// <summary>How much of the currency the player holds.</summary>
        public string item_count;

        public string item_description;
        public string limit_info;

        /// <summary>1 when sold out.</summary>
        public int limit_flag;

        public string price_image_id;
        public string image_id;
        public string rarity;
        public int file_type_id;
        public string detail_image_url;
        public string product_id;
        public string end_time;
        public int max_buy_count;
    }
}
