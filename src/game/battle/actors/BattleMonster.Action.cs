#nullable disable

using static Brevane.Game.BattleConstants;

namespace Brevane.Game;

/// <summary>
/// An enemy's action. It has no action animation: its picture blinks twice, its effect plays over the targets and the hits
/// land. Each step is a timer tied to the enemy's object, so the chain ends with the enemy.
/// </summary>
public sealed partial class BattleMonster
{
    const float LabelGap = 0.5f;
    const float HeldWait = 1;
    const float NoActionWait = 0.5f;
    const float NoTargetWait = 0.2f;
    const float EntriesToHit = 0.05f;
    const float HitWait = 0.5f;
    const float LimitHitDelay = 2;
    const float LimitWait = 2.6f;
    const float AfterWait = 0.3f;
    const float FellWait = 1.3f;
    const float FallStep = 0.15f;
    const float FallWaitStep = 0.1f;
    const int CutInSound = 231;
    const int StateVoice = 15;

    public ActionInfo _attackInfo;

    public override void SetAction()
    {
        if (GetStateEffect((int)EffectType.Paralysis))
        {
            statusInfo.actionType = (int)BattleAction.Paralysis;
            return;
        }
        if (GetStateEffect((int)EffectType.Sleep))
        {
            statusInfo.actionType = (int)BattleAction.Sleep;
            return;
        }
        var status = statusInfo;
        var silenced = GetStateEffect((int)EffectType.Silence);
        var limit = !silenced && status.specialSkill != "0" && status.Sp == status.MaxSp ? status.specialSkill : "0";
        var a = !silenced && status.activeSkillA != "0" && status.asWaitTurnA == 0 ? status.activeSkillA : "0";
        var b = !silenced && status.activeSkillB != "0" && status.asWaitTurnB == 0 ? status.activeSkillB : "0";
        var row = BattleGumbit.GetActionType(status.gambitId, ApiCommonDto.userBattleInfo.battle_gumbit_list, status.Hp, status.MaxHp, View._turn,
            status.effectList, limit, a, b, BattleDraws.Engine);
        // A rule set without a row that holds leaves the enemy to attack as its default pattern says.
        status.actionType = row?.actionType ?? (int)BattleAction.ATTACK;
        if (row != null)
            status.actionTarget = row.target_pattern_id;
        _setSkillTypeId = (int)SkillType.NONE;
        _setSkillId = "0";
        if (status.actionType == (int)BattleAction.ACTIVE_SKILL)
        {
            var preferred = a == "0" && b == "0" ? (int)SkillType.NONE
                : BattleGumbit.GetSkillType(row.skill_pattern_list, a != "0" ? status.activeSkillList[0] : null, b != "0" ? status.activeSkillList[1] : null,
                    BattleDraws.Engine);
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
        var paralysed = GetStateEffect((int)EffectType.Paralysis);
        var asleep = GetStateEffect((int)EffectType.Sleep);
        if (paralysed || asleep)
        {
            View.ShowLabel(_MonsterBattle, paralysed ? (int)EffectType.Paralysis : (int)EffectType.Sleep);
            if (paralysed && asleep)
                After(LabelGap, () => View.ShowLabel(_MonsterBattle, (int)EffectType.Sleep));
            After(HeldWait, View.ActionNext);
            return;
        }
        if (GetStateEffect((int)EffectType.Silence))
            statusInfo.actionType = (int)BattleAction.ATTACK;
        if (statusInfo.actionType is not ((int)BattleAction.ATTACK or (int)BattleAction.ACTIVE_SKILL or (int)BattleAction.SP_SKILL))
        {
            After(NoActionWait, View.ActionNext);
            return;
        }
        Blink(Color.Black);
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
            _attackInfo = (ActionInfo)CalcHit(target, (int)BattleAction.ATTACK, null);
            _attackInfo.damageSplit = _attackInfo.damage / Math.Max(1, statusInfo.attackCount);
            _attackInfo.attackCount = statusInfo.attackCount;
            _attackInfo.unitType = (int)UnitType.UNIT;
            _attackInfo.targetObj = target.Node;
            if (!_attackInfo.isMiss)
                target.DeleteStateEffect((int)EffectType.Sleep);
        }
        else
        {
            _attackList = [];
            _supportList = [];
            var limit = statusInfo.actionType == (int)BattleAction.SP_SKILL;
            var skill = limit ? null : statusInfo.ActiveSkill(_setSkillId);
            PlanSkill(limit ? statusInfo.spSkillInfo?.skill_effect_list : skill?.skill_effect_list,
                limit ? statusInfo.spSkillInfo?.attack_count ?? 1 : skill?.attack_count ?? 1,
                TargetSearch.Find(View, UnitType.UNIT, (GumbitTarget)statusInfo.actionTarget));
        }
        After(EntriesToHit, HitEffect);
    }

    public void HitEffect()
    {
        if (statusInfo.actionType == (int)BattleAction.ATTACK)
        {
            Sound.Weapon(statusInfo.weaponTypeId);
            LandOnUnit(_attackInfo, ShakerSize.SMALL);
            After(HitWait, ActionComplete);
            return;
        }
        var limit = statusInfo.actionType == (int)BattleAction.SP_SKILL;
        AimEffect(limit);
        var effect = _spfxEffect?.Get<ParticlePlayer>();
        if (limit)
        {
            Sound.Battle(CutInSound);
            effect?.Trigger(SPFX_LIMIT);
            View.OnSpSkillEffect?.Invoke(statusInfo.attributeId, true);
            UpdateSp(-statusInfo.MaxSp);
        }
        else if (statusInfo.ActiveSkill(_setSkillId) is { } skill)
        {
            var isA = skill.active_skill_id == statusInfo.activeSkillA;
            if (isA)
                statusInfo.asWaitTurnA += skill.wait_turn;
            else
                statusInfo.asWaitTurnB += skill.wait_turn;
            effect?.Trigger(isA ? SPFX_SKILL_A : SPFX_SKILL_B);
        }
        Sound.Weapon(statusInfo.weaponTypeId);
        foreach (var entry in _attackList)
        {
            var target = entry.Target;
            if (entry.IsDamage)
            {
                if (entry.isMiss)
                {
                    View.ShowLabel(target.LabelParent, (int)EffectType.Miss);
                    continue;
                }
                if (entry.effectTypeId == (int)EffectType.ThroughDamage)
                    View.ShowLabel(target.LabelParent, entry.effectTypeId);
                var size = limit ? ShakerSize.LARGE : ShakerSize.MIDDLE;
                if (limit)
                    After(LimitHitDelay, () => LandOnUnit(entry, size));
                else
                    LandOnUnit(entry, size);
                continue;
            }
            if (!entry.IsNegative)
                continue;
            View.ShowLabel(target.LabelParent, entry.isMiss ? (int)EffectType.Miss : entry.effectTypeId);
            if (entry.isMiss)
                continue;
            ApplyCarriedChanges(entry);
            if (entry.effectTypeId is >= (int)EffectType.BadStatusMin and <= (int)EffectType.BadStatusMax && target is BattleUnit unit)
                Sound.BattleVoice(unit.statusInfo.unitId, StateVoice);
        }
        foreach (var entry in _supportList)
        {
            if (entry.IsHeal && entry.Target is BattleMonster healed)
            {
                healed.UpdateHp(statusInfo.monsterId, statusInfo.actionType, entry.damageSplit, (int)HpType.RECOVERY, 1, false, (int)AttributeType.FREE, 100);
                if (BattleView.BigBossBattle() && healed._bigBossFlag)
                    View.UpdateBossHp(entry.damageSplit, (int)HpType.RECOVERY);
                else
                    healed._MonsterStatus.SetActive(true);
            }
            else if (entry.IsBuff)
            {
                View.ShowLabel(entry.Target.LabelParent, entry.effectTypeId);
                ApplyCarriedChanges(entry);
            }
        }
        After(limit ? LimitWait : HitWait, ActionComplete);
    }

    /// <summary>The enemy's effect goes over its one target, or the middle of the side it reaches.</summary>
    void AimEffect(bool limit)
    {
        if (_spfxEffect == null)
            return;
        if (_attackList.Count > 0)
        {
            var anchor = _attackList.Count == 1 && !limit ? _attackList[0].targetObj.Get<BattleUnit>()?._UnitEffect : View._UnitEffectCenter;
            if (anchor != null)
                _spfxEffect.WorldPosition = anchor.WorldPosition;
            if (limit)
                _spfxEffect.LocalPosition = _spfxEffect.LocalPosition with { X = _spfxEffect.LocalPosition.X / 2 };
        }
        else if (_supportList.Count > 0)
        {
            var anchor = _supportList.Count == 1 ? _supportList[0].targetObj.Get<BattleMonster>()?._MonsterEffect : View._MonsterEffectCenter;
            if (anchor != null)
                _spfxEffect.WorldPosition = anchor.WorldPosition;
        }
    }

    void LandOnUnit(ActionInfoBase entry, ShakerSize size)
    {
        if (entry?.Target is not BattleUnit unit)
            return;
        if (entry.isMiss)
        {
            View.ShowLabel(unit.LabelParent, (int)EffectType.Miss);
            return;
        }
        View.Shake?.Invoke((int)size, 0.2f);
        unit.SPFXEnable(true);
        unit._UnitImage.Tint = HitTint;
        unit.UpdateHp(entry.damage, (int)HpType.DAMAGE, Math.Max(1, entry.attackCount), entry.isCritical, statusInfo.attributeId, entry.attributeRate);
        BattleUnit.GearCharged?.Invoke(GEAR_CHARGE_DAMAGE);
        unit.UpdateSp(SP_POINT_DAMAGE);
    }

    public void ActionComplete()
    {
        var action = (BattleAction)statusInfo.actionType;
        if (action == BattleAction.ATTACK && _attackInfo != null)
            UpdateSp(_attackInfo.isCritical ? SP_POINT_ATTACK_CRITICAL : SP_POINT_ATTACK);
        else if (action == BattleAction.ACTIVE_SKILL)
            UpdateSp(SP_POINT_SKILL);

        var wait = AfterWait;
        if (action == BattleAction.ATTACK && _attackInfo != null)
        {
            var target = (BattleUnit)_attackInfo.Target;
            target.DeadAction();
            if (target.statusInfo.Hp > 0)
                AskCounter(target);
            else
                wait = FellWait;
        }
        else if (_attackList.Count > 0)
        {
            var sum = 0f;
            for (var k = 0; k < _attackList.Count; k++)
            {
                var entry = _attackList[k];
                var target = entry.Target;
                if (target.Status.Hp == 0)
                {
                    sum += FallWaitStep * k;
                    After(FallStep * k, target.Fall);
                }
                else if (action == BattleAction.ACTIVE_SKILL && entry.IsDamage)
                {
                    AskCounter(target);
                }
            }
            wait = sum > 0 ? sum + FellWait : AfterWait;
        }
        _attackInfo = null;
        ClearAction();
        foreach (var unit in View.Units)
        {
            if (unit.statusInfo.IsAlive)
                unit._UnitImage.Tint = Color.White;
            unit.SPFXEnable(false);
        }
        foreach (var monster in View.Monsters)
            monster._MonsterStatus.SetActive(false);
        if (View._counterTarget == Node)
            statusInfo.actionType = statusInfo.actionTypeBackup;
        After(wait, View.ActionNext);
    }

    void AskCounter(BattleActor target)
    {
        if (View._isCounter || !BattleDamage.CounterRate(target.Status.effectList, target.Status.autoSkillList))
            return;
        target._isCounter = true;
        View._counterTarget ??= Node;
    }

}
