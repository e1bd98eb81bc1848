/*
 * Chooses an enemy's action and carries it out up to the moment its hits land. SetAction plans: it
 * works out which skills are ready, lets the gambit rules pick, and leaves the choice in
 * actionType, actionTarget, _setSkillTypeId and _setSkillId. ActionStart later checks that choice
 * against the states the enemy has by then, blinks and calls Action, which turns it into
 * _attackInfo for a plain attack or into entry lists for a skill, then schedules HitEffect.
 * SetAction must therefore run before ActionStart.
 */
#nullable disable

namespace Brevane.Game;

/// <summary>
/// An enemy's action. It has no action animation: its picture blinks twice, its effect plays over the targets and the hits
/// land. Each step is a timer tied to the enemy's object, so the chain ends with the enemy.
/// </summary>
public sealed partial class BattleMonster
{
    const float EntriesToHit = 0.05f;
    const float HitWait = 0.5f;
    const float LimitHitDelay = 2;
    const float LimitWait = 2.6f;
    const float FellWait = 1.3f;
    const float FallStep = 0.15f;
    const float FallWaitStep = 0.1f;
    const int StateVoice = 15;

    /// <summary>
    /// Action fills this for a plain attack; a skill puts its results in _attackList and
    /// _supportList and leaves this as it was.
    /// </summary>
    public ActionInfo _attackInfo;

    public override void SetAction()
    {
        if (LosesTurnToState())
            return;
        var status = statusInfo;
        var silenced = GetStateEffect((int)EffectType.Silence);
        // The id "0" means no skill. The limit skill needs a full gauge, A and B need a wait of 0,
        // and silence rules out all three, so the rules are offered only what can be used now.
        var limit = !silenced && status.specialSkill != "0" && status.Sp == status.MaxSp ? status.specialSkill : "0";
        var a = !silenced && status.activeSkillA != "0" && status.asWaitTurnA == 0 ? status.activeSkillA : "0";
        var b = !silenced && status.activeSkillB != "0" && status.asWaitTurnB == 0 ? status.activeSkillB : "0";
        var row = BattleGumbit.GetActionType(status.gambitId, ApiCommonDto.userBattleInfo.battle_gumbit_list, status.Hp, status.MaxHp, View._turn,
            status.effectList, limit, a, b, BattleDraws.Engine);
        // A rule set without a row that holds leaves the enemy to attack as its default pattern says.
        status.actionType = row?.actionType ?? (int)BattleAction.ATTACK;
        // Without a row, actionTarget keeps its earlier value, and the plain attack searches with
        // that.
        if (row != null)
            status.actionTarget = row.target_pattern_id;
        _setSkillTypeId = (int)SkillType.NONE;
        _setSkillId = "0";
        if (status.actionType == (int)BattleAction.ACTIVE_SKILL)
        {
            // ACTIVE_SKILL can only have come from a row, so row is not null here. Slot A is entry
            // 0 of activeSkillList and slot B entry 1; a slot that is not ready is passed as null.
            var preferred = a == "0" && b == "0" ? (int)SkillType.NONE
                : BattleGumbit.GetSkillType(row.skill_pattern_list, a != "0" ? status.activeSkillList[0] : null, b != "0" ? status.activeSkillList[1] : null,
                    BattleDraws.Engine);
            // The preferred slot is used only if it is ready; otherwise the enemy attacks, still
            // aiming by the row's target pattern.
            if (preferred == (int)SkillType.ACTIVE_SKILL_B && b != "0")
                (_setSkillTypeId, _setSkillId) = ((int)SkillType.ACTIVE_SKILL_B, b);
            else if (preferred == (int)SkillType.ACTIVE_SKILL_A && a != "0")
                (_setSkillTypeId, _setSkillId) = ((int)SkillType.ACTIVE_SKILL_A, a);
            else
                status.actionType = (int)BattleAction.ATTACK;
        }
        else if (status.actionType == (int)BattleAction.SP_SKILL)
        {
            (_setSkillTypeId, _setSkillId) = ((int)SkillType.SP_SKILL, limit);
        }
    }

    public override void ActionStart()
    {
        if (PassesHeldTurn())
            return;
        // Silence may have landed after SetAction chose a skill, so it is tested again and turns
        // the skill into a plain attack.
        if (GetStateEffect((int)EffectType.Silence))
            statusInfo.actionType = (int)BattleAction.ATTACK;
        // An enemy held at planning but freed since can arrive here with Paralysis or Sleep as its
        // action, and so still loses the turn.
        if (statusInfo.actionType is not ((int)BattleAction.ATTACK or (int)BattleAction.ACTIVE_SKILL or (int)BattleAction.SP_SKILL))
        {
            After(NoActionWait, View.ActionNext);
            return;
        }
        Blink(Color.Black);
        // The delays all count from this moment, not from one another: black at 0, white at 0.1,
        // black at 0.15, white at 0.25 seconds.
        After(0.1f, () => Blink(Color.White));
        After(0.15f, () => Blink(Color.Black));
        After(0.25f, () =>
        {
            Blink(Color.White);
            Action();
        });
    }

    void Blink(Color color) => _MonsterImage.Tint = color;

    public void Action()
    {
        if (statusInfo.actionType == (int)BattleAction.ATTACK)
        {
            List<BattleActor> targets;
            if (View._counterTarget?.Get<BattleActor>() is { } counter)
            {
                targets = [counter];
                View.ShowLabel(Node, (int)EffectType.CounterRate);
            }
            else
            {
                targets = TargetSearch.Find(View, UnitType.UNIT, (GumbitTarget)statusInfo.actionTarget);
            }
            if (targets.Count == 0)
            {
                After(NoTargetWait, View.ActionNext);
                return;
            }
            var target = targets[0];
            // The cast needs a BattleUnit: the search asks for units, and a counter target has to
            // be one too.
            _attackInfo = CalcDamage(((BattleUnit)target).statusInfo, (int)BattleAction.ATTACK, 0);
            _attackInfo.damageSplit = _attackInfo.damage / Math.Max(1, statusInfo.attackCount);
            _attackInfo.attackCount = statusInfo.attackCount;
            _attackInfo.unitType = (int)UnitType.UNIT;
            _attackInfo.targetObj = target.Node;
            if (!_attackInfo.isMiss)
                target.DeleteStateEffect((int)EffectType.Sleep);
        }
        else
        {
            // PlanSkill only appends, so old entries left here would land again with this skill.
            _attackList = [];
            _supportList = [];
            var limit = statusInfo.actionType == (int)BattleAction.SP_SKILL;
            var skill = limit ? null : statusInfo.ActiveSkill(_setSkillId);
            // A missing skill gives a null effect list, which PlanSkill treats as empty, and a hit
            // count of 1.
            PlanSkill(limit ? statusInfo.spSkillInfo?.skill_effect_list : skill?.skill_effect_list,
                limit ? statusInfo.spSkillInfo?.attack_count ?? 1 : skill?.attack_count ?? 1,
                TargetSearch.Find(View, UnitType.UNIT, (GumbitTarget)statusInfo.actionTarget));
        }
        After(EntriesToHit, HitEffect);
    }

    void AskCounter(BattleActor target)
    {
        // While a counter is running no further one is asked for.
        if (View._isCounter || !BattleDamage.CounterRate(target.Status.effectList, target.Status.autoSkillList))
            return;
        target._isCounter = true;
        // The first attacker recorded stays the counter's target until the field is cleared.
        View._counterTarget ??= Node;
    }

}
