#nullable disable

namespace Brevane.Game;

/// <summary>The set-up, log and result of a battle.</summary>
public static partial class UserBattleDto
{
    /// <summary>The reply of "user_quest_start".</summary>
    public class BattleInfo
    {
        public string api_name;
        public string user_id;
        public UserInfoEntity.UserInfo user_info;
        public BattleViewInfo view_info;
        public List<BattleWaveInfo> battle_wave_info;

        /// <summary>Slots 0 to 3 fight; 4 and 5 are reserves.</summary>
        public List<UnitEntity.UnitBattleInfo> battle_unit_list;

        public List<GumbitInfo> battle_gumbit_list;
        public List<AttributeInfo> attribute_list;
    }

    /// <summary>How a quest is presented. Its three story ids are "0" for none, and play only before the first clear.</summary>
    public class BattleViewInfo
    {
        /// <summary>3 or 4: an event boss battle.</summary>
        public int event_type_id;

        /// <summary>A <see cref="QuestTabType"/>; a boss tab makes it a big-boss battle.</summary>
        public int tab_type_id;

        public string battle_count;
        public string continue_flag;
        public string continue_type_id;

        /// <summary>The continue items needed for a continue.</summary>
        public int continue_value;

        /// <summary>The continue items that the player holds.</summary>
        public int item_count;

        public string stage_title;
        public string stage_name;
        public string bgm_sheet_name;
        public string battle_bg_id;
        public string wave_start_story_id;
        public string wave_end_story_id;
        public string clear_story_id;

        /// <summary>Clears before this battle.</summary>
        public int clear_count;

        public string rare_boss_flag;

        /// <summary>Client only.</summary>
        public BattleStatus battleStatus;
    }

    public class BattleWaveInfo
    {
        public string battle_bg;
        public string sound_id;

        /// <summary>The drops of this wave.</summary>
        public int reward_count;

        public List<UnitEntity.MonsterInfo> monster_list;
    }

    /// <summary>One row of a rule set for automatic actions; an actor follows the first row whose condition holds.</summary>
    public class GumbitInfo
    {
        public string gambit_id;

        /// <summary>
        /// The condition: "1" always, "2" HP at or below <see cref="state_param"/> percent, "3" that turn or later, "4" under that
        /// effect, "5" under any bad state.
        /// </summary>
        public string state_type_id;

        public int state_param;
        public int target_pattern_id;

        /// <summary>Tried in order: "1" attack, "2" skill, "3" limit skill, "4" nothing, "5" any ready action.</summary>
        public List<string> action_pattern_list;

        public List<string> skill_pattern_list;

        /// <summary>Client only: the action chosen from the row.</summary>
        public int actionType;
    }

    /// <summary>The damage of one attribute against each defending attribute, in percent.</summary>
    public class AttributeInfo
    {
        public string attribute_id;

        /// <summary>The attacker's side: "1" the party, "2" the enemies.</summary>
        public string target_type_id;

        public string name;
        public int none;
        public int fire;
        public int water;
        public int wind;
        public int earth;
        public int light;
        public int dark;
    }
}
