#nullable disable

using static Brevane.Game.BattleConstants;

namespace Brevane.Game;

public sealed partial class BattleMonster
{
    static BattleView View => BattleView.Instance;

    static readonly Color HitTint = new(1, 150 / 255f, 150 / 255f, 1);

    protected override Node RecoilPart => _recoil;
    public void AimRecoil(Vector2 place)
    {
        Recoil.Aim(_recoil, place, place + new Vector2(-Recoil.Distance, Recoil.Lift), place + new Vector2(0, Recoil.Lift));
    }

    /// <summary>An enemy's HP and gauge; its damage is written into the wave's log, credited to the acting unit.</summary>
    public void UpdateHp(string unitId, int actionType, int param, int hpType, int dispayCount, bool isCritical, int attributeId, int attributeRate)
    {
        ApplyHp(param, hpType, dispayCount, attributeId, isCritical);
        HpShown?.Invoke(this, param, hpType, dispayCount, isCritical, attributeRate);
        if (hpType is (int)HpType.DAMAGE or (int)HpType.SLIP_DAMAGE)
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

    protected override void ShowHp()
    {
        _HpView.SizeDelta = new(GaugeHelper.GaugeSize(GAUGE_HP_MAX_MONSTER.X, statusInfo.Hp, statusInfo.MaxHp), GAUGE_HP_MAX_MONSTER.Y);
        if (_bigBossFlag)
            View.ShowBossHp();
    }

    protected override void ShowSp()
    {
        if (_bigBossFlag)
            View.UpdateBossSp(statusInfo.Sp);
        else if (_SpView.IsActive)
            _SpView.SizeDelta = new(GaugeHelper.GaugeSize(GAUGE_SP_MAX_MONSTER.X, statusInfo.Sp, statusInfo.MaxSp), GAUGE_SP_MAX_MONSTER.Y);
    }

    protected override void TurnHp(int amount, HpType hpType, UnitEntity.SkillEffectInfo effect)
    {
        // Poison and bleeding are credited to the unit that laid them, as its skill.
        UpdateHp(effect.unitId, (int)BattleAction.ACTIVE_SKILL, amount, (int)hpType, 1, false, (int)AttributeType.FREE, 100);
        if (hpType == HpType.SLIP_DAMAGE && BattleView.BigBossBattle() && _bigBossFlag)
            View.UpdateBossHp(amount, (int)HpType.DAMAGE);
    }

    protected override void Slipped(bool poisoned, bool bled) => Sound.Weapon(SlipSoundWeapon);

    // The weapon type whose blow sounds as poison and bleeding tick.
    const int SlipSoundWeapon = 14;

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
        SPFXEnable(false);
        _MonsterStatus.SetActive(false);
    }

    public override Node LabelParent => _MonsterBattle;

    public override Node EffectAnchor => _MonsterEffect;

    protected override ActionInfoBase NewEntry() => new ActionInfo();

    protected override int HealSplit(int amount, int hits) => amount;

    protected override ActionInfoBase CalcDamageOn(BattleActor target, int actionType, int effectListCount) =>
        CalcDamage(((BattleUnit)target).statusInfo, actionType, effectListCount);

    protected override int CalcRecoveryOn(BattleActor ally, int actionType, int effectListCount) =>
        CalcRecocery(((BattleMonster)ally).statusInfo, actionType, effectListCount);

    /// <summary>One hit of this enemy on a unit: a plain attack, or the effect at an index of the skill its action uses.</summary>
    public ActionInfo CalcDamage(BattleUnit.StatusInfo unitStatus, int actionType, int effectListCount) =>
        BattleDamage.CalcDamage<ActionInfo>(statusInfo, (int)UnitType.MONSTER, unitStatus, actionType,
            actionType == (int)BattleAction.ATTACK ? null : SkillEffectAt(actionType, effectListCount), null, View.GearBurstRow(unitStatus), BattleDraws.Engine);

    /// <summary>What this enemy's skill effect at an index heals one of its side.</summary>
    public int CalcRecocery(StatusInfo unitStatus, int actionType, int effectListCount) =>
        BattleDamage.CalcRecocery(statusInfo, (int)UnitType.MONSTER, unitStatus, actionType, SkillEffectAt(actionType, effectListCount), BattleDraws.Engine);

    protected override UnitEntity.SkillEffectInfo SkillEffectAt(int actionType, int index) => (BattleAction)actionType switch
    {
        BattleAction.ACTIVE_SKILL => statusInfo.ActiveSkill(_setSkillId)?.skill_effect_list?.ElementAtOrDefault(index),
        BattleAction.SP_SKILL => statusInfo.spSkillInfo?.skill_effect_list?.ElementAtOrDefault(index),
        _ => null,
    };

    protected override BattleActor SingleOpponent(List<BattleActor> opponents) => opponents.FirstOrDefault();

    /// <summary>One planned effect of an enemy's action on one target.</summary>
    public sealed class ActionInfo : ActionInfoBase;
}
