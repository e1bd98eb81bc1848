/*
 * Carries a planned action through the unit's animation. MoveStart plays the run-up, whose move
 * event brings the unit to its target through ActionMove; ActionMoveComplete then queues the
 * swing, HitEffect lands a share at each numbered event, and ActionComplete lands what is left,
 * sends the unit home and hands on the turn. A plain attack reads its plan from _attackInfo,
 * skills from _attackList and _supportList, so the plan must stand before MoveStart and is cleared
 * only at the end. _hitEffectCount, measured against _attackCount, tells the ending how many hits
 * are still owed.
 */
#nullable disable

using static Brevane.Game.BattleConstants;

namespace Brevane.Game;

/// <summary>A unit's swing: it steps up on its figure's "move" event, lands a share at each hit event, and steps back.</summary>
public sealed partial class BattleUnit
{
    /// <summary>The skill-name banner has ended.</summary>
    public void ActiveSkillFinish() => MoveStart();

    /// <summary>
    /// Both figures get the same animation, but only Player carries the listeners, so the shadow
    /// never lands or ends anything.
    /// </summary>
    void MoveStart()
    {
        // The effect anchor rides on the unit until it steps up.
        TellEffectWhereItStands();
        // This listener stays until ActionMoveComplete removes it, while the completion handler is
        // registered for a single call.
        Player.EventRaised.Add(ActionMove);
        Player.Completed.Once(ActionMoveComplete);
        foreach (var figure in new[] { Player, Shadow })
        {
            figure.Play(ACTION_WAIT);
            figure.Clear();
            figure.Play(ACTION_MOVE);
        }
    }

    /// <summary>The unit steps before its target, or to the middle of the field, where its effect anchor rides on it.</summary>
    public void ActionMove(Playback entry, string eventName)
    {
        if (eventName != EVENT_MOVE)
            return;
        // A plain attack sets the move flag itself, even when its target no longer stands, and
        // ActionComplete then resets the position either way. Skills only read the flag: left
        // false, as BurstSkillAction sets it, the unit acts from its place.
        if (statusInfo.actionType == (int)BattleAction.ATTACK)
        {
            _isAttackMove = true;
            if (_attackInfo?.targetObj is { IsAlive: true } target)
                StepUpTo(target, AttackOffset);
        }
        else if (_isAttackMove && _AttackCenter)
        {
            // Only the object moves here. The effect anchor is its child and comes along, so the
            // zero caster offset that MoveStart gave still holds.
            Node.LocalPosition = Vector2.Zero;
        }
        else if (_isAttackMove && _attackList.FirstOrDefault()?.targetObj is { IsAlive: true } first)
        {
            StepUpTo(first, SkillOffset);
        }
    }

    /// <summary>
    /// The unit stands beside its target, and its effect anchor beside the target's, so that the effects, drawn as seen from
    /// there, land on the target's picture however high it stands over its place; what is drawn at the unit, such as a
    /// shot's streak or a charge, still leaves from the unit.
    /// </summary>
    void StepUpTo(Node target, Vector2 offset)
    {
        // The unit moves first because the effect anchor is its child: moved afterwards, it would
        // drag the anchor away from the target again.
        Node.LocalPosition = target.LocalPosition + offset;
        if (target.TryGet<BattleMonster>() is not { } monster)
            return;
        _UnitEffect.WorldPosition = monster.EffectAnchor.WorldPosition + EffectStep;
        // The unit's place is converted to the effect's own space only now, after both moves,
        // since either one changes the result.
        TellEffectWhereItStands(_spfxEffect?.ToLocal(Node.WorldPosition) ?? Vector2.Zero);
    }

    void TellEffectWhereItStands(Vector2 caster = default)
    {
        if (_spfxEffect?.Get<ParticlePlayer>() is { } player)
            player.Caster = caster;
    }

    /// <summary>
    /// Ends the run-up and starts the swing. The hit and completion listeners are in place before
    /// the swing is queued, so that its first event finds them.
    /// </summary>
    public void ActionMoveComplete(Playback entry)
    {
        _spfxEffect?.SetActive(true);
        Player.EventRaised.Remove(ActionMove);
        Player.EventRaised.Add(HitEffect);
        Player.Completed.Once(ActionComplete);
        // Only the limit skill has its own animation; an active skill swings like a plain attack
        // and differs in effect, voice and cool-down.
        var swing = statusInfo.actionType == (int)BattleAction.SP_SKILL ? ACTION_SKILL : ACTION_ATTACK;
        Player.Queue(swing, delay: SwingDelay);
        Shadow.Queue(swing, delay: SwingDelay);
        var effect = _spfxEffect?.Get<ParticlePlayer>();
        switch ((BattleAction)statusInfo.actionType)
        {
            case BattleAction.ATTACK:
                effect?.Trigger(SPFX_ATTACK);
                Sound.BattleVoice(statusInfo.unitId, _attackInfo?.isCritical == true ? VoiceCritical : VoiceAttack);
                ShowStatusOf(_attackInfo?.targetObj);
                return;
            case BattleAction.ACTIVE_SKILL:
                // The skill is looked up before Disarm, which resets _setSkillId to "0" and would
                // leave nothing to find.
                var skill = statusInfo.ActiveSkill(_setSkillId);
                if (skill != null && skill.active_skill_id == statusInfo.activeSkillA)
                {
                    // SubCT counts this down and stops at zero, and AutoChoice offers the skill
                    // again only there: a wait of 3 takes three calls of SubCT(1).
                    statusInfo.asWaitTurnA += skill.wait_turn;
                    Sound.BattleVoice(statusInfo.unitId, 19);
                    Sound.Skill(statusInfo.unitId, 24);
                    effect?.Trigger(SPFX_SKILL_A);
                }
                else if (skill != null && skill.active_skill_id == statusInfo.activeSkillB)
                {
                    statusInfo.asWaitTurnB += skill.wait_turn;
                    Sound.BattleVoice(statusInfo.unitId, 20);
                    Sound.Skill(statusInfo.unitId, 25);
                    effect?.Trigger(SPFX_SKILL_B);
                }
                PanelChanged?.Invoke(this);
                Disarm();
                break;
            case BattleAction.SP_SKILL:
                effect?.Trigger(SPFX_LIMIT);
                View.OnSpSkillEffect?.Invoke(statusInfo.attributeId, false);
                Disarm();
                // The limit spends the whole gauge before ShowPlannedChanges runs, so a gauge
                // change carried by the skill is applied to what remains and is not wiped out.
                UpdateSp(-statusInfo.MaxSp);
                Sound.BattleVoice(statusInfo.unitId, 21);
                Sound.Skill(statusInfo.unitId, 26);
                break;
        }
        ShowPlannedChanges();
    }

    /// <summary>The armed skill is given up once it is used.</summary>
    void Disarm()
    {
        // An id of "0" means that no skill is armed, which sends the next SetAction to the
        // automatic choice or a plain attack.
        _setSkillTypeId = (int)SkillType.NONE;
        _setSkillId = "0";
        PanelChanged?.Invoke(this);
    }

    /// <summary>
    /// The labels of the planned states and buffs, and the gauge and cool-down changes they carry. A burst skill shows no
    /// label for damage that cuts through.
    /// </summary>
    void ShowPlannedChanges(bool withThroughLabels = true)
    {
        foreach (var entry in _attackList)
        {
            ShowStatusOf(entry.targetObj);
            if (withThroughLabels && entry.effectTypeId == (int)EffectType.ThroughDamage && !entry.isMiss)
                View.ShowLabel(entry.Target.LabelParent, entry.effectTypeId);
            if (!entry.IsNegative)
                continue;
            // A missed state shows the miss label in place of its own and carries no gauge or
            // cool-down change.
            View.ShowLabel(entry.Target.LabelParent, entry.isMiss ? (int)EffectType.Miss : entry.effectTypeId);
            if (!entry.isMiss)
                ApplyCarriedChanges(entry);
        }
        foreach (var entry in _supportList.Where(entry => entry.IsBuff))
        {
            View.ShowLabel(entry.Target.LabelParent, entry.effectTypeId);
            ApplyCarriedChanges(entry);
        }
    }

    /// <summary>
    /// Accepts a null target and passes over anything that is not an enemy. In a big boss battle,
    /// or for a boss, the status display is left as it is.
    /// </summary>
    static void ShowStatusOf(Node target)
    {
        if (target?.Get<BattleMonster>() is { } monster && !BattleView.BigBossBattle() && !monster._bigBossFlag)
            monster._MonsterStatus.SetActive(true);
    }

    public void HitEffect(Playback entry, string eventName)
    {
        // Once the count reaches the planned hits, further events land nothing, so an animation
        // with extra events cannot deal more than the plan.
        if (_hitEffectCount >= _attackCount)
            return;
        // The hit's number follows the event's prefix. With three planned hits, a suffix of "2"
        // lands a share but is not the first hit; a suffix that is no number gives 0 and lands
        // nothing.
        var hit = eventName.StartsWith(EVENT_ATTACK, StringComparison.Ordinal) && int.TryParse(eventName[EVENT_ATTACK.Length..], out var number) ? number : 0;
        if (hit >= 1 && hit <= _attackCount)
        {
            if (statusInfo.actionType == (int)BattleAction.ATTACK)
                LandAttack(_attackInfo, hit == 1, withEffects: true);
            else
                LandSkillHit(hit == 1, withEffects: true);
        }
        _hitEffectCount++;
    }

    void LandAttack(ActionInfoBase info, bool firstHit, bool withEffects)
    {
        if (info == null || info.unitType != (int)UnitType.MONSTER)
            return;
        var monster = info.targetObj.Get<BattleMonster>();
        if (withEffects)
        {
            Sound.Weapon(statusInfo.weaponTypeId);
            View.Shake?.Invoke((int)ShakerSize.SMALL, 0.2f);
        }
        // A hit left over at the end lands even when it missed, as nothing, and the log counts it.
        if (info.isMiss && withEffects)
        {
            View.ShowLabel(monster.LabelParent, (int)EffectType.Miss);
            return;
        }
        // Each call deals one share, damageSplit, so the full damage depends on one call for every
        // planned hit.
        monster.UpdateHp(statusInfo.unitId, statusInfo.actionType, info.damageSplit, (int)HpType.DAMAGE, 1, info.isCritical, statusInfo.attributeId, info.attributeRate);
        if (!withEffects)
            return;
        monster.SPFXEnable(true);
        monster.Tint();
        // The enemy's gauge gains once per attack, on hit 1, however many hits follow.
        if (firstHit)
            monster.UpdateSp(SP_POINT_DAMAGE);
        if (BattleView.BigBossBattle() && monster._bigBossFlag)
            View.UpdateBossHp(info.damageSplit, (int)HpType.DAMAGE);
    }

    /// <summary>
    /// One hit of a skill on every damage entry, and every heal. Without effects it lands silently and unseen; a burst skill
    /// shows its hits but makes no sound and does not shake the screen.
    /// </summary>
    void LandSkillHit(bool firstHit, bool withEffects, bool withSound = true)
    {
        var size = statusInfo.actionType == (int)BattleAction.SP_SKILL ? ShakerSize.LARGE : ShakerSize.MIDDLE;
        // The list also holds states, which ShowPlannedChanges has already dealt with; only damage
        // is landed hit by hit.
        foreach (var entry in _attackList.Where(entry => entry.IsDamage))
        {
            var monster = entry.targetObj.Get<BattleMonster>();
            if (entry.isMiss && withEffects)
            {
                View.ShowLabel(monster.LabelParent, (int)EffectType.Miss);
                continue;
            }
            if (withEffects && withSound)
            {
                Sound.Weapon(statusInfo.weaponTypeId);
                View.Shake?.Invoke((int)size, 0.2f);
            }
            if (withEffects)
            {
                monster.SPFXEnable(true);
                monster.Tint();
            }
            monster.UpdateHp(statusInfo.unitId, statusInfo.actionType, entry.damageSplit, (int)HpType.DAMAGE, 1, entry.isCritical, statusInfo.attributeId, entry.attributeRate);
            if (!withEffects)
                continue;
            if (firstHit)
                monster.UpdateSp(SP_POINT_DAMAGE);
            if (BattleView.BigBossBattle() && monster._bigBossFlag)
                View.UpdateBossHp(entry.damageSplit, (int)HpType.DAMAGE);
        }
        // Heals land on every hit, silent ones included, so damageSplit has to be a share and not
        // the whole. HealSplit rounds down: 100 over 3 hits gives 33 each, 99 in all.
        foreach (var entry in _supportList.Where(entry => entry.IsHeal))
            entry.targetObj.Get<BattleUnit>()?.UpdateHp(entry.damageSplit, (int)HpType.RECOVERY, 1, false, (int)AttributeType.FREE, 100);
    }

    /// <summary>
    /// Settles the action in a fixed order: owed hits land first, so that the HP read below is
    /// final, and the plan is cleared only after falls and counters have used it.
    /// </summary>
    public void ActionComplete(Playback entry)
    {
        // Left attached, this listener would be added a second time by the next action, and each
        // event would then land twice.
        Player.EventRaised.Remove(HitEffect);
        ActorArt.PlayOn(_UnitImage, ACTION_WAIT, loop: true);
        ActorArt.PlayOn(_ShadowImage, ACTION_WAIT, loop: true);
        var action = (BattleAction)statusInfo.actionType;
        switch (action)
        {
            case BattleAction.ATTACK when _attackInfo != null:
                UpdateSp(_attackInfo.isCritical ? SP_POINT_ATTACK_CRITICAL : SP_POINT_ATTACK);
                GearCharged?.Invoke(_attackInfo.isCritical ? GEAR_CHARGE_ATTACK_CRITICAL : GEAR_CHARGE_ATTACK);
                break;
            case BattleAction.ACTIVE_SKILL:
                UpdateSp(SP_POINT_SKILL);
                GearCharged?.Invoke(GEAR_CHARGE_SKILL);
                break;
            case BattleAction.SP_SKILL:
                // A limit skill charges the gear gauge but, unlike the other two actions, earns no
                // points for the gauge it has just emptied.
                GearCharged?.Invoke(GEAR_CHARGE_SP_SKILL);
                View._spActionCount++;
                break;
        }
        // An animation with fewer hit events than hits still deals every hit at its end, silently.
        for (; _hitEffectCount < _attackCount; _hitEffectCount++)
        {
            // The loop carries on from HitEffect's count: with 3 planned hits and 2 counted, it
            // lands one more.
            if (action == BattleAction.ATTACK)
                LandAttack(_attackInfo, false, withEffects: false);
            else
                LandSkillHit(false, withEffects: false);
        }
        if (_isAttackMove)
        {
            _isAttackMove = false;
            Node.LocalPosition = _defultImagePosition;
            _UnitEffect.LocalPosition = _defultEffectPosition;
        }
        _spfxEffect?.SetActive(false);
        var wait = AfterWait;
        if (_attackInfo != null)
        {
            var target = _attackInfo.Target;
            // Fall is called for a survivor too, so an override must itself leave the living
            // alone, as DeadAction does by checking HP.
            target.Fall();
            // A felled target cannot counter, and no counter is asked for while one is under way,
            // so counters do not answer each other.
            if (target.Status.Hp == 0)
                Sound.BattleVoice(statusInfo.unitId, VoiceFelled);
            else if (!View._isCounter && action == BattleAction.ATTACK)
                AskCounter(target);
        }
        else if (_attackList.Count > 0)
        {
            var felled = false;
            for (var k = 0; k < _attackList.Count; k++)
            {
                var entryK = _attackList[k];
                var target = entryK.Target;
                if (target.Status.Hp == 0)
                {
                    felled = true;
                    // Falls are staggered by list position: entries 0 and 2 felled start at 0 and
                    // 2 steps. The wait grows by each delay, so the next action never starts
                    // before the last fall.
                    After(k * FallStep, target.Fall);
                    wait += k * FallStep;
                }
                else if (!View._isCounter && action == BattleAction.ACTIVE_SKILL && entryK.IsDamage)
                {
                    // Only the damage of an active skill can draw a counter; limit skills and
                    // entries that merely set a state do not.
                    AskCounter(target);
                }
            }
            if (felled)
                Sound.BattleVoice(statusInfo.unitId, VoiceFelled);
        }
        _attackInfo = null;
        ClearAction();
        foreach (var monster in View.Monsters)
            monster.AfterAttacked();
        // The backed-up action type returns only here, after the hits, which read the current one
        // to choose between attack and skill.
        if (View._counterTarget == Node)
            statusInfo.actionType = statusInfo.actionTypeBackup;
        After(wait, View.ActionNext);
    }
}
