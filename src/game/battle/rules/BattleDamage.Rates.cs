#nullable disable

namespace Brevane.Game;

/// <summary>The arithmetic of combat. Every division by 100 and every product is done in floats and cut toward zero.</summary>
public sealed partial class BattleDamage
{
    const int Neutral = 100;

    static UserBattleDto.BattleInfo Battle => ApiCommonDto.userBattleInfo;

    /// <summary>The element table's percent for an attacker's element against a defender's, 100 without a row.</summary>
    public static int AttributeRate(int attributeId, int targetAttributeId, int unitType)
    {
        var row = Battle?.attribute_list?.FirstOrDefault(row =>
            int.TryParse(row.attribute_id, out var id) && id == attributeId && int.TryParse(row.target_type_id, out var side) && side == unitType);
        if (row == null)
            return Neutral;
        return (AttributeType)targetAttributeId switch
        {
            AttributeType.FIRE => row.fire,
            AttributeType.WATER => row.water,
            AttributeType.EARTH => row.earth,
            AttributeType.WIND => row.wind,
            AttributeType.LIGHT => row.light,
            AttributeType.DARK => row.dark,
            AttributeType.FREE => row.none,
            _ => Neutral,
        };
    }

    /// <summary>
    /// The passive skills of a whole side that raise a value: every combatant of the set-up counts, fallen and reserve alike,
    /// and only passives that always hold.
    /// </summary>
    public static int AutoSkillRate(int unitType, int effectTypeId, string actionUnitId, int attributeId)
    {
        IEnumerable<(string Id, List<UnitEntity.AutoSkillInfo> Passives)> side = unitType switch
        {
            (int)UnitType.UNIT => Battle?.battle_unit_list?.Select(unit => (unit.unit_id, unit.auto_skill_list)) ?? [],
            (int)UnitType.MONSTER => Battle?.battle_wave_info?.ElementAtOrDefault(BattleView.Existing?._battleStep ?? 0)?.monster_list
                ?.Select(monster => (monster.monster_id, monster.auto_skill_list)) ?? [],
            _ => [],
        };
        var sum = 0;
        foreach (var (id, passives) in side)
        {
            foreach (var passive in passives ?? [])
            {
                if (passive.state_param != 0 && passive.effect_type_id == effectTypeId && passive.turn_flag != "1" && passive.state_rate == 100
                    && Reaches(passive, id, actionUnitId, attributeId))
                    sum += passive.state_param;
            }
        }
        return sum;
    }

    static bool Reaches(UnitEntity.AutoSkillInfo passive, string ownerId, string actionUnitId, int attributeId)
    {
        var sideWide = passive.target_range_type_id == (int)TargetRangeType.ATTRIBUTE && passive.target_id == attributeId
            || passive.target_range_type_id == (int)TargetRangeType.NORMAL && passive.target_id == (int)RangeTypeNormal.ALL;
        return passive.target_type_id switch
        {
            (int)TargetType.ENEMY => sideWide,
            (int)TargetType.ALLY => sideWide || passive.target_range_type_id == (int)TargetRangeType.NORMAL
                && passive.target_id == (int)RangeTypeNormal.SELF && ownerId == actionUnitId,
            _ => false,
        };
    }

    /// <summary>The state parameters of the buffs of one type, less those of the debuffs of another.</summary>
    public static int ActiveSkillRate(List<UnitEntity.SkillEffectInfo> effectList, int buf, int debuf)
    {
        var sum = 0;
        foreach (var effect in effectList ?? [])
        {
            if (effect.effect_type_id == buf)
                sum += effect.state_param;
            else if (debuf != 0 && effect.effect_type_id == debuf)
                sum -= effect.state_param;
        }
        return sum;
    }

    /// <summary>Whether a defender strikes back: the chances of its counter effects and passives, drawn once.</summary>
    public static bool CounterRate(List<UnitEntity.SkillEffectInfo> effectList, List<UnitEntity.AutoSkillInfo> autoSkillList, IBattleDraws draws)
    {
        var chance = (effectList ?? []).Where(effect => effect.effect_type_id == (int)EffectType.CounterRate).Sum(effect => effect.state_rate)
            + (autoSkillList ?? []).Where(passive => passive.effect_type_id == (int)EffectType.CounterRate).Sum(passive => passive.state_rate);
        return chance >= 1 && draws.Range(0, 100) <= chance;
    }

    public static bool CounterRate(List<UnitEntity.SkillEffectInfo> effectList, List<UnitEntity.AutoSkillInfo> autoSkillList) =>
        CounterRate(effectList, autoSkillList, BattleDraws.Engine);
}
