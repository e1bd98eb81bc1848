#nullable disable

namespace Brevane.Game;

/// <summary>Gear.</summary>
public static class WeaponEntity
{
    /// <summary>An owned gear.</summary>
    public class WeaponInfo
    {
        /// <summary>This copy; <see cref="weapon_id"/> names its kind.</summary>
        public string user_weapon_id;

        public string weapon_id;
        public string weapon_name;
        public string lv;
        public string max_lv;
        public string exp;
        public string max_exp;
        public string next_exp;

        /// <summary>The experience that it gives as a material.</summary>
        public string material_exp;

        public string attribute_id;
        public string attribute_name;
        public string weapon_type_id;
        public string weapon_type_name;
        public string rarity;
        public string awake_rank;
        public string max_awake_rank;
        public string image_id;
        public string hp;
        public string atk;
        public string lock_flag;

        /// <summary>The lock flag after a tap: "0" and "1" swap, anything else stays.</summary>
        public static string FlippedLock(string flag) => flag switch
        {
            "0" => "1",
            "1" => "0",
            _ => flag,
        };

        /// <summary>The slot of <see cref="unit_id"/> in which it is equipped; 0 when it is not.</summary>
        public int deck_type_id;

        public string unit_id;

        /// <summary>Not 0 when the gear has a main skill.</summary>
        public int main_deck_type_id;

        public int main_effect_type_id;
        public int main_skill_status;
        public string main_skill_name;
        public string main_skill_description;

        /// <summary>Not 0 when the gear has a sub skill.</summary>
        public int sub_deck_type_id;

        public int sub_effect_type_id;
        public int sub_skill_status;
        public string sub_skill_name;
        public string sub_skill_description;
        public string skill_lv;
        public string max_skill_lv;
        public List<UnitEntity.BurstSkillInfo> burst_skill_list;

        /// <summary>What it sells for.</summary>
        public string gold;

        public string regist_date;

        /// <summary>"0" when the gear is not owned.</summary>
        public string display_flag;
    }

    /// <summary>A material gear in a request.</summary>
    public class PostWeaponInfo
    {
        public string user_weapon_id;
    }

    public class PostWeaponDeckInfo
    {
        public string deck_type_id;
        public List<PostWeaponInfo> weapon_list;
    }
}
