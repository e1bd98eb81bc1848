/*
 * Drives an attack through the figure's animation callbacks. Attack settles the target, damage and
 * hit count, and MoveStart plays the step forward; when that ends, ActionMoveComplete trades the
 * move handler for HitEffect and queues the swing, and ActionComplete lands what is left, asks for
 * a counter and hands the turn on. The steps share _attackInfo, _attackCount and _hitEffectCount,
 * which Attack fills and ActionComplete clears, so an actor's attack has to finish before its next
 * begins. Subclasses supply the figures, positions, damage and the effect of a hit.
 */
#nullable disable

using System.Numerics;
using static Brevane.Game.BattleConstants;

namespace Brevane.Game;

/// <summary>A plain attack, for both sides: move to the target, swing, land one share per hit event, go back, hand on.</summary>
public abstract partial class BattleActor
{
    protected const float StateLabelGap = 0.5f;
    protected const float HeldTurnWait = 1;
    protected const float NoTargetWait = 0.2f;
    protected const float NoActionWait = 0.5f;
    protected const float AfterActionWait = 0.3f;

    /// <summary>
    /// Set by Attack and null again after ActionComplete, so the event handlers test it before use.
    /// </summary>
    public ActionInfoBase _attackInfo;
    public int _attackCount;
    public bool _isAttackMove;

    protected abstract Node Figure { get; }
    protected abstract Node ShadowFigure { get; }
    protected abstract Vector2 RestPosition { get; }

    /// <summary>Where the attacker stands before its target.</summary>
    protected abstract Vector2 StrikeOffset { get; }

    protected abstract ActionInfoBase CalcAttack(BattleActor target);

    protected abstract BattleActor DefaultTarget();

    /// <summary>Lands one hit on the target and plays the attacker's part of it.</summary>
    protected abstract void LandHit(BattleActor target, ActionInfoBase hit, bool firstHit, bool withEffects);

    protected abstract void AfterSwing(ActionInfoBase hit);

    /// <summary>Held by paralysis or sleep: the labels, and the turn passes on.</summary>
    protected bool Held()
    {
        var paralysed = GetStateEffect((int)EffectType.Paralysis);
        var asleep = GetStateEffect((int)EffectType.Sleep);
        if (!paralysed && !asleep)
            return false;
        // The turn is already handed on here, so a caller that gets true must start nothing more,
        // or ActionNext would run twice.
        After(HeldTurnWait, View.ActionNext);
        return true;
    }

    protected void Attack()
    {
        // A pending counter overrides the usual choice: _counterTarget holds the node of the actor
        // to strike back at.
        var target = View._counterTarget?.Get<BattleActor>() ?? DefaultTarget();
        if (target == null)
        {
            After(NoTargetWait, View.ActionNext);
            return;
        }
        // At least 1, so the division below cannot be by zero; 100 damage over 3 hits gives a
        // split of 33, and the remainder is dropped.
        var hits = Math.Max(1, Status.attackCount);
        _attackInfo = CalcAttack(target);
        _attackInfo.damageSplit = _attackInfo.damage / hits;
        _attackInfo.unitType = (int)target.Side;
        _attackInfo.targetObj = target.Node;
        _attackCount = hits;
        _hitEffectCount = 0;
        // An attack that connects wakes the target now, before the animation; a miss leaves it
        // asleep.
        if (!_attackInfo.isMiss)
            target.DeleteStateEffect((int)EffectType.Sleep);
        MoveStart();
    }

    void MoveStart()
    {
        var figure = Figure.Get<SkeletonPlayer>();
        figure.EventRaised.Add(ActionMove);
        figure.Completed.Once(ActionMoveComplete);
        ActorArt.PlayOn(Figure, ACTION_MOVE, loop: false);
        ActorArt.PlayOn(ShadowFigure, ACTION_MOVE, loop: false);
    }

    public void ActionMove(Playback entry, string eventName)
    {
        // When the target's node is gone the step is skipped, and _isAttackMove stays false, so
        // ActionComplete moves nothing back.
        if (eventName != EVENT_MOVE || _attackInfo?.targetObj is not { IsAlive: true } target)
            return;
        _isAttackMove = true;
        Node.LocalPosition = target.LocalPosition + StrikeOffset;
    }

    public void ActionMoveComplete(Playback entry)
    {
        var figure = Figure.Get<SkeletonPlayer>();
        // Without this, the next attack would add the handler a second time and run it twice per
        // event.
        figure.EventRaised.Remove(ActionMove);
        _spfxEffect?.SetActive(true);
        _spfxEffect?.Get<ParticlePlayer>()?.Trigger(SPFX_ATTACK);
        figure.EventRaised.Add(HitEffect);
        figure.Completed.Once(ActionComplete);
        figure.Queue(ACTION_ATTACK, delay: 0.1f);
        ShadowFigure.Get<SkeletonPlayer>().Queue(ACTION_ATTACK, delay: 0.1f);
        SwingStarts(_attackInfo);
    }

    protected virtual void SwingStarts(ActionInfoBase hit)
    {
    }

    public void HitEffect(Playback entry, string eventName)
    {
        // Events beyond the hit count are ignored: with 2 hits, a third attack event does nothing.
        if (_hitEffectCount >= _attackCount || !eventName.StartsWith(EVENT_ATTACK, StringComparison.Ordinal))
            return;
        _hitEffectCount++;
        if (_attackInfo?.targetObj?.Get<BattleActor>() is { } target)
            LandHit(target, _attackInfo, _hitEffectCount == 1, withEffects: true);
    }

    public void ActionComplete(Playback entry)
    {
        var figure = Figure.Get<SkeletonPlayer>();
        figure.EventRaised.Remove(HitEffect);
        ActorArt.PlayOn(Figure, ACTION_WAIT, loop: true);
        ActorArt.PlayOn(ShadowFigure, ACTION_WAIT, loop: true);
        // Read before _attackInfo is cleared. With 3 hits and one event, the loop below starts at
        // 1 and lands two more.
        var target = _attackInfo?.targetObj?.Get<BattleActor>();
        if (_attackInfo != null)
            AfterSwing(_attackInfo);
        // An animation with fewer hit events than hits still deals every hit, silently.
        for (; target != null && _hitEffectCount < _attackCount; _hitEffectCount++)
            LandHit(target, _attackInfo, firstHit: false, withEffects: false);
        if (_isAttackMove)
        {
            _isAttackMove = false;
            Node.LocalPosition = RestPosition;
        }
        _spfxEffect?.SetActive(false);
        if (target != null)
        {
            target.Fall();
            // A target may answer only if it survived an ATTACK that was not itself a counter,
            // which keeps counters from chaining.
            if (target.Status.Hp > 0 && !View._isCounter && Status.actionType == (int)BattleAction.ATTACK
                && BattleDamage.CounterRate(target.Status.effectList, target.Status.autoSkillList))
            {
                target._isCounter = true;
                View._counterTarget ??= Node;
            }
        }
        // With both counts at 0, a late event stops at the first test in HitEffect.
        _attackInfo = null;
        _attackCount = 0;
        _hitEffectCount = 0;
        foreach (var monster in View.Monsters)
            monster.AfterAttacked();
        // Has to follow the counter check, which still reads the action type of this attack.
        if (View._counterTarget == Node)
            Status.actionType = Status.actionTypeBackup;
        After(AfterActionWait, View.ActionNext);
    }

    /// <summary>Plays the fall when HP is 0.</summary>
    public abstract void Fall();
}
