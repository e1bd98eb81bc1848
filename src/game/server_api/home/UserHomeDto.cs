#nullable disable

namespace Brevane.Game;

/// <summary>Replies of the home screen and its news panel.</summary>
public static class UserHomeDto
{
    /// <summary>The reply of "user_home".</summary>
    public class UserHomeInfo
    {
        public string api_name;
        public string user_id;
        public UserInfoEntity.UserInfo user_info;
        public List<LoginBonusGroup> login_bonus_list;
        public List<BannerInfo> banner_list;

        /// <summary>Large banners, shown one after another when the home screen opens.</summary>
        public List<BannerInfo> popup_list;

        public HomeInfo view_info;
    }

    public class HomeInfo
    {
        public int news_count;
        public int present_count;
        public int mission_complete_count;
        public int friend_apply_count;
        public string free_gacha_flag;

        /// <summary>The content stamp; one that differs from the stored stamp sends the player to the title.</summary>
        public string last_update;

        /// <summary>The running event; "0" for none.</summary>
        public string quest_group_id;

        public string quest_boss_status;
        public string home_bg_id;
    }

    public class BannerInfo
    {
        public string banner_id;

        /// <summary>The link kind, handed to the link router with <see cref="link_url"/>.</summary>
        public int banner_type_id;

        /// <summary>The address of the picture.</summary>
        public string load_url;

        public string link_url;
    }

    /// <summary>One login-bonus track.</summary>
    public class LoginBonusGroup
    {
        public string bonus_type_id;
        public string login_bonus_id;
        public string login_bonus_name;
        public string week_count;

        /// <summary>Today's day number in the track.</summary>
        public string date_count;

        public string support_count;
        public string point;

        /// <summary>The points at which <see cref="next_reward_info"/> is given.</summary>
        public string max_point;

        public RewardEntity.RewardInfo next_reward_info;
        public string last_point;
        public string next_point;
        public List<BonusInfo> bonus_list;
    }

    /// <summary>One day's login reward.</summary>
    public class BonusInfo
    {
        public string date_count;
        public string reward_name;
        public string reward_count;
        public int file_type_id;
        public string image_id;

        /// <summary>"0" until the reward has been received.</summary>
        public string status;

        public string rarity;
        public string attribute_id;
        public string weapon_type_id;
    }

    /// <summary>The reply of "user_news".</summary>
    public class UserNewsInfo
    {
        public string api_name;
        public string user_id;
        public List<NewsInfo> news_list;
    }

    public class NewsInfo
    {
        public string news_id;

        /// <summary>The tab: 1 headline, 2 news and updates, 3 shop, 4 events and campaigns.</summary>
        public string news_type_id;

        public string title;
        public string detail_text;
        public string display_date;
        public string image_id;

        /// <summary>The link kind, handed to the link router with <see cref="load_url"/>; 0 for no link.</summary>
        public int banner_type_id;

        public string load_url;
    }
}
