#nullable disable

namespace Brevane.Game;

/// <summary>Replies of the profile screen.</summary>
public static class UserProfileDto
{
    /// <summary>The reply of "user_profile".</summary>
    public class UserProfileInfo
    {
        public string api_name;
        public string user_id;
        public UserInfoEntity.UserInfo user_info;
        public string unit_count;
        public string weapon_count;
        public UserHomeDto.LoginBonusGroup login_bonus;
    }

    /// <summary>The reply of "user_gacha_log".</summary>
    public class UserGachaLog
    {
        public string api_name;
        public string user_id;
        public List<GachaGroupLog> gacha_log;
    }

    /// <summary>One draw.</summary>
    public class GachaGroupLog
    {
        public string gacha_name;
        public string regist_date;
        public List<GachaLog> gacha_list;
    }

    /// <summary>One prize of a draw.</summary>
    public class GachaLog
    {
        public string name;
        public string rarity;
        public string state;
        public string unit_name;
    }

    /// <summary>The reply of "user_payment_log".</summary>
    public class UserPaymentLog
    {
        public string api_name;
        public string user_id;
        public List<PaymentLog> payment_list;
    }

    /// <summary>One purchase with real money.</summary>
    public class PaymentLog
    {
        public string payment_date;
        public string platform_name;
        public string money;
        public string item_name;
    }

    /// <summary>The reply of "user_friend_unit_list" and "user_friend_unit": the support slots, and what can fill them.</summary>
    public class UserFriendUnitInfo
    {
        public string api_name;
        public string user_id;
        public List<UserProfileUnitInfo> friend_unit_list;
        public List<UnitEntity.UnitInfo> unit_list;
        public List<WeaponEntity.WeaponInfo> weapon_list;
    }

    /// <summary>The support slot of one attribute.</summary>
    public class UserProfileUnitInfo
    {
        public string attribute_id;
        public UnitEntity.UnitInfo unit_info;
    }
}
