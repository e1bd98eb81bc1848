namespace Brevane.Game;

/// <summary>One planned effect of an action on one target; a damage calculation fills its first four fields.</summary>
public class ActionInfoBase
{
    /// <summary>Minus the damage; 0 on a miss. For other effects, the amount the effect applies.</summary>
    public int damage;

    public bool isMiss;
    public bool isCritical;

    /// <summary>The element table's percent, 100 neutral; 1 on a miss.</summary>
    public int attributeRate = 100;

    /// <summary>The share of one hit.</summary>
    public int damageSplit;

    /// <summary>The side of the target, a <see cref="UnitType"/>.</summary>
    public int unitType;

    public Node? targetObj;

    /// <summary>The <see cref="EffectType"/> of the skill effect this entry carries out; 0 for a plain attack.</summary>
    public int effectType;
}
