/*
 * Plays out an enemy's planned action at the moment it strikes, then closes the action and hands
 * the turn on. HitEffect reads the plan from _attackInfo for a plain attack, or from _attackList
 * and _supportList for a skill, so these must be filled before it runs. AimEffect places the
 * skill's effect, and LandOnUnit applies damage to a unit. After a wait, ActionComplete reads the
 * same plan for SP, counters and falls, and schedules View.ActionNext.
 */
#nullable disable

using static Brevane.Game.BattleConstants;

namespace Brevane.Game;

/// <summary>An enemy's hit and the end of its action.</summary>
public sealed partial class BattleMonster
{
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
        // Placed before the trigger below, so that the particles start over their target.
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
            // The skill's wait is added to its own slot, and SubCT later counts it down, stopping
            // at 0. An id other than activeSkillA counts as slot B. With 1 turn left and a
            // wait_turn of 3, the slot stands at 4.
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
                // A limit skill's hits land later, so LimitWait has to outlast LimitHitDelay:
                // ActionComplete judges who fell by the HP these hits leave.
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
                // The big boss's heal goes to the view's boss gauge; another healed enemy shows
                // its overhead status until ActionComplete hides it.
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
            // This counts planned entries, not units: two effects on one unit also aim at the
            // middle.
            var anchor = _attackList.Count == 1 && !limit ? _attackList[0].targetObj.Get<BattleUnit>()?._UnitEffect : View._UnitEffectCenter;
            if (anchor != null)
                _spfxEffect.WorldPosition = anchor.WorldPosition;
            // Draws a limit skill's effect halfway in towards its parent's origin: an X of 200
            // becomes 100.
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

    /// <summary>
    /// Does nothing for a null entry or a target that is not a unit. A miss returns before the
    /// shake, so it costs no HP and charges neither gear nor SP.
    /// </summary>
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
        // An attackCount of 0 is passed on as one hit.
        unit.UpdateHp(entry.damage, (int)HpType.DAMAGE, Math.Max(1, entry.attackCount), entry.isCritical, statusInfo.attributeId, entry.attributeRate);
        BattleUnit.GearCharged?.Invoke(GEAR_CHARGE_DAMAGE);
        unit.UpdateSp(SP_POINT_DAMAGE);
    }

    public void ActionComplete()
    {
        var action = (BattleAction)statusInfo.actionType;
        // A missed attack still earns SP, while a limit skill earns none here.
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
                    // Later entries fall later, and the wait grows to cover them. If entries 1 and
                    // 2 have fallen, they start at 1 and 2 FallSteps, and the wait is 3
                    // FallWaitSteps plus FellWait.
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
        // Dropped only now, as the SP, counter and wait choices above read it.
        _attackInfo = null;
        ClearAction();
        foreach (var unit in View.Units)
        {
            // A fallen unit's colour is left alone; a living one loses the tint LandOnUnit gave
            // it.
            if (unit.statusInfo.IsAlive)
                unit._UnitImage.Tint = Color.White;
            unit.SPFXEnable(false);
        }
        foreach (var monster in View.Monsters)
            monster._MonsterStatus.SetActive(false);
        // A counter strikes the node in _counterTarget. When that is this enemy, its action type
        // returns to the backup, after the choices above have used the current one.
        if (View._counterTarget == Node)
            statusInfo.actionType = statusInfo.actionTypeBackup;
        After(wait, View.ActionNext);
    }
}
