#nullable disable

using System.Numerics;
using static Brevane.Game.BattleConstants;

namespace Brevane.Game;

public sealed partial class BattleUnit
{
    const int HitVoice = 14;
    const int FallVoice = 16;

    static BattleView View => BattleView.Instance;

    protected override Node RecoilPart => _recoil;
    protected override Node Figure => _UnitImage;
    protected override Node ShadowFigure => _ShadowImage;
    protected override Vector2 RestPosition => _defultImagePosition;
    protected override Vector2 StrikeOffset => new(380, -100);

    /// <summary>The armed skill, as the unit's panel sets it: a <see cref="SkillType"/> and its id.</summary>
    public int _setSkillTypeId;

    public string _setSkillId = "0";

    /// <summary>A unit's HP, its panel and, for a hit, its voice.</summary>
    public void UpdateHp(int param, int hpType, int dispayCount, bool isCritical, int attributeId, int attributeRate)
    {
        ApplyHp(param, hpType, dispayCount);
        if (hpType == (int)HpType.CONTINUE)
            return;
        HpShown?.Invoke(this, param, hpType, dispayCount, isCritical, attributeRate);
        if (hpType == (int)HpType.DAMAGE)
            Sound.BattleVoice(statusInfo.unitId, HitVoice);
    }

    /// <summary>The damage numbers and panel flash of an HP change; the presentation draws them.</summary>
    public static Action<BattleUnit, int, int, int, bool, int> HpShown;

    protected override void ShowHp() => PanelChanged?.Invoke(this);

    protected override void ShowSp() => PanelChanged?.Invoke(this);

    /// <summary>The unit's HP or limit gauge changed, for its panel.</summary>
    public static Action<BattleUnit> PanelChanged;

    /// <summary>In the tutorial's battles the limit gauges keep what the lessons give them.</summary>
    public override void UpdateSp(int param)
    {
        if (ApiCommonDto.tutorialFlag && (ApiCommonDto._questId == TUTORIAL_BATTLE_FIRST
            || ApiCommonDto._questId == TUTORIAL_BATTLE_SECOND && (View._battleStep == 0 || View._battleStep == 1 && View._turn == 1)))
            return;
        base.UpdateSp(param);
    }

    protected override void TurnHp(int amount, HpType hpType, UnitEntity.SkillEffectInfo effect) =>
        UpdateHp(amount, (int)hpType, 1, false, (int)AttributeType.FREE, 100);

    protected override void SlipSound() => Sound.BattleVoice(statusInfo.unitId, HitVoice);

    public override void SubCT(int param)
    {
        if (statusInfo.asWaitTurnA > 0)
            statusInfo.asWaitTurnA = Math.Max(0, statusInfo.asWaitTurnA - param);
        if (statusInfo.asWaitTurnB > 0)
            statusInfo.asWaitTurnB = Math.Max(0, statusInfo.asWaitTurnB - param);
        PanelChanged?.Invoke(this);
    }

    public bool BadStateEffect(BattleMonster.StatusInfo monsterStatus, int effectTypeId, int effectRate) =>
        LandsOn(monsterStatus, effectTypeId, effectRate, BattleDraws.Engine);

    /// <summary>The fall: voice, the panel given up, effects gone, the figure down and faded.</summary>
    public void DeadAction()
    {
        if (statusInfo.Hp != 0 || _isFallen)
            return;
        _isFallen = true;
        Sound.BattleVoice(statusInfo.unitId, FallVoice);
        PanelChanged?.Invoke(this);
        DeleteStateEffectAll();
        DownAnimation();
        _UnitImage.Get<ColorTween>()?.Restart();
        _ShadowImage.Components.OfType<AlphaTween>().LastOrDefault()?.Restart();
    }

    public override void Fall() => DeadAction();

    /// <summary>What the unit does this turn.</summary>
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
        statusInfo.actionType = (int)BattleAction.ATTACK;
        if (GetStateEffect((int)EffectType.Silence) || View._autoBattle)
            statusInfo.actionTarget = (int)GumbitTarget.FIRST_POSITION;
    }

    public override void ActionStart()
    {
        if (Held())
            return;
        if (GetStateEffect((int)EffectType.Silence))
            (statusInfo.actionType, statusInfo.actionTarget) = ((int)BattleAction.ATTACK, (int)GumbitTarget.FIRST_POSITION);
        if (statusInfo.actionType == (int)BattleAction.ATTACK)
        {
            Attack();
            return;
        }
        After(NoActionWait, View.ActionNext);
    }

    protected override ActionInfoBase CalcAttack(BattleActor target) => BattleDamage.CalcDamage<ActionInfo>(statusInfo, (int)UnitType.UNIT,
        target.Status, statusInfo.actionType, null, View.GearBurstRow(statusInfo), null, BattleDraws.Engine);

    protected override BattleActor DefaultTarget() =>
        View._userTargetObj is { IsAlive: true } chosen && chosen.Get<BattleMonster>() is { statusInfo.Hp: > 0 } monster ? monster
        : TargetSearch.Find(View, UnitType.MONSTER, (GumbitTarget)statusInfo.actionTarget).FirstOrDefault();

    protected override void SwingStarts(ActionInfoBase hit) => Sound.BattleVoice(statusInfo.unitId, hit.isCritical ? 13 : 12);

    protected override void LandHit(BattleActor target, ActionInfoBase hit, bool firstHit, bool withEffects)
    {
        if (target is not BattleMonster monster)
            return;
        if (withEffects)
            Sound.Weapon(statusInfo.weaponTypeId);
        if (hit.isMiss)
            return;
        monster.UpdateHp(statusInfo.unitId, statusInfo.actionType, hit.damageSplit, 1, hit.isCritical, statusInfo.attributeId, hit.attributeRate);
        if (!withEffects)
            return;
        monster.Tint();
        if (firstHit)
            monster.UpdateSp(SP_POINT_ATTACK);
        if (BattleView.BigBossBattle() && monster._bigBossFlag)
            View.UpdateBossHp(hit.damageSplit, (int)HpType.DAMAGE);
    }

    protected override void AfterSwing(ActionInfoBase hit)
    {
        UpdateSp(hit.isCritical ? SP_POINT_ATTACK_CRITICAL : SP_POINT_ATTACK);
        GearCharged?.Invoke(hit.isCritical ? GEAR_CHARGE_ATTACK_CRITICAL : GEAR_CHARGE_ATTACK);
    }

    /// <summary>The gear gauge fills by the points of a party action.</summary>
    public static Action<int> GearCharged;

    /// <summary>One planned effect of a unit's action on one target.</summary>
    public sealed class ActionInfo : ActionInfoBase
    {
        public int effectTypeId;
        public UnitEntity.SkillEffectInfo effectInfo;
    }
}
