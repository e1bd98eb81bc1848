#nullable disable

using static Brevane.Game.EffectType;

namespace Brevane.Game;

/// <summary>The planning of a skill: each effect finds its targets and becomes entries; states land and lift here, at once.</summary>
public abstract partial class BattleActor
{
    /// <summary>The entries aimed at the other side, and those aimed at this actor's own side, in the order made.</summary>
    public List<ActionInfoBase> _attackList = [];

    public List<ActionInfoBase> _supportList = [];

    public int _attackCount;

    protected abstract ActionInfoBase NewEntry();

    /// <summary>The skill effect of an action at an index: of the armed battle skill, the limit skill or the burst skill.</summary>
    protected abstract UnitEntity.SkillEffectInfo SkillEffectAt(int actionType, int index);

    /// <summary>The one opponent of an effect aimed at a single target.</summary>
    protected abstract BattleActor SingleOpponent(List<BattleActor> opponents);

    /// <summary>Told, effect by effect, where an effect on the other side lies; a unit decides from it where it steps.</summary>
    protected virtual void OpponentEffect(int rangeType, int targetId)
    {
    }

    protected void PlanSkill(List<UnitEntity.SkillEffectInfo> effects, int hits, List<BattleActor> opponents)
    {
        for (var k = 0; k < (effects?.Count ?? 0); k++)
        {
            var effect = effects[k];
            if (effect.target_type_id == (int)TargetType.ENEMY)
            {
                OpponentEffect(effect.target_range_type_id, effect.target_id);
                foreach (var target in OpponentsOf(effect, opponents))
                    SetAttackTarget(hits, effect, target, k);
            }
            else
            {
                foreach (var target in AlliesOf(effect))
                    SetSupportTarget(hits, effect, target, k);
            }
        }
    }

    IEnumerable<BattleActor> OpponentsOf(UnitEntity.SkillEffectInfo effect, List<BattleActor> opponents) => (effect.target_range_type_id, effect.target_id) switch
    {
        ((int)TargetRangeType.ATTRIBUTE, var element) => opponents.Where(actor => actor.Status.attributeId == element),
        ((int)TargetRangeType.NORMAL, (int)RangeTypeNormal.ALL) => opponents,
        ((int)TargetRangeType.NORMAL, (int)RangeTypeNormal.ONE) => SingleOpponent(opponents) is { } one ? [one] : [],
        _ => [],
    };

    IEnumerable<BattleActor> AlliesOf(UnitEntity.SkillEffectInfo effect)
    {
        var recovery = effect.effect_type_id is >= (int)HpRecoveryRate and <= (int)StateRecovery;
        var allies = TargetSearch.Find(View, Side, recovery ? AllyHealOrder : GumbitTarget.FIRST_POSITION);
        return (effect.target_range_type_id, effect.target_id) switch
        {
            ((int)TargetRangeType.ATTRIBUTE, var element) => allies.Where(actor => actor.Status.attributeId == element),
            ((int)TargetRangeType.NORMAL, (int)RangeTypeNormal.ALL) => allies,
            ((int)TargetRangeType.NORMAL, (int)RangeTypeNormal.ONE) => TargetSearch.Find(View, Side, GumbitTarget.RANDOM).Take(1),
            ((int)TargetRangeType.NORMAL, (int)RangeTypeNormal.SELF) => [this],
            _ => [],
        };
    }

    /// <summary>Whom a heal of the whole side lists first.</summary>
    static GumbitTarget AllyHealOrder => GumbitTarget.LAST_HP_LOW;

    /// <summary>One effect against one opponent.</summary>
    public void SetAttackTarget(int attack_count, UnitEntity.SkillEffectInfo effectInfo, BattleActor attackTarget, int effectCount)
    {
        _attackCount = attack_count;
        var type = effectInfo.effect_type_id;
        if (type is >= (int)ParamDamage and <= (int)SuctionDamage)
        {
            var entry = CalcSkill(attackTarget, effectCount);
            entry.damageSplit = entry.damage / Math.Max(1, attack_count);
            entry.attackCount = attack_count;
            entry.effectTypeId = type == (int)SuctionDamage ? (int)ParamDamage : type;
            entry.unitType = (int)attackTarget.Side;
            entry.targetObj = attackTarget.Node;
            _attackList.Add(entry);
            if (type == (int)SuctionDamage)
            {
                var drain = (int)(-entry.damage * (effectInfo.state_param / 100f));
                _supportList.Add(Entry((int)HpRecoveryRate, this, drain, drain));
            }
            attackTarget.DeleteStateEffect((int)Sleep);
            return;
        }
        if (type is < (int)NegativeEffectMin or > (int)NegativeEffectMax)
            return;
        var state = Entry(type, attackTarget, 0, 0);
        _attackList.Add(state);
        if (!LandsOn(attackTarget.Status, type, effectInfo.state_rate, BattleDraws.Engine))
        {
            state.isMiss = true;
            return;
        }
        if (type == (int)StateRelease)
            attackTarget.ReleaseBuffs();
        else if (type == (int)SpChargeCut)
            state.damage = (int)(Status.MaxSp * (effectInfo.state_param / 100f));
        else if (type == (int)SkillTimeAdd)
            state.damage = effectInfo.state_param;
        if (effectInfo.turn_flag == "1")
            attackTarget.AddEffectList(Stamp(effectInfo));
    }

    /// <summary>One effect for one actor of this actor's own side.</summary>
    public void SetSupportTarget(int attack_count, UnitEntity.SkillEffectInfo effectInfo, BattleActor supportTarget, int effectCount)
    {
        var type = effectInfo.effect_type_id;
        var entry = Entry(type, supportTarget, 0, 0);
        _attackCount = attack_count;
        switch (type)
        {
            case (int)HpRecoveryRate or (int)HpRecoveryMaxRate:
                entry.damage = CalcRecoveryOn(supportTarget, Status.actionType, effectCount);
                entry.damageSplit = HealSplit(entry.damage, attack_count);
                break;
            case (int)HpRecoveryTurn:
                supportTarget.AddEffectList(Stamp(effectInfo));
                break;
            case (int)StateRecovery:
                supportTarget.RemoveEffects(effect => effect.effect_type_id is >= (int)NegativeEffectMin and <= (int)NegativeEffectMax);
                break;
            case >= (int)BufMin and <= (int)BufMax:
                if (type == (int)SpCharge)
                    entry.damage = (int)(Status.MaxSp * (effectInfo.state_param / 100f));
                else if (type == (int)SkillTimeCut)
                    entry.damage = effectInfo.state_param;
                else
                    supportTarget.AddEffectList(effectInfo);
                Stamp(effectInfo);
                break;
            default:
                return;
        }
        _supportList.Add(entry);
    }

    /// <summary>A unit's heal lands hit by hit, an enemy's at once.</summary>
    protected abstract int HealSplit(int amount, int hits);

    ActionInfoBase CalcSkill(BattleActor target, int effectCount) => CalcDamageOn(target, Status.actionType, effectCount);

    /// <summary>The twin's <c>CalcDamage</c> against an actor of the other side.</summary>
    protected abstract ActionInfoBase CalcDamageOn(BattleActor target, int actionType, int effectListCount);

    /// <summary>The twin's <c>CalcRecocery</c> for an actor of its own side.</summary>
    protected abstract int CalcRecoveryOn(BattleActor ally, int actionType, int effectListCount);

    ActionInfoBase Entry(int type, BattleActor target, int damage, int split)
    {
        var entry = NewEntry();
        entry.effectTypeId = type;
        entry.unitType = (int)target.Side;
        entry.targetObj = target.Node;
        entry.damage = damage;
        entry.damageSplit = split;
        return entry;
    }

    /// <summary>The skill's own record is stamped: every actor it reached, and every later use, shares the stamp.</summary>
    UnitEntity.SkillEffectInfo Stamp(UnitEntity.SkillEffectInfo effect)
    {
        effect.unitId = Status.ActorId;
        effect.effectStart = View._turn;
        effect.effectEnd = View._turn + effect.state_turn;
        return effect;
    }

    /// <summary>Its buffs and its recovery over time leave the actor.</summary>
    public void ReleaseBuffs() => RemoveEffects(effect => effect.effect_type_id is (int)HpRecoveryTurn or >= (int)BufMin and <= (int)BufMax);

    /// <summary>Takes the matching effects off the actor, and with them the icons of the types that none is left of.</summary>
    void RemoveEffects(Predicate<UnitEntity.SkillEffectInfo> match)
    {
        var removed = Status.effectList.FindAll(match);
        Status.effectList.RemoveAll(match);
        foreach (var type in removed.Select(effect => effect.effect_type_id).Distinct())
            DeleteStateEffectIcon(type);
    }

    /// <summary>The changes of gauge and cool-down that the planned states and buffs carry.</summary>
    protected void ApplyCarriedChanges(ActionInfoBase entry)
    {
        var target = entry.Target;
        switch ((EffectType)entry.effectTypeId)
        {
            case SpChargeCut or SpCharge:
                target.UpdateSp(entry.damage);
                break;
            case SkillTimeAdd:
                target.Status.asWaitTurnA += entry.damage;
                target.Status.asWaitTurnB += entry.damage;
                target.WaitTurnsChanged();
                break;
            case SkillTimeCut:
                target.SubCT(entry.damage);
                break;
        }
    }

    protected virtual void WaitTurnsChanged()
    {
    }

    public void ClearAction()
    {
        _attackCount = 0;
        _attackList = [];
        _supportList = [];
        _hitEffectCount = 0;
    }
}
