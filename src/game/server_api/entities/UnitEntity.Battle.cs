#nullable disable

namespace Brevane.Game;

public static partial class UnitEntity
{
    /// <summary>A party member as a battle receives it.</summary>
    public class UnitBattleInfo
    {
        public string unit_id;
        public string unit_name;
        public string unit_lv;
        public string rarity;
        public int attribute_id;
        public string attribute_name;
        public int hp;
        public int atk;
        public int agi;

        /// <summary>A decimal number, which may have a fraction.</summary>
        public string def;

        public int cri_rate;
        public int attack_count;
        public int weapon_type_id;
        public string spd_name;
        public string image_id;
        public SpSkillInfo sp_skill_info;
        public List<ActiveSkillInfo> active_skill_list;
        public List<AutoSkillInfo> auto_skill_list;
        public List<BurstSkillInfo> burst_skill_list;
        public List<ResistInfo> resist_list;
        public List<GearBurstInfo> gear_burst_list;
    }

    /// <summary>An enemy.</summary>
    public class MonsterInfo
    {
        public string monster_id;
        public string monster_name;
        public string monster_lv;
        public int attribute_id;
        public int hp;
        public int atk;
        public int agi;

        /// <summary>A decimal number, which may have a fraction.</summary>
        public string def;

        public int cri_rate;
        public int attack_count;

        /// <summary>The rule set that chooses its actions.</summary>
        public string gambit_id;

        public int weapon_type_id;

        /// <summary>1 when its art is that of the unit <see cref="image_id"/>.</summary>
        public int unit_type_id;

        public string spd_name;
        public string image_id;
        public string size;
        public SpSkillInfo sp_skill_info;
        public List<ActiveSkillInfo> active_skill_list;
        public List<AutoSkillInfo> auto_skill_list;
        public List<ResistInfo> resist_list;
    }

    /// <summary>A resistance against one state.</summary>
    public class ResistInfo
    {
        public int effect_type_id;

        /// <summary>The resistance, in percent.</summary>
        public int state_rate;

        /// <summary>The resistance that counts instead while a hold is running.</summary>
        public int down_rate;

        public int hold_turn;

        /// <summary>Client only: the turn at which the running hold began.</summary>
        public int holdStart;

        /// <summary>Client only: the turn at which the running hold ends.</summary>
        public int holdEnd;
    }

    /// <summary>The stat values of one gear burst.</summary>
    public class GearBurstInfo
    {
        public int gear_no;
        public int atk;
        public int def;
        public int agi;
        public int cri_rate;
    }

    /// <summary>A unit on the result screen.</summary>
    public class UnitBattleResultInfo
    {
        public string unit_id;
        public string unit_name;
        public string unit_lv;
        public string rarity;
        public string attribute_id;
        public string style_type_id;
        public string image_id;
    }
}
