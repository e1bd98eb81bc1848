/*
 * Joins a skill's effects with its name and hits, and turns them into the battle's records. The
 * description and the records are both computed from Effects, so they agree at whatever level the
 * effects stand.
 */
namespace Brevane.Sandbox;

/// <summary>A battle, limit or burst skill of a unit, a gear or a monster.</summary>
public sealed record Skill(string Id, string Name, int Hits, IReadOnlyList<Effect> Effects)
{
    public int WaitTurns { get; init; }

    public string Description => string.Join("、", Effects.Select(effect => effect.Description));

    public Skill AtLevel(int level) => this with { Effects = [.. Effects.Select(effect => effect.AtLevel(level))] };

    public UnitEntity.ActiveSkillInfo AsBattleSkill() => new()
    {
        active_skill_id = Id,
        skill_name = Name,
        description = Description,
        attack_count = Hits,
        wait_turn = WaitTurns,
        skill_effect_list = EffectRecords(),
    };

    /// <summary>
    /// The level is only printed here and scales nothing, so call AtLevel first. Strike(520) at
    /// level 5 becomes 520 * 14 / 10 = 728.
    /// </summary>
    public UnitEntity.SpSkillInfo AsLimitSkill(int gauge, int level = 1) => new()
    {
        sp_skill_id = Id,
        sp_skill_lv = $"{level}",
        max_sp_skill_lv = $"{UnitMaster.MaxLimitLevel}",
        skill_name = Name,
        description = Description,
        active_param = gauge,
        attack_count = Hits,
        skill_effect_list = EffectRecords(),
    };

    public List<UnitEntity.SkillEffectInfo> EffectRecords() => [.. Effects.Select(effect => effect.ToRecord())];
}
