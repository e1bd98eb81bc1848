#nullable disable

namespace Brevane.Game;

/// <summary>Replies of the friend screen.</summary>
public static class UserFriendDto
{
    /// <summary>The reply of "user_friend" and "user_friend_update": friends and applications.</summary>
    public class UserFriendInfo
    {
        public string api_name;
        public string user_id;
        public UserInfoEntity.UserInfo user_info;
        public List<UserInfoEntity.FriendInfo> friend_list;
    }

    /// <summary>The reply of "user_friend_search".</summary>
    public class UserFriendSearch
    {
        public string api_name;
        public string user_id;

        /// <summary>The one player found, despite the name; null when nobody has the code.</summary>
        public UserInfoEntity.FriendInfo friend_list;
    }

    /// <summary>The reply of "user_friend_detail".</summary>
    public class UserFriendDetail
    {
        public string api_name;
        public string user_id;
        public List<UserProfileDto.UserProfileUnitInfo> friend_unit_list;
    }

    public class UserFriendUpdate
    {
        public string api_name;
        public string user_id;
        public UserInfoEntity.FriendInfo friend_info;
    }
}
