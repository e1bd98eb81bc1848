namespace Brevane.Game;

public sealed partial class BattleMenuView
{
    const string Nothing = "・なし\n";

    /// <summary>The five sections of effects in force: battle-skill buffs and debuffs, bad states, support buffs and debuffs.</summary>
    public static string EffectSections(List<UnitEntity.SkillEffectInfo>? effectList, string supportBuffs, string supportDebuffs)
    {
        static string Listed(string lines) => lines != "" ? lines + "\n" : Nothing + "\n";
        var badStates = ActiveSkillStatus(effectList, 1);
        return "■バトルスキル効果 [バフ]\n" + Listed(ActiveSkillStatus(effectList, 2))
            + "■バトルスキル効果 [デバフ]\n" + Listed(ActiveSkillStatus(effectList, 3))
            + "■Bad Status\n" + (badStates != "" ? "・" + badStates + "\n" : Nothing) + "\n"
            + "■サポートスキル効果 [バフ]\n" + Listed(supportBuffs)
            + "■サポートスキル効果 [デバフ]\n" + Listed(supportDebuffs);
    }

    /// <param name="StatusTypeId">1 the bad states' names, 2 the buffs' lines, 3 the debuffs' lines.</param>
    public static string ActiveSkillStatus(List<UnitEntity.SkillEffectInfo>? effectList, int StatusTypeId)
    {
        var effects = (effectList ?? []).Select(effect => (Type: (EffectType)effect.effect_type_id, effect.state_param));
        return StatusTypeId switch
        {
            1 => string.Join("/", effects.Where(effect => EffectLines.BadStates.ContainsKey(effect.Type)).Select(effect => EffectLines.BadStates[effect.Type])),
            2 => string.Concat(effects.Where(effect => EffectLines.IsBuff(effect.Type)).Select(effect => EffectLines.Line(effect.Type, effect.state_param))),
            3 => string.Concat(effects.Where(effect => EffectLines.IsDebuff(effect.Type)).Select(effect => EffectLines.Line(effect.Type, effect.state_param))),
            _ => "",
        };
    }

    /// <summary>A party unit's support effects: buffs from the party's passive skills, debuffs from the wave's.</summary>
    public static string AutoSkillStatus(BattleUnit.StatusInfo statusInfo, int StatusTypeId) => StatusTypeId switch
    {
        2 => SupportLines(EffectLines.SupportBuffs, UnitType.UNIT, statusInfo.unitId, statusInfo.attributeId),
        3 => SupportLines(EffectLines.SupportDebuffs, UnitType.MONSTER, statusInfo.unitId, statusInfo.attributeId),
        _ => "",
    };

    /// <summary>An enemy's support effects: buffs from the wave's passive skills, debuffs from the party's.</summary>
    public static string AutoSkillStatus(BattleMonster.StatusInfo statusInfo, int StatusTypeId) => StatusTypeId switch
    {
        2 => SupportLines(EffectLines.SupportBuffs, UnitType.MONSTER, statusInfo.monsterId, statusInfo.attributeId),
        3 => SupportLines(EffectLines.SupportDebuffs, UnitType.UNIT, statusInfo.monsterId, statusInfo.attributeId),
        _ => "",
    };

    static string SupportLines(IEnumerable<EffectType> types, UnitType side, string actorId, int attributeId) => string.Concat(types
        .Select(type => (type, sum: BattleDamage.AutoSkillRate((int)side, (int)type, actorId, attributeId)))
        .Where(each => each.sum > 0)
        .Select(each => EffectLines.Line(each.type, each.sum)));
}
