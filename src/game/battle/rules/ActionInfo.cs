namespace Brevane.Game;

/// <summary>One planned effect of an action on one target; a damage calculation fills its first four fields.</summary>
public class ActionInfoBase
{
    /// <summary>
    /// Damage: the signed HP change of the whole action on this target (0 on a miss). Recovery: the HP healed. Limit-gauge
    /// effects: the gauge amount; cool-down effects: a number of turns.
    /// </summary>
    public int damage;

    public bool isMiss;
    public bool isCritical;

    /// <summary>The element table's percent, 100 neutral; 1 on a miss.</summary>
    public int attributeRate = 100;

    /// <summary>The <see cref="EffectType"/>; a drain's damage is filed as <see cref="EffectType.ParamDamage"/>.</summary>
    public int effectTypeId;

    /// <summary>The HP change of one hit.</summary>
    public int damageSplit;

    /// <summary>The hit count, also the number of damage numbers; 1 for entries that are not damage.</summary>
    public int attackCount = 1;

    /// <summary>The side of the target, a <see cref="UnitType"/>.</summary>
    public int unitType;

    public Node? targetObj;

    public UnitEntity.SkillEffectInfo? effectInfo;

    public BattleActor Target => targetObj!.Get<BattleActor>()!;

    public bool IsDamage => effectTypeId is >= (int)EffectType.ParamDamage and <= (int)EffectType.FixDamage;
    public bool IsHeal => effectTypeId is (int)EffectType.HpRecoveryRate or (int)EffectType.HpRecoveryMaxRate;
    public bool IsNegative => effectTypeId is >= (int)EffectType.NegativeEffectMin and <= (int)EffectType.NegativeEffectMax;
    public bool IsBuff => effectTypeId is >= (int)EffectType.BufMin and <= (int)EffectType.BufMax;
}
