#nullable disable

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
    const float FallStep = 0.1f;
    const float SwingDelay = 0.1f;

    static readonly Vector2 AttackOffset = new(380, -100);
    static readonly Vector2 SkillOffset = new(480, -100);

    /// <summary>Where a stepped-up unit's effect anchor stands from its target's: 0.7 and -0.3 of the effect layer's unit of 540.</summary>
    static readonly Vector2 EffectStep = new Vector2(0.7f, -0.3f) * (Canvas.Height / 2);

    public ActionInfo _attackInfo;

    /// <summary>The unit steps up to act.</summary>
    public bool _isAttackMove;

    /// <summary>The unit steps to the middle of the field, not before one enemy.</summary>
    public bool _AttackCenter;

    public override void ActionStart()
    {
        if (PassesHeldTurn())
            return;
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
        _attackInfo = CalcDamage(((BattleMonster)target).statusInfo, statusInfo.actionType, 0);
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

    void AskCounter(BattleActor target)
    {
        if (!BattleDamage.CounterRate(target.Status.effectList, target.Status.autoSkillList))
            return;
        target._isCounter = true;
        View._counterTarget ??= Node;
    }
}
