/*
 * Tells both the battle and the description whom an effect reaches. Id is read according to Range:
 * a RangeTypeNormal value for the fixed aims, an element for AlliesOf. Caption opens the
 * description, so it must read well before a particle.
 */
namespace Brevane.Sandbox;

/// <summary>Whom an effect reaches, seen from its user.</summary>
public sealed record Aim(TargetType Side, TargetRangeType Range, int Id, string Caption)
{
    public static Aim Self { get; } = Normal(TargetType.ALLY, RangeTypeNormal.SELF, "自身");
    public static Aim Party { get; } = Normal(TargetType.ALLY, RangeTypeNormal.ALL, "味方全体");
    public static Aim Foe { get; } = Normal(TargetType.ENEMY, RangeTypeNormal.ONE, "敵単体");
    public static Aim Foes { get; } = Normal(TargetType.ENEMY, RangeTypeNormal.ALL, "敵全体");

    public static Aim AlliesOf(Element element) =>
        new(TargetType.ALLY, TargetRangeType.ATTRIBUTE, (int)element, $"{element.Caption()}属性の味方");

    static Aim Normal(TargetType side, RangeTypeNormal range, string caption) => new(side, TargetRangeType.NORMAL, (int)range, caption);
}
