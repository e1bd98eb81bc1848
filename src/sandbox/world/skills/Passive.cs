namespace Brevane.Sandbox;

/// <summary>A support skill of a unit or a gear, in force for the whole battle.</summary>
public sealed record Passive(string Name, EffectType Type, Aim Aim, int Amount)
{
    public string Description => new Effect(Type, Aim, Amount).Description;

    // The battle counts a passive skill only if it is certain and not timed.
    public UnitEntity.AutoSkillInfo ToRecord(string id) => new()
    {
        auto_skill_id = id,
        name = Name,
        skill_name = Name,
        description = Description,
        effect_type_id = (int)Type,
        turn_flag = "0",
        state_rate = 100,
        state_param = Amount,
        target_type_id = (int)Aim.Side,
        target_range_type_id = (int)Aim.Range,
        target_id = Aim.Id,
    };
}
