/*
 * Runs the burst gauge of the command bar: charge fills three segments, a tap fires them as a
 * burst, and the next turn update drains them. UpdateGearCharge moves the charge by one step and
 * starts that segment's fill tween; the tween's end calls GearCharge, which settles gear, label
 * and icon and starts another step while excess remains. A tap enters at OnGearReady, which calls
 * OnGearBurst and then sets _gearActive. That flag turns every later step from filling to
 * draining, until GearCharge finds no excess left and calls GearBurstRealse.
 */
namespace Brevane.Game;

public sealed partial class BattleCommondView
{
    const float ExcessDelay = 0.3f;
    const float IconRest = -25;
    const float IconFiring = -55;
    const int BurstWeaponSlots = 12;
    const int GearFlash = 3;
    /// <summary>
    /// Completed with a number from 1 to 12, so "gear_3" belongs to _BurstWeaponList[2].
    /// </summary>
    const string GearSlot = "gear_";
    const string GearPartsOn = BattleConstants.BURST_FOOTER_GEAR_PARTS + "on";
    const string GearPartsOff = BattleConstants.BURST_FOOTER_GEAR_PARTS + "off";

    ParticlePlayer _GearBurstBg = null!;
    ParticlePlayer _GearBurstEffect = null!;
    SkeletonPlayer _GearAnimation = null!;
    Node _GearBurstButton = null!;
    List<Image> _GearGaugeNoList = [];
    List<FillTween> _GearGaugeFills = [];
    Node _GearIcon1 = null!;
    Node _GearIcon2 = null!;
    Node _GearIcon3 = null!;
    MoviePlayer _GearIconEffect1 = null!;
    MoviePlayer _GearIconEffect2 = null!;
    MoviePlayer _GearIconEffect3 = null!;
    Text _GearNoText = null!;
    Node _GearCircle = null!;
    MoviePlayer _GearChargeUsm2 = null!;
    MoviePlayer _GearChargeUsm3 = null!;
    MoviePlayer _GearBurstOn = null!;
    Node _BurstWeaponGroup = null!;
    Node _BurstWeaponPlate = null!;
    PositionTween _BurstWeaponTween = null!;
    List<RawImage> _BurstWeaponList = [];
    /// <summary>
    /// The segment now moving. It must be an entry of _GearGaugeNoList, as its index there picks
    /// the tween.
    /// </summary>
    Image _nowGaugeNo = null!;

    public int _gear;
    public int _gearCharge;
    public int _beforeCharge;
    /// <summary>
    /// What the last step could not place in its segment; GearCharge feeds it back as the next
    /// step, with its sign kept.
    /// </summary>
    public int _orverCharge;
    public bool _gearReady;
    public bool _gearActive;
    /// <summary>
    /// The gear at which the burst was fired, kept apart because _gear falls while the gauge
    /// drains.
    /// </summary>
    public int _gearBurst;

    Node[] GearIcons => [_GearIcon1, _GearIcon2, _GearIcon3];

    public void SetGearInit()
    {
        (_gear, _gearCharge, _beforeCharge, _orverCharge) = (0, 0, 0, 0);
        _GearNoText.Value = GearGauge.Label(0);
        _nowGaugeNo = _GearGaugeNoList[0];
        _GearGaugeNoList.ForEach(segment => segment.Fill = 0);
    }

    public void UpdateGearCharge(int addCharge, bool isfirst)
    {
        if (addCharge == 0)
            return;
        var before = _gearCharge;
        if (!_gearActive)
        {
            // A null result leaves the method before any field or tween has changed.
            if (GearGauge.Fill(before, addCharge) is not var (charge, over))
                return;
            (_beforeCharge, _gearCharge, _orverCharge) = (before, charge, over);
        }
        else
        {
            // Here addCharge is negative. Draining must take gear and segment from the step
            // itself, whereas filling goes on with those that the last GearCharge settled.
            if (GearGauge.Drain(before, addCharge) is not { } step)
                return;
            (_beforeCharge, _gearCharge, _orverCharge, _gear) = (before, step.Charge, step.Over, step.Gear);
            _nowGaugeNo = _GearGaugeNoList[step.Segment];
        }
        var (from, to) = GearGauge.SegmentFill(_gear, _beforeCharge, _gearCharge);
        // Segments and tweens are added to their lists in pairs, so one index serves both. The
        // tween's end calls GearCharge.
        _GearGaugeFills[_GearGaugeNoList.IndexOf(_nowGaugeNo)].Restart(from, to);
    }

    /// <summary>Runs when a segment has finished filling or emptying.</summary>
    public void GearCharge()
    {
        var (charge, previous) = (_gearCharge, _gear);
        _gear = GearGauge.GearOf(charge);
        // Gears 0, 1 and 2 point at the segment of the same index; gear 3 has no fourth segment
        // and stays on index 2.
        _nowGaugeNo = _GearGaugeNoList[Math.Min(_gear, 2)];
        if (_gear == 0)
            (_GearGaugeNoList[1].Fill, _GearGaugeNoList[2].Fill) = (0, 0);
        else if (_gear == 1)
            _GearGaugeNoList[2].Fill = 0;

        // Compared with the gear before this step, so the sound and effects mark a rise only, and
        // none plays during a burst. The footer movies exist for gears 2 and 3 alone.
        if (!_gearActive && _gear > previous)
        {
            Sound.Battle(SoundConstants.BATTLE_GEAR_CHARGE);
            Run(GearChargeIconEffect(_gear));
            if (_gear >= 2)
                Run(GearChargeEffect(_gear));
        }
        _GearNoText.Value = _gearActive ? "" : GearGauge.Label(charge);
        if (_gear == 0 && _gearActive)
            ShowGearIcon(0);
        else if (_gear > 0)
            ShowGearIcon(_gear);

        // The excess is read when the delay ends, not when it is set. A burst is released only
        // after the last excess has drained, so a drain over several segments keeps _gearActive
        // set throughout.
        if (_orverCharge != 0)
            After(ExcessDelay, () => UpdateGearCharge(_orverCharge, false));
        else if (_gearActive)
            GearBurstRealse();
    }

    public void GearTurnUpdate()
    {
        if (!_gearActive)
        {
            UpdateGearCharge(BattleConstants.GEAR_CHARGE_TURN, true);
            return;
        }
        // The amount is worked out before the call, which itself may lower _gear: gear 2 asks for
        // twice GEAR_CHANGE_POINT.
        UpdateGearCharge(_gear * -BattleConstants.GEAR_CHANGE_POINT, true);
        foreach (var icon in GearIcons)
            icon.Y = IconRest;
        _GearCircle.SetActive(false);
        _GearAnimation.Play(BattleConstants.BURST_FOOTER_OFF, loop: true);
        foreach (var footer in new[] { _GearChargeUsm2, _GearChargeUsm3 }.Where(footer => footer.Enabled))
        {
            footer.ShowsPicture = false;
            footer.Stop();
            After(0.2f, () => footer.Enabled = false);
        }
    }

    public void OnGearReady()
    {
        // During the tutorial a tap counts only while a tutorial view exists and has opened this
        // step; a missing view fails the pattern too.
        if (ApiCommonDto.tutorialFlag && BattleTutorialView.Existing is not { _isGearReady: true })
            return;
        if (_gearActive || _gearCharge < BattleConstants.GEAR_CHARGE_FIRST)
            return;
        Sound.BattleClick();
        _gearBurst = _gear;
        _gearReady = true;
        _GearBurstButton.SetActive(true);
        OnGearBurst();
        // Set after the call, since OnGearBurst returns at once when a burst is already active.
        _gearActive = true;
    }

    public void OnGearBurst()
    {
        if (ApiCommonDto.tutorialFlag && BattleTutorialView.Existing is not { _isGearBurst: true })
            return;
        if (_gearActive || !_gearReady)
            return;
        Sound.Battle(SoundConstants.BATTLE_GEAR_BURST);
        _GearBurstButton.SetActive(false);
        _GearAnimation.Play(BattleConstants.BURST_FOOTER_OFF);
        _GearAnimation.Clear();

        var weapons = BattleSequence.Instance.BurstSkillWeaponList();
        if (weapons.Count >= 2)
        {
            // Entry 0 gets no slot: with 5 weapons, entries 1 to 4 go into slots 1 to 4, and slots
            // 5 to 12 are switched off. Each slot is cleared first, so no picture of an earlier
            // burst remains.
            for (var i = 1; i <= BurstWeaponSlots; i++)
            {
                var slot = _BurstWeaponList[i - 1];
                (slot.Color, slot.Texture) = (Color.White.WithAlpha(0), null);
                _GearAnimation.SetAttachment(GearSlot + i, i < weapons.Count ? GearPartsOn : GearPartsOff);
                if (i < weapons.Count)
                    BattlePictures.Load(this, slot, FileType.Weapon, weapons[i], weapons[i], FileConstants.FILE_OPTION_L, true);
            }
            // Counts the filled slots only, at most 12. Four give a plate of 4 × 80 + 3 × 6 + 2 ×
            // 12 = 362.
            ShowWeaponPlate(Math.Min(weapons.Count - 1, BurstWeaponSlots));
            _GearAnimation.Play(BattleConstants.BURST_FOOTER_ON);
            _BurstWeaponTween.Restart();
        }
        else
        {
            _GearAnimation.Play(BattleConstants.BURST_FOOTER_ON_NOTHING);
        }

        // Attached before the trigger, and replacing any handler left, so that one end runs the
        // finish once.
        _GearBurstEffect.Ended.Replace(GearBurstEffectFinish);
        _GearBurstEffect.Enabled = true;
        _GearBurstEffect.Trigger(GearFlash);
        _GearBurstBg.Enabled = true;
        Run(OnGearBurstEffect());
        _GearNoText.Value = "";
        // Gears count from 1 and the array from 0. GearTurnUpdate puts the icon back to its rest
        // height.
        if (_gear is >= 1 and <= 3)
            GearIcons[_gear - 1].Y = IconFiring;
        _GearCircle.SetActive(true);
        _GearCircle.Get<RotationTween>().Restart();
        Battle._onBurstSkill = true;
        Sound.Music(SoundConstants.BGM_BATTLE_GEAR, SoundConstants.CUESHEET_BGM_BATTLE);
        // The first unit in party order with HP left speaks; with none standing, no voice plays.
        if (Battle._UnitGroupList.Select(unit => unit.Get<BattleUnit>()).FirstOrDefault(unit => unit.statusInfo.Hp > 0) is { } voice)
            Sound.BattleVoice(voice.statusInfo.unitId, SoundConstants.UNIT_GEAR_BURST);
    }

    public void GearBurstRealse()
    {
        _gearBurst = 0;
        _gearActive = false;
        // GearCharge blanks the label while a burst is active, so the figure is written again
        // here, once the flag is down.
        _GearNoText.Value = GearGauge.Label(_gearCharge);
        Battle.UnitGearBurstEffectRealse();
        var view = ApiCommonDto.userBattleInfo.view_info;
        // The event types come before the wave check. The boss music needs the last wave, with
        // _battleStep counted from 0: of 3 waves, step 2.
        var sheet = view.event_type_id is 3 or 4 ? SoundConstants.CUESHEET_BGM_BATTLE_EVENT
            : ApiCommonDto.userBattleInfo.battle_wave_info.Count == Battle._battleStep + 1 ? SoundConstants.CUESHEET_BGM_BATTLE_BOSS
            : SoundConstants.CUESHEET_BGM_BATTLE_NORMAL;
        Sound.Music(SoundConstants.BGM_BATTLE, sheet);
    }

    /// <summary>
    /// Undoes what OnGearBurst laid out: pictures cleared, plate hidden, and the group back where
    /// its tween starts.
    /// </summary>
    public void OnBurstWeaponInit()
    {
        foreach (var slot in _BurstWeaponList)
            (slot.Color, slot.Texture) = (Color.White.WithAlpha(0), null);
        ShowWeaponPlate(0);
        _BurstWeaponGroup.LocalPosition = WeaponRowRest;
    }

    public void GearBurstEffectFinish(ParticlePlayer spfxObject)
    {
        _GearBurstEffect.Ended.Remove(GearBurstEffectFinish);
        _GearBurstEffect.Enabled = false;
    }

    public void OutGearBurstBg() => _GearBurstBg.Enabled = false;

    void ShowGearIcon(int gear)
    {
        // Gear 0 matches no icon and so hides all three.
        for (var i = 0; i < 3; i++)
            GearIcons[i].SetActive(i + 1 == gear);
    }
}
