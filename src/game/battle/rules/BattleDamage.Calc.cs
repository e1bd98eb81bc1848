/*
 * Turns the values of two actors into the result of one hit or one heal. CalcDamage settles a miss
 * first, then works out ATK, DEF, bonuses, critical, element and damage cut, joins them by the
 * plain or the skill formula, and returns a negative HP change. CalcRecocery shares the ATK raise
 * and Vary but returns a positive amount. All chance comes from IBattleDraws, so adding, dropping
 * or moving a draw shifts every later result of the same sequence.
 */
#nullable disable

using static Brevane.Game.EffectType;

namespace Brevane.Game;

public sealed partial class BattleDamage
{
    /// <summary>
    /// The lowest percent for the ATK and DEF rates: a total of -80 counts as -50, so an ATK of
    /// 1000 falls to 500, not 200.
    /// </summary>
    const int Floor = -50;

    /// <summary>
    /// One hit of <paramref name="attacker"/> on <paramref name="defender"/>. <paramref name="skillEffect"/> is the skill effect of a
    /// skill, limit or burst hit, null for a plain attack; the gear rows are those of the running burst, null without one.
    /// Draws, in order: darkness, avoid, critical, variation, each only when its rule is reached.
    /// </summary>
    public static T CalcDamage<T>(ActorStatus attacker, int attackerSide, ActorStatus defender, int actionType,
        UnitEntity.SkillEffectInfo skillEffect, UnitEntity.GearBurstInfo attackerGear, UnitEntity.GearBurstInfo defenderGear, IBattleDraws draws)
        where T : ActionInfoBase, new()
    {
        var a = attackerSide;
        var d = Opposite(attackerSide);
        var x = attacker;
        var y = defender;
        // Auto sums the passives of one side that reach the subject. Raises are looked up on the
        // subject's own side and reductions on the other, hence the changing first argument.
        int Auto(int side, EffectType type, ActorStatus subject) => AutoSkillRate(side, (int)type, subject.ActorId, subject.attributeId);
        int Active(ActorStatus bearer, EffectType buf, EffectType debuf) => ActiveSkillRate(bearer.effectList, (int)buf, (int)debuf);

        // Darkness misses on a draw below 50, and then no avoid draw is made.
        if (Has(x, Darkness) && draws.Range(0, 100) < 50 || Avoids(Auto(d, AvoidUp, y) + Active(y, AvoidUp, None), draws))
            return new T { damage = 0, isCritical = false, attributeRate = 1, isMiss = true };

        // Passives 20, enemy passives 10 and gear 15 give 25 percent, so an ATK of 1000 becomes
        // 1250.
        var atkRate = Math.Max(Floor, Auto(a, AtkUp, x) - Auto(d, AtkDown, x) + Active(x, AtkUp, AtkDown) + (attackerGear?.atk ?? 0));
        var atk = Math.Max(0, (int)(x.Atk + atkRate / 100f * x.Atk));
        var defRate = Math.Max(Floor, Auto(d, DefUp, y) - Auto(a, DefDown, x) + Active(y, DefUp, DefDown) + (defenderGear?.def ?? 0));
        var def = y.Def + defRate / 100f * y.Def;
        // A defence of 0 would divide by zero; it counts as 1, like a negative one.
        if (def <= 0)
            def = 1;

        // Plain attacks and burst skills get no bonus.
        var bonus = actionType switch
        {
            (int)BattleAction.ACTIVE_SKILL => Auto(a, ActiveSkillDamageUp, x) - Auto(d, ActiveSkillDamageDown, x) + Active(x, ActiveSkillDamageUp, ActiveSkillDamageDown),
            (int)BattleAction.SP_SKILL => Auto(a, SpSkillDamageUp, x) - Auto(d, SpSkillDamageDown, x) + Active(x, SpSkillDamageUp, SpSkillDamageDown),
            _ => 0,
        };
        // A rate below 1 makes no draw.
        var critRate = x.CriRate + Auto(a, CriRateUp, x) - Auto(d, CriRateDown, x) + Active(x, CriRateUp, CriRateDown) + (attackerGear?.cri_rate ?? 0);
        var critical = critRate >= 1 && draws.Range(0, 100) <= critRate;
        // A critical adds 50 percent, and the net critical damage rate scales that 50: a rate of
        // 40 gives 70.
        var critBonus = critical ? Active(x, CriDamageUp, CriDamageDown) / 100f * 50 + 50 : 0;

        // The result reports the bare table percent, while the modifiers enter only the
        // multiplier: 150 with a raise of 20 multiplies by 1.7 but is reported as 150.
        var rate = AttributeRate(x.attributeId, y.attributeId, a);
        var multiplier = (float)(rate + Auto(a, AttributeUp, x) + Active(x, AttributeUp, AttributeDown) - Auto(d, AttributeDown, x)) / 100;
        // Each Sleep effect takes 50 off the cut. With no other cut that makes it -50, and the
        // damage grows by half.
        var cut = Auto(d, DamageCut, y) + Active(y, DamageCut, None) - 50 * Count(y, Sleep);

        int amount;
        if (actionType is (int)BattleAction.ACTIVE_SKILL or (int)BattleAction.SP_SKILL or (int)BattleAction.BURST_SKILL)
        {
            // ThroughDamage lowers the cut by state_param: 30 less 20 leaves 10. FixDamage uses
            // neither ATK, DEF nor element and is never critical; 500 with a cut of 20 deals 400.
            // A missing effect or another type deals 0.
            var sb = actionType == (int)BattleAction.BURST_SKILL ? 0 : bonus;
            (amount, critical) = (EffectType?)skillEffect?.effect_type_id switch
            {
                ParamDamage or SuctionDamage => (SkillAmount(atk, def, multiplier, skillEffect.effect_param, sb, critBonus, cut), critical),
                ThroughDamage => (SkillAmount(atk, def, multiplier, skillEffect.effect_param, sb, critBonus, Math.Max(cut - skillEffect.state_param, 0)), critical),
                FixDamage => ((int)(skillEffect.effect_param + cut / -100f * skillEffect.effect_param), false),
                _ => (0, critical),
            };
        }
        else
        {
            // Critical and cut are both taken from the same basis. ATK 3000, DEF 20 and multiplier
            // 1.5 give 225; a critical of 50 and a cut of 20 make 225 + 112.5 - 45, cut to 292.
            var basis = (int)(atk / def * multiplier);
            amount = (int)(basis + critBonus / 100 * basis - basis * (cut / 100f));
        }

        // Vary stops at 0, so the sign is turned only afterwards.
        amount = Vary(amount, draws);
        return new T { damage = -amount, isCritical = critical, attributeRate = rate, isMiss = false };
    }

    /// <summary>
    /// The shares add up and do not compound. ATK 1000, param 50 and DEF 10 give 150, times 1.5 is
    /// 225; a bonus of 20, a critical of 50 and a cut of 20 make 45 + 225 + 112.5 - 45, cut to 337.
    /// </summary>
    static int SkillAmount(int atk, float def, float multiplier, int param, int bonus, float critBonus, int cut)
    {
        var l = atk * (param / 100f + 1) / def;
        var x = (int)(multiplier * l);
        return (int)(bonus / 100f * x + (x + critBonus / 100 * x - cut / 100f * x));
    }

    /// <summary>The healing of one hit: a share of the healer's raised ATK, or of the ally's maximum HP.</summary>
    public static int CalcRecocery(ActorStatus healer, int healerSide, ActorStatus ally, int actionType, UnitEntity.SkillEffectInfo skillEffect, IBattleDraws draws)
    {
        // Neither gear nor the enemy's passives count here, and Floor does not apply; a raise
        // under -100 is caught by the lower limit of 0 below.
        var raise = AutoSkillRate(healerSide, (int)AtkUp, healer.ActorId, healer.attributeId) + ActiveSkillRate(healer.effectList, (int)AtkUp, (int)AtkDown);
        var basis = Math.Max(0, (int)(healer.Atk + raise / 100f * healer.Atk));
        var skill = actionType is (int)BattleAction.ACTIVE_SKILL or (int)BattleAction.SP_SKILL or (int)BattleAction.BURST_SKILL;
        // A plain action heals nothing. A param of 50 heals 1000 from a basis of 2000, or half the
        // ally's MaxHp; the ally's missing HP is not considered here.
        var amount = !skill ? 0 : (EffectType?)skillEffect?.effect_type_id switch
        {
            HpRecoveryRate => (int)(skillEffect.effect_param / 100f * basis),
            HpRecoveryMaxRate => (int)(skillEffect.effect_param / 100f * ally.MaxHp),
            _ => 0,
        };
        return Vary(amount, draws);
    }

    /// <summary>At most one percent either way.</summary>
    static int Vary(int amount, IBattleDraws draws)
    {
        // The change is cut toward zero: 1000 with a draw of 0.55 becomes 1005, and amounts under
        // 100 stay as they are, though the draw is still made.
        var varied = amount + (int)(amount * (draws.Range(-1f, 1f) / 100));
        return Math.Max(0, varied);
    }

    static bool Avoids(int avoid, IBattleDraws draws) => avoid >= 1 && draws.Range(0, 100) < avoid;

    /// <summary>
    /// A null effect list counts as having no effects.
    /// </summary>
    static bool Has(ActorStatus actor, EffectType type) => actor.effectList?.Any(effect => effect.effect_type_id == (int)type) == true;

    static int Count(ActorStatus actor, EffectType type) => actor.effectList?.Count(effect => effect.effect_type_id == (int)type) ?? 0;

    public static int Opposite(int side) => side == (int)UnitType.UNIT ? (int)UnitType.MONSTER : (int)UnitType.UNIT;
}
