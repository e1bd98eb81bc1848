/*
 * Carries a turn from the player's choice to its start, and hands the battle the modes chosen on
 * the way. SetUp has to run before Pause and Resume, as it finds the camera and effect nodes that
 * they use. SetCommondActive(true) opens the command phase; OnAttack locks the screen, settles the
 * gear gauge and calls SetCommondActive(false), whose button animation ends in SetBattleButtonOut
 * and Battle.BattleStart. The option buttons write straight into the battle's fields, and speed
 * and automatic burst go to the preferences as well.
 */
using System.Globalization;

namespace Brevane.Game;

/// <summary>
/// The player's side of the battle screen beside the unit panels: the attack button, automatic mode, speed, automatic
/// burst, pause, sound and retire, and the gear gauge. It holds no battle rules: taps become flags on the battle and
/// choices that the next battle starts with.
/// </summary>
public sealed partial class BattleCommondView : SingletonTarkelFast<BattleCommondView>
{
    const float AppearancePitch = 0.3f;
    const int FightingSlots = 4;
    const float FastSpeed = 1.5f;

    Node _BattleCamera = null!;
    Node _BattleEffect = null!;
    Node _BattleRetireView = null!;
    Node _BattleMenuView = null!;
    Node _MenuColider = null!;
    Node _MenuButton = null!;
    PositionTween _MenuButtonOpen = null!;
    PositionTween _MenuButtonClose = null!;
    Node _SoundButtonOn = null!;
    Node _CommandCollider = null!;
    SkeletonPlayer _BattleButton = null!;
    Button _BattleButtonKey = null!;
    Node _ScreenColider = null!;
    Node _BattleSpeedGroup = null!;
    Text _BattleSpeed = null!;
    Node _AutoOff = null!;
    Node _AutoAttack = null!;
    Node _AutoSkill = null!;
    Node _AutoAll = null!;
    Node _PanelCollider = null!;
    Node _UnitPanelGroup = null!;

    /// <summary>
    /// OnAutoBattleToggle writes it together with Battle._autoBattleType; BattleContinueView saves
    /// this one when the game over ends.
    /// </summary>
    public int _autoBattleType = (int)BattleAuto.OFF;

    public Node MenuColider => _MenuColider;
    public Node MenuButton => _MenuButton;
    public SkeletonPlayer GearAnimation => _GearAnimation;
    public Node UnitPanelGroup => _UnitPanelGroup;

    static BattleView Battle => BattleView.Instance;

    /// <summary>The speed's label: "×2" for the fast speed, "×1" for anything else.</summary>
    public static string SpeedLabel(float speed) => speed == FastSpeed ? "×2" : "×1";

    /// <summary>The automatic mode after a tap on its button; a value outside the cycle stays.</summary>
    public static int NextAutoBattleType(int autoBattleType) => autoBattleType is >= 1 and <= 3 ? autoBattleType + 1 : autoBattleType == 4 ? 1 : autoBattleType;

    public void Init(int partyCount, Node unitGroup, Node monsterGroup)
    {
        SetUp(unitGroup);
        Appear();
    }

    /// <summary>The bar's own state at the start of a battle.</summary>
    public void SetUp(Node unitGroup)
    {
        (_BattleCamera, _BattleEffect) = (Battle.Node.Find("Field")!, Battle.Node.Find("BattleEffect")!);
        // With nothing saved yet, the sound counts as on.
        _SoundButtonOn.SetActive(Preferences.GetInt(PlayerPrefsConstants.VOLUME_MASTER, Sound.On) == Sound.On);
        _BattleSpeed.Value = SpeedLabel(Battle._battleSpeed);
        _BattleSpeedGroup.SetActive(true);
        SetGearInit();
        unitGroup.SetActive(true);
        _UnitPanelGroup.SetActive(true);
        // The tutorial refuses these keys; greyed, they say so rather than ignore a tap.
        foreach (var key in new[] { _AutoOff.Parent!, _BattleSpeedGroup, _MenuButton })
            key.Get<Button>().Interactable = !ApiCommonDto.tutorialFlag;
    }

    /// <summary>The enemies appear one after another, then the fighting units; the reserves wait unseen.</summary>
    public void Appear()
    {
        var monsters = Battle._MonsterGroupList;
        for (var m = 0; m < monsters.Count; m++)
        {
            var monster = monsters[m].Get<BattleMonster>();
            After(m * AppearancePitch, monster.SetAnimation);
        }
        var units = Battle._UnitGroupList;
        for (var i = 0; i < units.Count && i < FightingSlots; i++)
        {
            // The units follow the last enemy: with 3 enemies, those start after 0, 0.3 and 0.6,
            // and four units after 0.9, 1.2, 1.5 and 1.8. The local is declared inside the loop,
            // so each delayed call keeps its own unit.
            var unit = units[i].Get<BattleUnit>();
            After((monsters.Count + i) * AppearancePitch, () => unit.SetAnimation(true));
        }
    }

    /// <summary>
    /// Passing false does more than lock the input: once the button's exit animation completes, the
    /// turn starts. A caller that only wants to block taps must switch the colliders itself.
    /// </summary>
    public void SetCommondActive(bool isActive)
    {
        if (isActive)
        {
            _CommandCollider.SetActive(false);
            _PanelCollider.SetActive(false);
            _ScreenColider.SetActive(false);
            _MenuButton.Get<Button>().Enabled = true;
            _BattleButton.Completed.Replace(SetBattleButtonWait);
            _BattleButton.Play(BattleConstants.BATTLE_BUTTON_IN);
            _BattleButton.Enabled = true;
            _BattleButtonKey.Enabled = true;
            return;
        }
        _CommandCollider.SetActive(true);
        _PanelCollider.SetActive(true);
        _ScreenColider.SetActive(true);
        _BattleButton.Completed.Replace(SetBattleButtonOut);
        _BattleButton.Play(BattleConstants.BATTLE_BUTTON_OUT);
    }

    public void SetBattleButtonWait(Playback trackEntry)
    {
        // The handler takes itself off before the waiting animation plays, so that animation's
        // completion does not call it again.
        _BattleButton.Completed.Remove(SetBattleButtonWait);
        _BattleButton.Play(BattleConstants.BATTLE_BUTTON_WAIT);
    }

    /// <summary>The turn starts once the button has gone.</summary>
    public void SetBattleButtonOut(Playback trackEntry)
    {
        _BattleButton.Completed.Remove(SetBattleButtonOut);
        _BattleButton.Enabled = false;
        _BattleButtonKey.Enabled = false;
        Battle.BattleStart();
    }

    public void OnAttack()
    {
        Sound.BattleClick();
        _CommandCollider.SetActive(true);
        _ScreenColider.SetActive(true);
        // A ready gear is used up here in one of two ways. With the burst button hidden, the burst
        // starts; with the button still showing and no burst active, the chance lapses. Both clear
        // _gearReady, so the next attack cannot use it a second time.
        if (!_GearBurstButton.IsActive && _gearReady)
        {
            _gearReady = false;
            Battle.UnitGearBurstEffect();
        }
        else if (_GearBurstButton.IsActive && !_gearActive && _gearReady)
        {
            _gearReady = false;
            _GearBurstButton.SetActive(false);
            // The charge itself is kept and shown again as its share of the current gear: 450
            // points read as 50 %.
            _GearNoText.Value = GearGauge.Label(_gearCharge);
        }
        SetCommondActive(false);
    }

    public void OnAutoBattle()
    {
        if (ApiCommonDto.tutorialFlag)
            return;
        OnAutoBattleToggle(NextAutoBattleType(_autoBattleType), true);
    }

    public void OnAutoBattleToggle(int autoBattleType, bool isClick)
    {
        // A call from code, such as BattleContinueView switching the mode off, passes false and
        // skips both the tutorial's refusal and the click sound.
        if (isClick)
        {
            if (ApiCommonDto.tutorialFlag)
                return;
            Sound.BattleClick();
        }
        // The value is stored before its range is checked: 0 or 5 lands in both fields, but leaves
        // the icon, the flags and the sleep setting as they were.
        _autoBattleType = Battle._autoBattleType = autoBattleType;
        if (autoBattleType is < 1 or > 4)
            return;
        var mode = (BattleAuto)autoBattleType;
        ShowOnly(mode switch
        {
            BattleAuto.ATTACK => _AutoAttack,
            BattleAuto.ACTIVE_SKILL => _AutoSkill,
            BattleAuto.ALL_SKILL => _AutoAll,
            _ => _AutoOff,
        }, _AutoOff, _AutoAttack, _AutoSkill, _AutoAll);
        // The flags build on one another: ATTACK sets only the first, ACTIVE_SKILL adds
        // _autoSkill, and ALL_SKILL adds _autoSp.
        Battle._autoBattle = mode != BattleAuto.OFF;
        Battle._autoSkill = mode is BattleAuto.ACTIVE_SKILL or BattleAuto.ALL_SKILL;
        Battle._autoSp = mode == BattleAuto.ALL_SKILL;
        // An automatic battle can run long without a touch, so the device may sleep only when the
        // mode is off.
        Device.Current.AllowsSleep = mode == BattleAuto.OFF;
    }

    public void OnSpeedChnage()
    {
        if (ApiCommonDto.tutorialFlag)
            return;
        Sound.BattleClick();
        // Any speed other than 1 returns to 1, so taps alternate between 1 and 1.5.
        Battle._battleSpeed = Battle._battleSpeed != 1.0f ? 1.0f : FastSpeed;
        _BattleSpeed.Value = SpeedLabel(Battle._battleSpeed);
        // The invariant culture writes "1.5" on every device; a local one could write "1,5".
        Preferences.SetString(PlayerPrefsConstants.BATTLE_SPEED, Battle._battleSpeed.ToString(CultureInfo.InvariantCulture));
        // Before the battle has started, the new speed is only stored and labelled; the time scale
        // stays.
        if (Battle._battleStart)
            Battle.ApplyTimeScale(Battle._battleSpeed);
    }

    public void OnAutoBurstAlpha() => SetAutoBurst(BattleAutoBurst.ALPHA);

    public void OnAutoBurstBeta() => SetAutoBurst(BattleAutoBurst.BETA);

    public void OnAutoBurstGammma() => SetAutoBurst(BattleAutoBurst.GAMMA);

    void SetAutoBurst(BattleAutoBurst level)
    {
        Sound.BattleClick();
        Battle._autoBurst = (int)level;
        Preferences.SetInt(PlayerPrefsConstants.BATTLE_AUTO_BURST, (int)level);
    }
}
