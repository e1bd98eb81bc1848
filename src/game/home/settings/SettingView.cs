/*
 * Carries the player's options between Preferences, the controls and the running game. Init fills
 * the controls from the stored values. After that the handlers go through three helpers:
 * ChangeVolume for the sliders, SelectQuality for the graphics, and Choose for the on/off pairs.
 * Each group of buttons shares one marker node, which moves under the chosen button.
 */
using static Brevane.Game.PlayerPrefsConstants;
using PlayType = Brevane.Game.CriSoundManager.PlayType;

namespace Brevane.Game;

/// <summary>
/// The options panel inside the global menu: the version, the volumes, the graphics quality and the battle options. Every choice
/// is stored at once and takes effect at once; the preferences are saved when the panel closes.
/// </summary>
public sealed partial class SettingView : SingletonTarkelFast<SettingView>
{
    /// <summary>
    /// These numbers are stored and also handed to the device as its quality level. They are not
    /// consecutive: high is 3.
    /// </summary>
    public const int QualityLow = 0;
    public const int QualityMiddle = 1;
    public const int QualityHigh = 3;
    const int On = 1;
    const int Off = 0;

    Text _Version = null!;
    Slider _BgmSlider = null!;
    Slider _SESlider = null!;
    Slider _VoiceSlider = null!;
    Node _LowButton = null!;
    Node _MiddleButton = null!;
    Node _HighButton = null!;
    Node _SelectGraphicObject = null!;
    Node _BattleAutoOnButton = null!;
    Node _BattleAutoOffButton = null!;
    Node _SelectBattleAutoObject = null!;
    Node _cutInOnButton = null!;
    Node _cutInOffButton = null!;
    Node _SelectCutInObject = null!;
    /// <summary>
    /// The sound switch as last read. ChangeVolume reads it afresh before relying on it.
    /// </summary>
    int _masterVolume = Sound.On;

    public void Init()
    {
        _Version.Value = DeviceHelper.AppVersion();
        _masterVolume = Preferences.GetInt(VOLUME_MASTER, Sound.On);
        _SESlider.Value = Preferences.GetFloat(VOLUME_SYSTEM, SoundConstants.DEFULT_VOLUME);
        _VoiceSlider.Value = Preferences.GetFloat(VOLUME_VOICE, SoundConstants.DEFULT_VOLUME);
        _BgmSlider.Value = Preferences.GetFloat(VOLUME_BGM, SoundConstants.DEFULT_VOLUME);
        // Only a stored 1 marks ON here, so a missing value means off. The cut-in choice below is
        // the reverse: only a stored 0 marks OFF, and a missing value means on.
        SetParentTransformRadioButton(_SelectBattleAutoObject, Preferences.GetInt(BATTLE_AUTO_START, Off) == On ? _BattleAutoOnButton : _BattleAutoOffButton);
        // With nothing stored, the device's current level decides. Every level but 3 and 1 marks
        // the low button, so a 2 shows as low.
        SetParentTransformRadioButton(_SelectGraphicObject, Preferences.GetInt(QUALITY_LEVEL, Device.Current.QualityLevel) switch
        {
            QualityHigh => _HighButton,
            QualityMiddle => _MiddleButton,
            _ => _LowButton,
        });
        // The stored choice, so that the panel never shows one that does not hold.
        SetParentTransformRadioButton(_SelectCutInObject, Preferences.GetInt(BATTLE_CUTIN, On) == Off ? _cutInOffButton : _cutInOnButton);
    }

    public void OnChangeBgm() => ChangeVolume(_BgmSlider, VOLUME_BGM, PlayType.BGM);

    public void OnChangeSE() => ChangeVolume(_SESlider, VOLUME_SYSTEM, PlayType.SE);

    public void OnChangeVoice() => ChangeVolume(_VoiceSlider, VOLUME_VOICE, PlayType.VOICE);

    public void OnSelectLowButton() => SelectQuality(QualityLow, _LowButton);

    public void OnSelectMiddleButton() => SelectQuality(QualityMiddle, _MiddleButton);

    public void OnSelectHighButton() => SelectQuality(QualityHigh, _HighButton);

    public void OnSelectCutInOffButton() => Choose(BATTLE_CUTIN, Off, _SelectCutInObject, _cutInOffButton);

    public void OnSelectCutInOnButton() => Choose(BATTLE_CUTIN, On, _SelectCutInObject, _cutInOnButton);

    public void OnSelectBattleAutoOnButton() => Choose(BATTLE_AUTO_START, On, _SelectBattleAutoObject, _BattleAutoOnButton);

    public void OnSelectBattleAutoOffButton() => Choose(BATTLE_AUTO_START, Off, _SelectBattleAutoObject, _BattleAutoOffButton);

    public void OnCloseConfigSettingPanel()
    {
        // A press that the click manager turns down neither saves nor closes.
        if (!ClickManager.Instance.isClickEvent())
            return;
        Sound.Click();
        Preferences.Save();
        Node.SetActive(false);
    }

    /// <summary>
    /// Moves the marker to the button by making it a child, which is why one marker serves a whole
    /// group. Scale and position count relative to the parent, so they are reset after the move,
    /// and index 0 puts the marker ahead of the button's own children.
    /// </summary>
    public static void SetParentTransformRadioButton(Node marker, Node button)
    {
        button.AddChild(marker);
        marker.SiblingIndex = 0;
        marker.Scale = Vector2.One;
        marker.LocalPosition = Vector2.Zero;
    }

    void ChangeVolume(Slider slider, string key, PlayType channel)
    {
        var volume = slider.Value;
        // A slider that stands at the stored volume has nothing to do. This also covers a callback
        // raised while Init loads the stored value.
        if (volume == Preferences.GetFloat(key, SoundConstants.DEFULT_VOLUME))
            return;
        slider.SetSilently(volume);
        // The frame's sound button stays live over the panel, so the switch is read as it stands, not as it stood at opening.
        _masterVolume = Preferences.GetInt(VOLUME_MASTER, Sound.On);
        // With the master switch off, the new volume is only stored, so moving a slider does not
        // bring the sound back. The same holds while no sound manager exists.
        if (_masterVolume == Sound.On)
            CriSoundManager.Existing?.ChangeVolume(channel, volume);
        Preferences.SetFloat(key, volume);
    }

    /// <summary>
    /// Unlike Choose, this also sets the level on the device, so the picture changes without a
    /// restart.
    /// </summary>
    void SelectQuality(int level, Node button)
    {
        if (!ClickManager.Instance.isClickEvent())
            return;
        Sound.Click();
        Device.Current.QualityLevel = level;
        Preferences.SetInt(QUALITY_LEVEL, level);
        SetParentTransformRadioButton(_SelectGraphicObject, button);
    }

    /// <summary>
    /// Stores the value and moves the marker, but tells no running object: whoever needs the choice
    /// reads it by its key.
    /// </summary>
    void Choose(string key, int value, Node marker, Node button)
    {
        if (!ClickManager.Instance.isClickEvent())
            return;
        Sound.Click();
        Preferences.SetInt(key, value);
        SetParentTransformRadioButton(marker, button);
    }
}
