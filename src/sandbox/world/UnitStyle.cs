namespace Brevane.Sandbox;

/// <summary>A unit's role, which tilts its stats.</summary>
/// <param name="Defence">What the damage that the unit takes is divided by.</param>
public sealed record UnitStyle(int Id, string Name, int HpPercent, int AtkPercent, decimal Defence)
{
    public static UnitStyle Attacker { get; } = new(1, "アタック", 95, 110, 1.0m);
    public static UnitStyle Defender { get; } = new(2, "ディフェンス", 115, 95, 1.3m);
    public static UnitStyle Healer { get; } = new(3, "ヒール", 105, 90, 1.1m);
    public static UnitStyle Trickster { get; } = new(4, "トリッキー", 100, 100, 1.1m);

    public static UnitStyle Of(UnitProfile unit) => (unit.Skills.A.Motif, unit.Skills.B.Motif) switch
    {
        (SkillMotif.Heal, _) or (_, SkillMotif.Heal) => Healer,
        (SkillMotif.Weaken, _) or (_, SkillMotif.Weaken) => Trickster,
        (_, SkillMotif.Guard) => Defender,
        _ => Attacker,
    };
}
