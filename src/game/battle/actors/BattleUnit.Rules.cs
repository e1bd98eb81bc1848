#nullable disable

using static Brevane.Game.BattleConstants;

namespace Brevane.Game;

public sealed partial class BattleUnit
{
    const int HitVoice = 14;
    const int FallVoice = 16;

    static BattleView View => BattleView.Instance;

    protected override Node RecoilPart => _recoil;

    /// <summary>The armed skill, as the unit's panel sets it: a <see cref="SkillType"/> and its id.</summary>
    public int _setSkillTypeId;

    public string _setSkillId = "0";

    /// <summary>A unit's HP, its panel and, for a hit, its voice.</summary>
    public void UpdateHp(int param, int hpType, int dispayCount, bool isCritical, int attributeId, int attributeRate)
    {
        ApplyHp(param, hpType, dispayCount, attributeId, isCritical);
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

    const float SlipIconTime = 0.5f;

    /// <summary>The unit winces, and the icons of what hurt it show over it for a moment.</summary>
    protected override void Slipped(bool poisoned, bool bled)
    {
        Sound.BattleVoice(statusInfo.unitId, HitVoice);
        var icons = Packaged.Load<Template>(BattleStateIcon.TemplatePath).Instantiate<BattleStateIcon>(Node);
        icons.SetActive((int)EffectType.Poison, poisoned);
        icons.SetActive((int)EffectType.Blood, bled);
        icons.TimerDestory(SlipIconTime);
    }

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
        Effects?.GearEffectEnable(false);
        DeleteStateEffectAll();
        DownAnimation();
        _UnitImage.Get<ColorTween>()?.Restart();
        _ShadowImage.Components.OfType<AlphaTween>().LastOrDefault()?.Restart();
    }

    public override void Fall() => DeadAction();

    public override Node LabelParent => _UnitBattle;

    public override Node EffectAnchor => _UnitEffect;

    protected override ActionInfoBase NewEntry() => new ActionInfo();

    protected override int HealSplit(int amount, int hits) => amount / Math.Max(1, hits);

    protected override void WaitTurnsChanged() => PanelChanged?.Invoke(this);

    protected override ActionInfoBase CalcDamageOn(BattleActor target, int actionType, int effectListCount) =>
        CalcDamage(((BattleMonster)target).statusInfo, actionType, effectListCount);

    protected override int CalcRecoveryOn(BattleActor ally, int actionType, int effectListCount) =>
        CalcRecocery(((BattleUnit)ally).statusInfo, actionType, effectListCount);

    /// <summary>One hit of this unit on an enemy: a plain attack, or the effect at an index of the skill its action uses.</summary>
    public ActionInfo CalcDamage(BattleMonster.StatusInfo monsterStatus, int actionType, int effectListCount) =>
        BattleDamage.CalcDamage<ActionInfo>(statusInfo, (int)UnitType.UNIT, monsterStatus, actionType,
            actionType == (int)BattleAction.ATTACK ? null : SkillEffectAt(actionType, effectListCount), View.GearBurstRow(statusInfo), null, BattleDraws.Engine);

    /// <summary>What this unit's skill effect at an index heals an ally.</summary>
    public int CalcRecocery(StatusInfo unitStatus, int actionType, int effectListCount) =>
        BattleDamage.CalcRecocery(statusInfo, (int)UnitType.UNIT, unitStatus, actionType, SkillEffectAt(actionType, effectListCount), BattleDraws.Engine);

    protected override UnitEntity.SkillEffectInfo SkillEffectAt(int actionType, int index) => (BattleAction)actionType switch
    {
        BattleAction.ACTIVE_SKILL => statusInfo.ActiveSkill(_setSkillId)?.skill_effect_list?.ElementAtOrDefault(index),
        BattleAction.SP_SKILL => statusInfo.spSkillInfo?.skill_effect_list?.ElementAtOrDefault(index),
        BattleAction.BURST_SKILL => statusInfo.burstSkillList?.FirstOrDefault(skill => skill.user_weapon_id == _userWeaponId)?.skill_effect_list?.ElementAtOrDefault(index),
        _ => null,
    };

    /// <summary>What the unit does this turn: held, silenced, the player's armed skill, or its rule set's choice.</summary>
    public override void SetAction()
    {
        if (LosesTurnToState())
            return;
        if (GetStateEffect((int)EffectType.Silence))
        {
            (statusInfo.actionType, statusInfo.actionTarget) = ((int)BattleAction.ATTACK, (int)GumbitTarget.FIRST_POSITION);
            return;
        }
        if (View._autoBattle && _setSkillId == "0")
        {
            AutoChoice();
            return;
        }
        statusInfo.actionType = _setSkillId == "0" ? (int)BattleAction.ATTACK : _setSkillTypeId switch
        {
            (int)SkillType.SP_SKILL => (int)BattleAction.SP_SKILL,
            (int)SkillType.ACTIVE_SKILL_A or (int)SkillType.ACTIVE_SKILL_B => (int)BattleAction.ACTIVE_SKILL,
            _ => (int)BattleAction.ATTACK,
        };
        statusInfo.actionTarget = (int)GumbitTarget.FIRST_POSITION;
    }

    void AutoChoice()
    {
        var status = statusInfo;
        var limit = status.specialSkill != "0" && status.Sp == status.MaxSp && View._autoSp ? status.specialSkill : "0";
        var a = status.activeSkillA != "0" && status.asWaitTurnA == 0 && View._autoSkill ? status.activeSkillA : "0";
        var b = status.activeSkillB != "0" && status.asWaitTurnB == 0 && View._autoSkill ? status.activeSkillB : "0";
        var row = BattleGumbit.GetActionType(UNIT_GUMBIT_ID, ApiCommonDto.userBattleInfo.battle_gumbit_list, status.Hp, status.MaxHp, View._turn,
            status.effectList, limit, a, b, BattleDraws.Engine);
        // A rule set without a row that holds leaves the unit to attack whatever stands first.
        status.actionType = row?.actionType ?? (int)BattleAction.ATTACK;
        status.actionTarget = row?.target_pattern_id ?? (int)GumbitTarget.FIRST_POSITION;
        switch ((BattleAction)status.actionType)
        {
            case BattleAction.ACTIVE_SKILL:
                var preferred = a == "0" && b == "0" ? (int)SkillType.NONE
                    : BattleGumbit.GetSkillType(row.skill_pattern_list, a != "0" ? status.activeSkillList[0] : null, b != "0" ? status.activeSkillList[1] : null,
                        BattleDraws.Engine);
                if (preferred == (int)SkillType.ACTIVE_SKILL_B && b != "0")
                    Arm(SkillType.ACTIVE_SKILL_B, b);
                else if (preferred == (int)SkillType.ACTIVE_SKILL_A && a != "0")
                    Arm(SkillType.ACTIVE_SKILL_A, a);
                else
                    status.actionType = (int)BattleAction.ATTACK;
                break;
            case BattleAction.SP_SKILL:
                Arm(SkillType.SP_SKILL, limit);
                break;
        }
    }

    /// <summary>Arms a skill as the panel would, for the automatic choice.</summary>
    public void Arm(SkillType type, string skillId)
    {
        _setSkillTypeId = (int)type;
        _setSkillId = skillId;
        PanelChanged?.Invoke(this);
    }

    /// <summary>The gear gauge fills by the points of a party action.</summary>
    public static Action<int> GearCharged;

    /// <summary>One planned effect of a unit's action on one target.</summary>
    public sealed class ActionInfo : ActionInfoBase;
}
