/*
 * Holds one party unit's battle values, which its damage, skill and turn code reads back. Init
 * calls Fill with the slot's data once the unit's skeleton has been found; Fill hands the shared
 * stats to the base status and keeps the unit's own id, rarity and gear lists here.
 */
#nullable disable

namespace Brevane.Game;

public sealed partial class BattleUnit
{
    /// <summary>A party unit's values in battle.</summary>
    public sealed class StatusInfo() : ActorStatus(GumbitTarget.FIRST_POSITION)
    {
        public string unitId;
        public string rarity;
        public List<UnitEntity.BurstSkillInfo> burstSkillList;

        /// <summary>The stat bonus of each burst level.</summary>
        public List<UnitEntity.GearBurstInfo> gearBurstList;

        public override string ActorId => unitId;

        public void Fill(UnitEntity.UnitBattleInfo info, int key)
        {
            Fill(key, info.unit_lv, info.attribute_id, info.hp, info.atk, info.agi, info.def, info.cri_rate, info.attack_count,
                info.weapon_type_id, info.spd_name, info.sp_skill_info, info.active_skill_list, info.auto_skill_list, info.resist_list);
            unitId = info.unit_id;
            rarity = info.rarity;
            // An empty list is stored as null, just like a missing one, so a reader such as
            // BurstSkillAction needs only a null check.
            burstSkillList = info.burst_skill_list is { Count: > 0 } ? info.burst_skill_list : null;
            gearBurstList = info.gear_burst_list is { Count: > 0 } ? info.gear_burst_list : null;
        }
    }
}
