#nullable disable

using System.Numerics;
using static Brevane.Game.BattleConstants;

namespace Brevane.Game;

/// <summary>
/// A unit's action: it steps up on its figure's "move" event, swings, lands a share at each "action-" event, steps back and
/// hands the turn on. Its handlers are bound as each phase starts and dropped as it ends.
/// </summary>
public sealed partial class BattleUnit
{
    const int VoiceAttack = 12;
    const int VoiceCritical = 13;
    const int VoiceFelled = 17;
    const int CutInSound = 231;
    const float LabelGap = 0.5f;
    const float HeldWait = 1;
    const float NoTargetWait = 0.2f;
    const float NoActionWait = 0.5f;
    const float AfterWait = 0.3f;
    const float FallStep = 0.1f;
    const float SwingDelay = 0.1f;

    static readonly Vector2 AttackOffset = new(380, -100);
    static readonly Vector2 SkillOffset = new(480, -100);

    public ActionInfo _attackInfo;

    /// <summary>The unit steps up to act.</summary>
    public bool _isAttackMove;

    /// <summary>The unit steps to the middle of the field, not before one enemy.</summary>
    public bool _AttackCenter;

    public override void ActionStart()
    {
        var paralysed = GetStateEffect((int)EffectType.Paralysis);
        var asleep = GetStateEffect((int)EffectType.Sleep);
        if (paralysed || asleep)
        {
            View.ShowLabel(_UnitBattle, paralysed ? (int)EffectType.Paralysis : (int)EffectType.Sleep);
            if (paralysed && asleep)
                After(LabelGap, () => View.ShowLabel(_UnitBattle, (int)EffectType.Sleep));
            After(HeldWait, View.ActionNext);
            return;
        }
        if (GetStateEffect((int)EffectType.Silence))
            (statusInfo.actionType, statusInfo.actionTarget) = ((int)BattleAction.ATTACK, (int)GumbitTarget.FIRST_POSITION);
        StatesShown?.Invoke(this);
        switch ((BattleAction)statusInfo.actionType)
        {
            case BattleAction.ATTACK:
                Attack();
                break;
            case BattleAction.ACTIVE_SKILL:
                var skill = statusInfo.ActiveSkill(_setSkillId);
                Plan(skill?.skill_effect_list, skill?.attack_count ?? 0);
                if (View.SkillNameReady is { } banner)
                    banner(Node, skill?.skill_name ?? "");
                else
                    ActiveSkillFinish();
                break;
            case BattleAction.SP_SKILL:
                Plan(statusInfo.spSkillInfo?.skill_effect_list, statusInfo.spSkillInfo?.attack_count ?? 0);
                if (View.OnSpSkillCutInEffectStart is { } movie)
                    movie(Node, statusInfo.unitId);
                else
                    OnSpSkillCutIn();
                break;
            default:
                After(NoActionWait, View.ActionNext);
                break;
        }
    }

    /// <summary>The icons of silence, darkness and scare over the unit for a moment, as it starts to act.</summary>
    public static Action<BattleUnit> StatesShown;

    void Attack()
    {
        BattleActor target = View._counterTarget?.Get<BattleActor>();
        if (target != null)
            View.ShowLabel(Node, (int)EffectType.CounterRate);
        else
            target = PlayerTarget() ?? TargetSearch.Find(View, UnitType.MONSTER, (GumbitTarget)statusInfo.actionTarget).FirstOrDefault();
        if (target == null)
        {
            After(NoTargetWait, View.ActionNext);
            return;
        }
        _attackInfo = (ActionInfo)CalcHit(target, statusInfo.actionType, null);
        _attackInfo.damageSplit = _attackInfo.damage / Math.Max(1, statusInfo.attackCount);
        _attackInfo.unitType = (int)UnitType.MONSTER;
        _attackInfo.targetObj = target.Node;
        _attackCount = statusInfo.attackCount;
        if (!_attackInfo.isMiss)
            target.DeleteStateEffect((int)EffectType.Sleep);
        MoveStart();
    }

    BattleMonster PlayerTarget() =>
        View._userTargetObj is { IsAlive: true } chosen && chosen.Get<BattleMonster>() is { statusInfo.Hp: > 0 } monster ? monster : null;

    void Plan(List<UnitEntity.SkillEffectInfo> effects, int hits)
    {
        _isAttackMove = _AttackCenter = false;
        _attackList = [];
        _supportList = [];
        _attackCount = hits;
        PlanSkill(effects, hits, TargetSearch.Find(View, UnitType.MONSTER, (GumbitTarget)statusInfo.actionTarget));
    }

    protected override BattleActor SingleOpponent(List<BattleActor> opponents) => PlayerTarget() ?? opponents.FirstOrDefault();

    protected override void OpponentEffect(int rangeType, int targetId)
    {
        if (statusInfo.actionType == (int)BattleAction.BURST_SKILL)
            return;
        _isAttackMove = true;
        if (rangeType == (int)TargetRangeType.ATTRIBUTE || rangeType == (int)TargetRangeType.NORMAL && targetId == (int)RangeTypeNormal.ALL)
            _AttackCenter = true;
        else if (rangeType == (int)TargetRangeType.NORMAL && targetId == (int)RangeTypeNormal.ONE)
            _AttackCenter = false;
    }

    /// <summary>The skill-name banner has ended.</summary>
    public void ActiveSkillFinish() => MoveStart();

    void MoveStart()
    {
        Player.EventRaised.Add(ActionMove);
        Player.Completed.Once(ActionMoveComplete);
        foreach (var figure in new[] { Player, Shadow })
        {
            figure.Play(ACTION_WAIT);
            figure.Clear();
            figure.Play(ACTION_MOVE);
        }
    }

    /// <summary>
    /// The unit steps before its target, or to the middle of the field. Its effect anchor rides on it, so that the effects,
    /// drawn as seen from a unit that has stepped up, land on the target.
    /// </summary>
    public void ActionMove(Playback entry, string eventName)
    {
        if (eventName != EVENT_MOVE)
            return;
        if (statusInfo.actionType == (int)BattleAction.ATTACK)
        {
            _isAttackMove = true;
            if (_attackInfo?.targetObj is { IsAlive: true } target)
                Node.LocalPosition = target.LocalPosition + AttackOffset;
        }
        else if (_isAttackMove && _AttackCenter)
        {
            Node.LocalPosition = Vector2.Zero;
        }
        else if (_isAttackMove && _attackList.FirstOrDefault()?.targetObj is { IsAlive: true } first)
        {
            Node.LocalPosition = first.LocalPosition + SkillOffset;
        }
    }

    public void ActionMoveComplete(Playback entry)
    {
        _spfxEffect?.SetActive(true);
        Player.EventRaised.Remove(ActionMove);
        Player.EventRaised.Add(HitEffect);
        Player.Completed.Once(ActionComplete);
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
                var skill = statusInfo.ActiveSkill(_setSkillId);
                if (skill != null && skill.active_skill_id == statusInfo.activeSkillA)
                {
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
        _setSkillTypeId = (int)SkillType.NONE;
        _setSkillId = "0";
        PanelChanged?.Invoke(this);
    }

    /// <summary>The labels of the planned states and buffs, and the gauge and cool-down changes they carry.</summary>
    void ShowPlannedChanges()
    {
        foreach (var entry in _attackList)
        {
            ShowStatusOf(entry.targetObj);
            if (entry.effectTypeId == (int)EffectType.ThroughDamage && !entry.isMiss)
                View.ShowLabel(entry.Target.LabelParent, entry.effectTypeId);
            if (!entry.IsNegative)
                continue;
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

    static void ShowStatusOf(Node target)
    {
        if (target?.Get<BattleMonster>() is { } monster && !BattleView.BigBossBattle() && !monster._bigBossFlag)
            monster._MonsterStatus.SetActive(true);
    }

    public void HitEffect(Playback entry, string eventName)
    {
        if (_hitEffectCount >= _attackCount)
            return;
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
        if (info.isMiss)
        {
            if (withEffects)
                View.ShowLabel(monster.LabelParent, (int)EffectType.Miss);
            return;
        }
        monster.UpdateHp(statusInfo.unitId, statusInfo.actionType, info.damageSplit, (int)HpType.DAMAGE, 1, info.isCritical, statusInfo.attributeId, info.attributeRate);
        if (!withEffects)
            return;
        monster.SPFXEnable(true);
        monster.Tint();
        if (firstHit)
            monster.UpdateSp(SP_POINT_DAMAGE);
        if (BattleView.BigBossBattle() && monster._bigBossFlag)
            View.UpdateBossHp(info.damageSplit, (int)HpType.DAMAGE);
    }

    void LandSkillHit(bool firstHit, bool withEffects)
    {
        var size = statusInfo.actionType == (int)BattleAction.SP_SKILL ? ShakerSize.LARGE : ShakerSize.MIDDLE;
        foreach (var entry in _attackList.Where(entry => entry.IsDamage))
        {
            var monster = entry.targetObj.Get<BattleMonster>();
            if (entry.isMiss)
            {
                if (withEffects)
                    View.ShowLabel(monster.LabelParent, (int)EffectType.Miss);
                continue;
            }
            if (withEffects)
            {
                Sound.Weapon(statusInfo.weaponTypeId);
                View.Shake?.Invoke((int)size, 0.2f);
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
        foreach (var entry in _supportList.Where(entry => entry.IsHeal))
            entry.targetObj.Get<BattleUnit>()?.UpdateHp(entry.damageSplit, (int)HpType.RECOVERY, 1, false, (int)AttributeType.FREE, 100);
    }

    public void ActionComplete(Playback entry)
    {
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
                GearCharged?.Invoke(GEAR_CHARGE_SP_SKILL);
                View._spActionCount++;
                break;
        }
        // An animation with fewer hit events than hits still deals every hit at its end, silently.
        for (; _hitEffectCount < _attackCount; _hitEffectCount++)
        {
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
            target.Fall();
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
                    After(k * FallStep, target.Fall);
                    wait += k * FallStep;
                }
                else if (!View._isCounter && action == BattleAction.ACTIVE_SKILL && entryK.IsDamage)
                {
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
        if (View._counterTarget == Node)
            statusInfo.actionType = statusInfo.actionTypeBackup;
        After(wait, View.ActionNext);
    }

    /// <summary>The limit cut-in's movie plays: the unit's own cut-in figure over it, at normal speed.</summary>
    public void OnSpSkillCutIn()
    {
        var figure = View._SpSkillCutInAnimation;
        var skeleton = ActorArt.UnitBundle(statusInfo.unitId)?.Load<SkeletonData>(statusInfo.unitId + FileConstants.FILE_OPTION_CUTIN + FileConstants.FILE_SPINE_DATA);
        // A unit without a cut-in figure goes straight on to its move.
        if (skeleton == null || figure.Get<SkeletonPlayer>() is not { } player)
        {
            MoveStart();
            return;
        }
        Sound.Battle(CutInSound);
        View.ApplyTimeScale(1);
        player.Data = skeleton;
        player.Rebuild();
        player.Completed.Once(_ => View.OnSpSkillCutInAnimationComplete?.Invoke());
        player.Completed.Once(SkillCutInFinish);
        player.SetAttachment("lv", statusInfo.spSkillInfo?.sp_skill_lv);
        player.Frozen = false;
        player.Play(SKILL_SP_CUTIN);
        figure.SetActive(true);
    }

    public void SkillCutInFinish(Playback entry)
    {
        View.ApplyTimeScale(View._battleSpeed);
        if (View.OnSpSkillCutInAnimationComplete == null)
            View._SpSkillCutInAnimation.SetActive(false);
        MoveStart();
    }

    /// <summary>Runs one gear's burst skill: planned and landed at once, without moving or gaining anything.</summary>
    public void BurstSkillAction(string userWeaponId)
    {
        statusInfo.actionTypeBackup = statusInfo.actionType;
        statusInfo.actionType = (int)BattleAction.BURST_SKILL;
        _isAttackMove = _AttackCenter = false;
        _attackList = [];
        _supportList = [];
        var enemies = TargetSearch.Find(View, UnitType.MONSTER, GumbitTarget.FIRST_POSITION);
        _userWeaponId = userWeaponId;
        if (statusInfo.burstSkillList?.FirstOrDefault(skill => skill.user_weapon_id == userWeaponId) is { } burst)
        {
            _attackCount = burst.attack_count;
            PlanSkill(burst.skill_effect_list, burst.attack_count, enemies);
        }
        foreach (var entry in _attackList)
        {
            ShowStatusOf(entry.targetObj);
            if (!entry.IsNegative)
                continue;
            View.ShowLabel(entry.Target.LabelParent, entry.isMiss ? (int)EffectType.Miss : entry.effectTypeId);
            if (!entry.isMiss)
                ApplyCarriedChanges(entry);
        }
        foreach (var entry in _supportList.Where(entry => entry.IsBuff))
        {
            View.ShowLabel(entry.Target.LabelParent, entry.effectTypeId);
            ApplyCarriedChanges(entry);
        }
        for (var i = 1; i <= _attackCount; i++)
            LandBurstHit(i == 1);
        _attackInfo = null;
        ClearAction();
        _userWeaponId = "0";
        statusInfo.actionType = statusInfo.actionTypeBackup;
    }

    void LandBurstHit(bool firstHit)
    {
        foreach (var entry in _attackList.Where(entry => entry.IsDamage))
        {
            var monster = entry.targetObj.Get<BattleMonster>();
            if (entry.isMiss)
            {
                View.ShowLabel(monster.LabelParent, (int)EffectType.Miss);
                continue;
            }
            monster.SPFXEnable(true);
            monster.Tint();
            monster.UpdateHp(statusInfo.unitId, (int)BattleAction.BURST_SKILL, entry.damageSplit, (int)HpType.DAMAGE, 1, entry.isCritical, statusInfo.attributeId, entry.attributeRate);
            if (firstHit)
                monster.UpdateSp(SP_POINT_DAMAGE);
            if (BattleView.BigBossBattle() && monster._bigBossFlag)
                View.UpdateBossHp(entry.damageSplit, (int)HpType.DAMAGE);
        }
        foreach (var entry in _supportList.Where(entry => entry.IsHeal))
            entry.targetObj.Get<BattleUnit>()?.UpdateHp(entry.damageSplit, (int)HpType.RECOVERY, 1, false, (int)AttributeType.FREE, 100);
    }

    void AskCounter(BattleActor target)
    {
        if (!BattleDamage.CounterRate(target.Status.effectList, target.Status.autoSkillList))
            return;
        target._isCounter = true;
        View._counterTarget ??= Node;
    }
}
