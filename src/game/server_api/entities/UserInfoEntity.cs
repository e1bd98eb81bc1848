#nullable disable

namespace Brevane.Game;

/// <summary>The player and other players.</summary>
public static class UserInfoEntity
{
    /// <summary>The player header.</summary>
    public class UserInfo
    {
        public string user_name;
        public string player_lv;
        public string exp_text;
        public string exp_rate;
        public string stamina;
        public string stamina_max;

        /// <summary>Seconds until the next action point.</summary>
        public string stamina_time;

        /// <summary>Seconds until the action points are full.</summary>
        public string stamina_full_time;

        public string max_friend;
        public string login_date_id;
        public string login_date;

        /// <summary>The unit on the home screen.</summary>
        public string unit_id;

        public string gold;

        /// <summary>Premium currency: <see cref="free_money"/> plus the paid <see cref="charge_money"/>.</summary>
        public string total_money;

        public string free_money;
        public string charge_money;

        /// <summary>The code by which others search for the player.</summary>
        public string user_code;

        public string max_weapon;

        /// <summary>"1" when the tutorial is finished.</summary>
        public string tutorial_flag;
    }

    /// <summary>Another player as a friend, applicant or support, with the support unit.</summary>
    public class FriendInfo
    {
        public string user_id;
        public string user_name;
        public string player_lv;

        /// <summary>A <see cref="FriendStatus"/>.</summary>
        public int status;

        public string login_date_id;
        public string login_date;
        public string unit_id;
        public string unit_lv;
        public string unit_rarity;
        public string unit_name;
        public string hp;
        public string atk;
    }
}
