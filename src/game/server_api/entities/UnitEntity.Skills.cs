#nullable disable

namespace Brevane.Game;

public static partial class UnitEntity
{
    /// <summary>A limit skill.</summary>
    public class SpSkillInfo
    {
        /// <summary>Absent when the actor has no limit skill.</summary>
        public string sp_skill_id;

        public string sp_skill_lv;
        public string max_sp_skill_lv;
        public string skill_name;
        public string description;

        /// <summary>The size of the skill gauge.</summary>
        public int active_param;

        public int attack_count;
        public string effect_id;
        public string sound_id;
        public List<SkillEffectInfo> skill_effect_list;
    }

    public class ActiveSkillInfo
    {
        public string active_skill_id;
        public string skill_name;
        public string description;
        public int attack_count;

        /// <summary>Turns before the skill can be used again.</summary>
        public int wait_turn;

        public string effect_id;
        public string sound_id;
        public List<SkillEffectInfo> skill_effect_list;
    }

    /// <summary>A passive skill; its effect fields mean what those of <see cref="SkillEffectInfo"/> mean.</summary>
    public class AutoSkillInfo
    {
        public string auto_skill_id;
        public string name;
        public string skill_name;
        public string description;
        public int effect_type_id;
        public int effect_param;
        public string turn_flag;
        public int state_turn;
        public int state_rate;
        public int state_param;
        public int target_type_id;
        public int target_range_type_id;
        public int target_id;
    }

    /// <summary>The burst skill of a gear.</summary>
    public class BurstSkillInfo
    {
        public string user_weapon_id;
        public string weapon_id;
        public string burst_skill_id;
        public string burst_skill_lv;
        public string skill_name;
        public string description;

        /// <summary>Selects the burst effect.</summary>
        public int burst_no;

        public int attack_count = 1;
        public List<SkillEffectInfo> skill_effect_list;
    }

    /// <summary>One effect of a skill.</summary>
    public class SkillEffectInfo
    {
        public int effect_type_id;

        /// <summary>The effect's strength, in percent.</summary>
        public int effect_param;

        /// <summary>"1" for an effect that lasts <see cref="state_turn"/> turns.</summary>
        public string turn_flag;

        public int state_turn;

        /// <summary>The state's chance in percent, before the target's resistance.</summary>
        public int state_rate;

        /// <summary>The state's strength, in percent.</summary>
        public int state_param;

        public int target_type_id;
        public int target_range_type_id;
        public int target_id;

        /// <summary>Client only: the actor whose skill applied the effect.</summary>
        public string unitId;

        /// <summary>Client only: the turn at which the state began.</summary>
        public int effectStart;

        /// <summary>Client only: the turn at which the state ends.</summary>
        public int effectEnd;

        /// <summary>Client only: the damage gathered for a damage-over-time state.</summary>
        public int bloodDamage;
    }
}
