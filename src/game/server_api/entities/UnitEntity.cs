#nullable disable

namespace Brevane.Game;

/// <summary>Units and enemies, with their skills.</summary>
public static partial class UnitEntity
{
    /// <summary>An owned unit.</summary>
    public class UnitInfo
    {
        public string unit_id;
        public string unit_name;
        public string unit_lv;

        /// <summary>The level cap at the current awakening.</summary>
        public string max_lv;

        public string rarity;
        public string awake_rank;
        public string max_awake_rank;
        public string attribute_id;
        public string attribute_name;
        public string style_type_id;
        public string style_type_name;
        public string weapon_type_id;
        public string weapon_type_name;
        public string hp;
        public string atk;
        public string agi;
        public string def;

        /// <summary>With the two fields below, the figures that the party views show.</summary>
        public string deck_hp;

        public string deck_atk;
        public string deck_total;

        /// <summary>The limit skill's level, of 5.</summary>
        public string sp_skill_lv;

        /// <summary>The speed rank as it is shown.</summary>
        public string spd_name;

        /// <summary>The user gear id in each slot; "" or "0" is an empty slot.</summary>
        public List<string> weapon_list;

        public string exp;
        public string next_exp;
        public string voice_actor;

        /// <summary>The profile text.</summary>
        public string story_text;

        public string description;
        public string regist_date;

        /// <summary>"0" when the unit is not owned.</summary>
        public string display_flag;

        public SpSkillInfo sp_skill_info;
        public List<ActiveSkillInfo> active_skill_list;
        public List<AutoSkillInfo> auto_skill_list;
        public List<SpSkillInfo> sp_skill_list;
        public string bonus_type_id;

        /// <summary>The unit's bonus in the chosen quest; empty for none.</summary>
        public string bonus_rate;

        public string bonus_text;

        /// <summary>Client only: the score by which the automatic formation sorts.</summary>
        public float totalParam;
    }

    /// <summary>A party member in a request.</summary>
    public class PostUnitInfo
    {
        public string unit_id;
    }
}
