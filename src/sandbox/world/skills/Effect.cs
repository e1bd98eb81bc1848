using static Brevane.Game.EffectType;

namespace Brevane.Sandbox;

/// <summary>One effect of a skill, in the terms of its description; <see cref="ToRecord"/> turns it into the battle's terms.</summary>
/// <param name="Amount">Positive: percent of attack or HP, points of a buff or debuff, turns of a wait, or fixed damage.</param>
/// <param name="Turns">How long it lasts; 0 for what acts at once.</param>
/// <param name="Chance">Percent that a harmful effect lands, before resistances.</param>
public sealed partial record Effect(EffectType Type, Aim Aim, int Amount = 0, int Turns = 0, int Chance = 100)
{
    const int DrainPercent = 10;
    const int BleedPercent = 10;

    public static Effect Strike(int percent) => new(ParamDamage, Aim.Foe, percent);

    public static Effect Sweep(int percent) => new(ParamDamage, Aim.Foes, percent);

    /// <summary>Heals the party by a share of the user's attack.</summary>
    public static Effect Heal(int percent) => new(HpRecoveryRate, Aim.Party, percent);

    public static Effect Boost(EffectType type, Aim aim, int amount) => new(type, aim, amount, Turns: 3);

    public static Effect Weaken(EffectType type, Aim aim, int amount) => new(type, aim, amount, Turns: 3, Chance: 90);

    /// <summary>A bad state. Poison and bleeding take a twentieth of the bearer's HP each turn.</summary>
    public static Effect Ail(EffectType type, Aim aim, int chance) => new(type, aim, type is Poison or Blood ? 5 : 0, Turns: 2, chance);

    /// <summary>Damage and healing grow by a tenth with each level.</summary>
    public Effect AtLevel(int level) =>
        Type is >= ParamDamage and <= HpRecoveryMaxRate ? this with { Amount = Amount * (9 + level) / 10 } : this;

    public UnitEntity.SkillEffectInfo ToRecord()
    {
        // The battle adds skill damage on top of the attack, and adds HP and gauge changes with their sign.
        var (effectParam, stateParam) = Type switch
        {
            ParamDamage => (Amount - 100, 0),
            ThroughDamage => (Amount - 100, 100),
            SuctionDamage => (Amount - 100, DrainPercent),
            FixDamage or HpRecoveryRate or HpRecoveryMaxRate or HpRecoveryTurn => (Amount, 0),
            Poison or SpChargeCut => (0, -Amount),
            Blood => (-Amount, -BleedPercent),
            _ => (0, Amount),
        };
        return new UnitEntity.SkillEffectInfo
        {
            effect_type_id = (int)Type,
            effect_param = effectParam,
            turn_flag = Wire.Flag(Turns > 0),
            state_turn = Turns,
            state_rate = Type == CounterRate ? Amount : Chance,
            state_param = stateParam,
            target_type_id = (int)Aim.Side,
            target_range_type_id = (int)Aim.Range,
            target_id = Aim.Id,
        };
    }
}
