#nullable disable

using System.Numerics;
using static Brevane.Game.BattleConstants;

namespace Brevane.Game;

public sealed partial class BattleMonster
{
    static BattleView View => BattleView.Instance;

    static readonly Color HitTint = new(1, 150 / 255f, 150 / 255f, 1);

    protected override Node RecoilPart => _recoil;
    protected override Node Figure => _UnitImage ?? _MonsterImage;
    protected override Node ShadowFigure => _UnitImage ?? _MonsterImage;
    protected override Vector2 RestPosition => _restPosition;
    protected override Vector2 StrikeOffset => new(-380, -100);

    Vector2 _restPosition;

    public void AimRecoil(Vector2 place)
    {
        _restPosition = place;
        Recoil.Aim(_recoil, place, place + new Vector2(-Recoil.Distance, Recoil.Lift), place + new Vector2(0, Recoil.Lift));
    }

    /// <summary>An enemy's HP and gauge; its damage is written into the wave's log, credited to the acting unit.</summary>
    public void UpdateHp(string unitId, int actionType, int param, int dispayCount, bool isCritical, int attributeId, int attributeRate)
    {
        ApplyHp(param, (int)HpType.DAMAGE, dispayCount);
        HpShown?.Invoke(this, param, (int)HpType.DAMAGE, dispayCount, isCritical, attributeRate);
        WriteLog(View._battleLog, unitId, actionType, param, dispayCount);
    }

    public static Action<BattleMonster, int, int, int, bool, int> HpShown;

    /// <summary>What one point of damage to an enemy adds to the wave's log.</summary>
    public static void WriteLog(UserBattleDto.BattleLog log, string unitId, int actionType, int param, int dispayCount)
    {
        if (log == null)
            return;
        log.total_damage += Math.Abs(param);
        if (actionType == (int)BattleAction.CHAIN_SKILL)
        {
            log.chain_count += dispayCount;
            return;
        }
        if (actionType == (int)BattleAction.SP_SKILL && BattleView.Existing is { } view)
            view._chainDamage += param;
        if (log.unit_log.FirstOrDefault(entry => entry.unit_id == unitId) is not { } unit)
            return;
        unit.damage += Math.Abs(param);
        switch ((BattleAction)actionType)
        {
            case BattleAction.ATTACK:
                unit.attack_count += dispayCount;
                break;
            case BattleAction.ACTIVE_SKILL:
                unit.skill_count += dispayCount;
                break;
            case BattleAction.SP_SKILL:
                unit.sp_count += dispayCount;
                break;
        }
    }

    protected override void ShowHp() =>
        _HpView.SizeDelta = new(GaugeHelper.GaugeSize(GAUGE_HP_MAX_MONSTER.X, statusInfo.Hp, statusInfo.MaxHp), GAUGE_HP_MAX_MONSTER.Y);

    protected override void ShowSp()
    {
        if (_bigBossFlag)
            View.UpdateBossSp(statusInfo.Sp);
        else if (_SpView.IsActive)
            _SpView.SizeDelta = new(GaugeHelper.GaugeSize(GAUGE_SP_MAX_MONSTER.X, statusInfo.Sp, statusInfo.MaxSp), GAUGE_SP_MAX_MONSTER.Y);
    }

    protected override void TurnHp(int amount, HpType hpType, UnitEntity.SkillEffectInfo effect)
    {
        ApplyHp(amount, (int)hpType, 1);
        HpShown?.Invoke(this, amount, (int)hpType, 1, false, 100);
        if (hpType == HpType.SLIP_DAMAGE)
        {
            WriteLog(View._battleLog, effect.unitId, (int)BattleAction.ACTIVE_SKILL, amount, 1);
            if (BattleView.BigBossBattle() && _bigBossFlag)
                View.UpdateBossHp(amount, (int)HpType.DAMAGE);
        }
    }

    protected override void SlipSound() => Sound.Weapon(14);

    public override void SubCT(int param)
    {
        statusInfo.asWaitTurnA = Math.Max(0, statusInfo.asWaitTurnA - param);
        statusInfo.asWaitTurnB = Math.Max(0, statusInfo.asWaitTurnB - param);
    }

    public bool BadStateEffect(BattleUnit.StatusInfo unitStatus, int effectTypeId, int effectRate) =>
        LandsOn(unitStatus, effectTypeId, effectRate, BattleDraws.Engine);

    /// <summary>The enemy fades; true when the fade starts. A fallen chosen target is no longer the player's target.</summary>
    public bool DeadAction()
    {
        if (statusInfo.Hp != 0 || _fading)
            return false;
        _fading = true;
        _MonsterImage.Get<ColorTween>()?.Restart();
        DeleteStateEffectAll();
        if (View._userTargetMonsterId == statusInfo.monsterId)
        {
            View._userTargetObj = null;
            View._userTargetMonsterId = "";
        }
        return true;
    }

    bool _fading;

    public void DeadActionFinish() => _MonsterImage.SetActive(false);

    public override void Fall() => DeadAction();

    public void Tint() => _MonsterImage.Tint = HitTint;

    /// <summary>After a party action: colour back, effects off, overhead status hidden.</summary>
    public void AfterAttacked()
    {
        if (statusInfo.IsAlive)
            _MonsterImage.Tint = Color.White;
        _spfxEffect?.SetActive(false);
        _MonsterStatus.SetActive(false);
    }

    /// <summary>The rule set chooses; a skill this enemy cannot yet carry out is a plain attack.</summary>
    public override void SetAction()
    {
        var ready = statusInfo.MaxSp > 0 && statusInfo.Sp >= statusInfo.MaxSp && !GetStateEffect((int)EffectType.Silence) ? statusInfo.specialSkill : "0";
        var row = BattleGumbit.GetActionType(statusInfo.gambitId, ApiCommonDto.userBattleInfo.battle_gumbit_list, statusInfo.Hp, statusInfo.MaxHp,
            View._turn, statusInfo.effectList, ready, "0", "0", BattleDraws.Engine);
        statusInfo.actionType = row?.actionType switch
        {
            (int)BattleAction.NONE or 0 => (int)BattleAction.NONE,
            _ => (int)BattleAction.ATTACK,
        };
        if (row != null)
            statusInfo.actionTarget = row.target_pattern_id;
        if (GetStateEffect((int)EffectType.Paralysis))
            statusInfo.actionType = (int)BattleAction.Paralysis;
        else if (GetStateEffect((int)EffectType.Sleep))
            statusInfo.actionType = (int)BattleAction.Sleep;
    }

    public override void ActionStart()
    {
        if (Held())
            return;
        if (statusInfo.actionType == (int)BattleAction.ATTACK)
        {
            Attack();
            return;
        }
        After(NoActionWait, View.ActionNext);
    }

    protected override ActionInfoBase CalcAttack(BattleActor target) => BattleDamage.CalcDamage<ActionInfo>(statusInfo, (int)UnitType.MONSTER,
        target.Status, statusInfo.actionType, null, null, target is BattleUnit unit ? View.GearBurstRow(unit.statusInfo) : null, BattleDraws.Engine);

    protected override BattleActor DefaultTarget() => TargetSearch.Find(View, UnitType.UNIT, (GumbitTarget)statusInfo.actionTarget).FirstOrDefault();

    protected override void LandHit(BattleActor target, ActionInfoBase hit, bool firstHit, bool withEffects)
    {
        if (target is not BattleUnit unit)
            return;
        if (withEffects)
            Sound.Weapon(statusInfo.weaponTypeId);
        if (hit.isMiss)
            return;
        unit.UpdateHp(hit.damageSplit, (int)HpType.DAMAGE, 1, hit.isCritical, statusInfo.attributeId, hit.attributeRate);
        if (firstHit && withEffects)
        {
            unit.UpdateSp(SP_POINT_DAMAGE);
            BattleUnit.GearCharged?.Invoke(GEAR_CHARGE_DAMAGE);
        }
    }

    protected override void AfterSwing(ActionInfoBase hit) => UpdateSp(hit.isCritical ? SP_POINT_ATTACK_CRITICAL : SP_POINT_ATTACK);

    /// <summary>One planned effect of an enemy's action on one target.</summary>
    public sealed class ActionInfo : ActionInfoBase
    {
        public int effectTypeId;
        public UnitEntity.SkillEffectInfo effectInfo;
    }
}
