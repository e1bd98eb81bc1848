/*
 * Handles the taps that arm a skill, and keeps the limit gauge and the cool-down figures in step
 * with the unit. Each tap handler checks the tutorial, silencing states and readiness, and then
 * goes through Arm, which holds a single choice, so arming one skill replaces another. An armed
 * active skill shows as a key that has slid out, an armed limit skill as the limit mark; Arm
 * touches neither, so its callers move them. _isSpSkill records that the gauge was seen full and
 * gates the limit skill.
 */
namespace Brevane.Game;

public sealed partial class BattleUnitPanel
{
    /// <summary>
    /// While one of these is in force, taps neither arm a skill nor take an armed one back.
    /// </summary>
    static readonly EffectType[] Silencing = [EffectType.Paralysis, EffectType.Sleep, EffectType.Silence];

    public void UpdateSp(int maxSp, int sp)
    {
        // Init shows this figure only for a unit with a limit skill, so the others stop here.
        if (!_SpGaugeText.Node.IsActive)
            return;
        var (whole, tenth) = LimitPercent(maxSp, sp);
        _SpGaugeText.Value = string.Format(LimitFormat, whole, tenth);
        // A full gauge covers 0.82 of the circle, as the ring is open at the bottom: 400 of 800
        // fills 0.41. Starting from the fill now shown avoids a jump when a change comes in
        // mid-run.
        _SpChargeTween.Restart(_SpChargeGuage.Fill, (float)sp / maxSp * LimitFillShare);
        if (sp < maxSp && _isSpSkill)
        {
            // A gauge that an enemy drained has to fill again before the limit skill can be armed.
            _isSpSkill = false;
            _SpFullGuage.Node.SetActive(false);
            _SpFullFill.Stop();
        }
        // The show for a full gauge runs once per filling; later calls at full stop here until the
        // flag is cleared.
        if (sp != maxSp || _isSpSkill)
            return;

        _isSpSkill = true;
        // The ring stands full during the flash; FlashLimitMark starts its sweep from empty only
        // afterwards.
        _SpFullGuage.Fill = 1;
        _SpFullGuage.Node.SetActive(true);
        _SpFullGuageLight.SetActive(true);
        _SpFullLightFade.Restart();
        After(FullLightSeconds, () => _SpFullGuageLight.SetActive(false));
        Sound.Battle(SoundConstants.BATTLE_LIMIT_CHARGE_MAX);
        FlashLimitMark();
    }

    public void SetWaitActiveSkill1(int turn) => SetWait(_WaitTurn1, _SkillOn1, turn);

    public void SetWaitActiveSkill2(int turn) => SetWait(_WaitTurn2, _SkillOn2, turn);

    /// <summary>Shows each cool-down of the unit that differs from the one shown, so that a skill is armed only once it is ready.</summary>
    public void FollowWaits(int turnA, int turnB)
    {
        // Comparing texts leaves an unchanged key alone, so the grey that Init gives skill A in
        // the tutorial stays while its wait is 0.
        if (_WaitTurn1.Value != WaitText(turnA))
            SetWaitActiveSkill1(turnA);
        if (_WaitTurn2.Value != WaitText(turnB))
            SetWaitActiveSkill2(turnB);
    }

    public void OnActiveSkill1Button()
    {
        if (ApiCommonDto.tutorialFlag && BattleTutorialView.Existing is not { _isActiveSkill: true })
            return;
        ArmSkill(SkillType.ACTIVE_SKILL_A, _activeSkillId1, _WaitTurn1, _ActiveSkillBg1, _ActiveSkillBg2);
    }

    public void OnActiveSkill2Button()
    {
        // Skill B cannot be armed at all during the tutorial, while A and the limit skill wait for
        // their step.
        if (ApiCommonDto.tutorialFlag)
            return;
        ArmSkill(SkillType.ACTIVE_SKILL_B, _activeSkillId2, _WaitTurn2, _ActiveSkillBg2, _ActiveSkillBg1);
    }

    public void OnSpecialSkillButton()
    {
        if (ApiCommonDto.tutorialFlag && BattleTutorialView.Existing is not { _isSpcialSkill: true })
            return;
        if (IsSilenced || _specialSkillId == "0" || !_isSpSkill)
            return;
        Sound.BattleClick();
        // A second tap takes the skill back only while the mark is shown; with the mark hidden it
        // arms anew and shows it.
        if (_setSkillTypeId == (int)SkillType.SP_SKILL && _SpSkill.Node.IsActive)
        {
            Disarm();
            _SpSkill.Node.SetActive(false);
            return;
        }
        Arm(SkillType.SP_SKILL, _specialSkillId);
        // The flash or the blink may have left the mark faded or switched off, so it is restored
        // before it is shown.
        _SpSkill.Color = Color.White;
        _SpSkill.Enabled = true;
        _SpSkillBlink.Stop();
        _SpSkill.Node.SetActive(true);
        Rest();
    }

    public void ActiveSkillUnset()
    {
        Disarm();
        Rest();
    }

    /// <summary>
    /// Clears the full flag too, so the limit skill is refused until UpdateSp next finds the gauge
    /// full.
    /// </summary>
    public void SpSkillUnset()
    {
        _isSpSkill = false;
        Disarm();
        _SpFullGuage.Node.SetActive(false);
        _SpFullFill.Stop();
        _SpSkill.Node.SetActive(false);
    }

    /// <summary>A full gauge stays full, so the limit skill can be armed again next turn.</summary>
    public void SpSkillDisplayReset()
    {
        Disarm();
        _SpSkill.Node.SetActive(false);
    }

    public void DisablePanel()
    {
        _isStanding = false;
        (_SkillOn1.Enabled, _SkillOn2.Enabled, _UnitIcon.Enabled) = (false, false, false);
        _UnitIconImage.Material = CommonSprites.Gray;
    }

    /// <summary>
    /// Also enables buttons that Init left disabled for want of a skill; their handlers still
    /// refuse, because the skill id is "0".
    /// </summary>
    public void EnablePanel()
    {
        _isStanding = true;
        (_SkillOn1.Enabled, _SkillOn2.Enabled, _UnitIcon.Enabled) = (true, true, true);
        _UnitIconImage.Material = Material.Plain;
    }

    /// <summary>Whether the unit stands; its fall is handled once.</summary>
    public bool GetPanelState() => _isStanding;

    bool IsSilenced => _BattleUnit != null && Silencing.Any(state => Unit.GetStateEffect((int)state));

    void ArmSkill(SkillType type, string skillId, Text wait, Node armed, Node other)
    {
        // The wait text itself is the record of readiness: SetWait leaves it empty only at 0
        // turns.
        if (IsSilenced || skillId == "0" || wait.Value != "")
            return;
        Sound.BattleClick();
        if (_setSkillTypeId == (int)type)
        {
            Disarm();
            armed.LocalPosition = RestOf(armed);
        }
        else
        {
            Arm(type, skillId);
            armed.LocalPosition = armed == _ActiveSkillBg1 ? BattleConstants.ACTIVE_SKILL_A_POISION_ON : BattleConstants.ACTIVE_SKILL_B_POISION_ON;
            other.LocalPosition = RestOf(other);
        }
        // Either branch leaves the limit skill unarmed, so its mark must go.
        _SpSkill.Node.SetActive(false);
    }

    Vector2 RestOf(Node background) => background == _ActiveSkillBg1 ? BattleConstants.ACTIVE_SKILL_A_POISION : BattleConstants.ACTIVE_SKILL_B_POISION;

    void Rest()
    {
        _ActiveSkillBg1.LocalPosition = BattleConstants.ACTIVE_SKILL_A_POISION;
        _ActiveSkillBg2.LocalPosition = BattleConstants.ACTIVE_SKILL_B_POISION;
    }

    void Disarm() => Arm(SkillType.NONE, "0");

    /// <summary>The unit reads the armed skill when its turn starts.</summary>
    void Arm(SkillType type, string skillId)
    {
        (_setSkillTypeId, _setSkillId) = ((int)type, skillId);
        // The unit holds its own copy of the choice, so both are written together; before Init
        // only the panel's changes.
        if (_BattleUnit?.TryGet<BattleUnit>() is { } unit)
            (unit._setSkillTypeId, unit._setSkillId) = (_setSkillTypeId, _setSkillId);
    }

    static void SetWait(Text wait, Button icon, int turn)
    {
        wait.Value = WaitText(turn);
        Gray(icon, turn != 0);
    }

    static string WaitText(int turn) => turn == 0 ? "" : turn.ToString();

    /// <summary>
    /// The mark drops out at 0.07 to 0.09 s and 0.16 to 0.18 s, then blinks until it is hidden at
    /// 0.68 s.
    /// </summary>
    void FlashLimitMark()
    {
        _SpSkill.Node.SetActive(true);
        After(0.07f, () => _SpSkill.Enabled = false);
        After(0.09f, () => _SpSkill.Enabled = true);
        After(0.16f, () => _SpSkill.Enabled = false);
        After(0.18f, () =>
        {
            _SpSkill.Enabled = true;
            _SpSkillBlink.Restart();
        });
        After(0.68f, () =>
        {
            _SpSkill.Node.SetActive(false);
            // The blink is cut off partway, so its faded colour is reset for the next showing.
            _SpSkill.Color = Color.White;
            _SpSkill.Enabled = true;
            _SpFullFill.Restart();
        });
    }
}
