namespace Brevane.Game;

/// <summary>What an effect's target id holds: a <see cref="RangeTypeNormal"/>, an attribute or a gear type.</summary>
public enum TargetRangeType
{
    NORMAL = 1,
    ATTRIBUTE = 2,
    WEAPON_TYPE = 3,
}
