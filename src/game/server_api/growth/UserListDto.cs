#nullable disable

namespace Brevane.Game;

/// <summary>Replies of the inventory and collection scenes.</summary>
public static class UserListDto
{
    /// <summary>The reply of "user_list" and "user_item_sell".</summary>
    public class UserListInfo
    {
        public string api_name;
        public string user_id;
        public UserInfoEntity.UserInfo user_info;
        public List<UnitEntity.UnitInfo> unit_list;
        public List<WeaponEntity.WeaponInfo> weapon_list;
        public List<ItemEntity.ItemInfo> item_list;
    }

    /// <summary>The reply of "user_collection": the whole catalogue, owned or not.</summary>
    public class UserCollectionInfo
    {
        public string api_name;
        public string user_id;
        public UserInfoEntity.UserInfo user_info;
        public List<UnitEntity.UnitInfo> unit_list;
        public List<WeaponEntity.WeaponInfo> weapon_list;
        public List<ItemEntity.ItemInfo> item_list;
        public List<StoryInfo> story_list;
    }

    /// <summary>A story, or a group of stories.</summary>
    public class StoryInfo
    {
        public string story_id;

        /// <summary>"1" a main story, "2" the group of a unit's stories, "3" the group of an event's.</summary>
        public string story_type_id;

        public string name;

        /// <summary>The unit id of a unit's group, or the quest group of an event's.</summary>
        public string quest_group_id;

        public string quest_id;
        public string quest_no;
        public string title;
        public string aduld_flag;
        public List<StoryInfo> story_list;
    }
}
