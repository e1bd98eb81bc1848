#nullable disable

namespace Brevane.Game;

public sealed partial class BattleMonster
{
    /// <summary>An enemy's values in battle.</summary>
    public sealed class StatusInfo() : ActorStatus(GumbitTarget.LAST_HP_HIGH)
    {
        public string monsterId;

        /// <summary>The rule set that chooses its actions.</summary>
        public string gambitId;

        /// <summary>1: drawn as a skeletal figure from a unit's art; otherwise a picture.</summary>
        public int unitTypeId;

        public override string ActorId => monsterId;

        public void Fill(UnitEntity.MonsterInfo info, int key)
        {
            Fill(key, info.monster_lv, info.attribute_id, info.hp, info.atk, info.agi, info.def, info.cri_rate, info.attack_count,
                info.weapon_type_id, info.spd_name, info.sp_skill_info, info.active_skill_list, info.auto_skill_list, info.resist_list);
            monsterId = info.monster_id;
            gambitId = info.gambit_id;
            unitTypeId = info.unit_type_id;
        }
    }
}
