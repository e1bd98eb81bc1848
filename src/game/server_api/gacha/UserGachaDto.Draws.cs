/*
 * Carries the replies to a draw and to a rates request as plain fields without logic.
 * UserGachaExecApi and UserGachaRateApi store them in ApiCommonDto, then raise Replied. A draw
 * lists its prizes flat, while rates nest by rarity, then prize. Nullable checks are off, so the
 * compiler does not warn about fields that may be null.
 */
#nullable disable

namespace Brevane.Game;

public static partial class UserGachaDto
{
    /// <summary>The reply of a draw.</summary>
    public class UserGachaExec
    {
        public string api_name;
        public string user_id;
        /// <summary>
        /// Passed on to the header by UserGachaExecApi, except during the tutorial.
        /// </summary>
        public UserInfoEntity.UserInfo user_info;
        public GachaInfo gacha_info;
        /// <summary>
        /// Needs at least one prize: UserGachaExecApi.IsUsable returns false for a null or empty
        /// list.
        /// </summary>
        public List<GachaExecInfo> gacha_exec_list;
    }

    /// <summary>One prize.</summary>
    public class GachaExecInfo
    {
        public string weapon_image_id;

        /// <summary>Empty unless the prize brings a unit.</summary>
        public string unit_image_id;

        public string item_image_id;
        public string file_type_id;
        public string name;
        public string unit_name;
        public string rarity;
        public string new_flag;

        /// <summary>"1" for a duplicate.</summary>
        public string double_flag;

        public string attribute_id;
        public string weapon_type_id;
        public string sp_skill_lv;
        public string reward_count;

        /// <summary>The unit's introduction; empty for none.</summary>
        public string comment;
    }

    /// <summary>The reply of "user_gacha_rate".</summary>
    public class UserGachaRateInfo
    {
        public string api_name;
        public string user_id;
        /// <summary>
        /// UserGachaRateApi.IsUsable tests only this for null, not the lists nested inside it.
        /// </summary>
        public GachaRateInfo gacha_rate_info;
    }

    public class GachaRateInfo
    {
        public string information;

        /// <summary>Present for the line-up of a box gacha.</summary>
        public string box_no;

        public string item_count;
        public List<GachaRarityInfo> gacha_rarity_list;
    }

    public class GachaRarityInfo
    {
        public string rarity;
        public string rate;
        public List<GachaLotoInfo> loto_list;
    }

    /// <summary>One prize of the line-up.</summary>
    public class GachaLotoInfo
    {
        public string image_id;
        /// <summary>
        /// A number here but text in GachaExecInfo, so comparing the two needs a conversion.
        /// </summary>
        public int file_type_id;
        public string item_name;
        public string attribute_id;
        public string weapon_type_id;
        public string rate;
        public string unit_image_id;
        public string new_flag;
        public string pickup_flag;
        public string target_flag;
        public UnitEntity.UnitInfo unit_info;
        public WeaponEntity.WeaponInfo weapon_info;
    }
}
