#nullable disable

namespace Brevane.Game;

/// <summary>Replies of the strengthening scene.</summary>
public static class UserStrengthDto
{
    /// <summary>The reply of "user_strength".</summary>
    public class UserStrengthInfo
    {
        public string api_name;
        public string user_id;
        public UserInfoEntity.UserInfo user_info;
        public List<UnitEntity.UnitInfo> unit_list;
        public List<WeaponEntity.WeaponInfo> weapon_list;
    }

    /// <summary>The reply of "user_unit_lvup_info" and "user_unit_lvup".</summary>
    public class UserUnitLvupInfo
    {
        public string api_name;
        public string user_id;
        public UserInfoEntity.UserInfo user_info;
        public LvUpInfo lvup_info;
        public List<LevelList> lv_list;
        public UnitEntity.UnitInfo unit_info;
        public List<WeaponEntity.WeaponInfo> weapon_list;
    }

    /// <summary>The reply of "user_unit_awake_info" and "user_unit_awake".</summary>
    public class UserUnitAwakeInfo
    {
        public string api_name;
        public string user_id;
        public UserInfoEntity.UserInfo user_info;
        public AwakeInfo unit_awake_info;
        public List<WeaponEntity.WeaponInfo> weapon_list;
    }

    /// <summary>The reply of "user_unit_sp_skill_info" and "user_unit_sp_skill_up".</summary>
    public class UserUnitSpSkillInfo
    {
        public string api_name;
        public string user_id;
        public UserInfoEntity.UserInfo user_info;
        public SkillLvUpInfo unit_sp_skill_info;
        public UnitEntity.UnitInfo unit_info;
    }

    /// <summary>The reply of "user_weapon_lvup_info" and "user_weapon_lvup".</summary>
    public class UserWeaponLvupInfo
    {
        public string api_name;
        public string user_id;
        public UserInfoEntity.UserInfo user_info;
        public LvUpInfo lvup_info;
        public List<LevelList> lv_list;
        public List<WeaponEntity.WeaponInfo> weapon_list;
    }

    /// <summary>The reply of "user_weapon_awake_info" and "user_weapon_awake".</summary>
    public class UserWeaponAwakeInfo
    {
        public string api_name;
        public string user_id;
        public UserInfoEntity.UserInfo user_info;
        public AwakeInfo weapon_awake_info;
        public List<WeaponEntity.WeaponInfo> weapon_list;
    }

    /// <summary>The reply of "user_unit_weapon_edit".</summary>
    public class UserUnitWeaponEdit
    {
        public string api_name;
        public string user_id;
        public List<DeckEntity.DeckInfo> deck_list;
        public UnitEntity.UnitInfo unit_info;
        public List<WeaponEntity.WeaponInfo> weapon_list;
    }

    public class LvUpInfo
    {
        public string lv;
        public string max_lv;
        public string exp;
        public string next_exp;
    }

    /// <summary>One row of a level table.</summary>
    public class LevelList
    {
        public string lv;

        /// <summary>The experience from this level to the next.</summary>
        public string next_exp;

        public string atk;
        public string hp;
    }

    /// <summary>One awakening.</summary>
    public class AwakeInfo
    {
        public string awake_rank;

        /// <summary>The level cap at that rank; empty when no further awakening exists.</summary>
        public string max_lv;

        public string gold;
        public List<MaterialList> material_list;
    }

    /// <summary>The copies of one gear that an awakening consumes.</summary>
    public class MaterialList
    {
        public string weapon_id;
        public string rarity;
        public string item_count;
    }

    /// <summary>The next limit-skill level and its cost.</summary>
    public class SkillLvUpInfo
    {
        public string sp_skill_lv;
        public string gold;
        public ItemInfo item_info;
    }

    /// <summary>An item cost.</summary>
    public class ItemInfo
    {
        public string item_id;

        /// <summary>How many are needed; 0 or less for none.</summary>
        public string item_count;

        /// <summary>How many the player owns.</summary>
        public string user_count;

        public string rarity;
    }
}
