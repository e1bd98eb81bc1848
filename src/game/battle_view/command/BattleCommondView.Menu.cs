namespace Brevane.Game;

public sealed partial class BattleCommondView
{
    bool _isPaused;

    public bool isMenuActive() => _BattleMenuView.IsActive;

    /// <summary>
    /// Sets the battle's time scale, unless the player has paused: then nothing moves until the pause button is tapped
    /// again, whatever a cut-in or a sequence asks for meanwhile.
    /// </summary>
    public static void SetTimeScale(float scale)
    {
        if (Existing is not { _isPaused: true })
            Time.Scale = scale;
    }

    public void OnMenu()
    {
        if (ApiCommonDto.tutorialFlag)
            return;
        Sound.BattleClick();
        if (!_MenuColider.IsActive)
            Pause();
        else
            Resume();
    }

    public void MenuClose() => Resume();

    /// <summary>The status screen's own way back: out of the pause, or only closed when it was opened during play.</summary>
    public void OnMenuBack()
    {
        if (_isPaused)
        {
            OnMenu();
            return;
        }
        Sound.BattleClick();
        BattleMenuView.Instance.OnClose();
    }

    /// <summary>The status screen shows again when the retire dialog is left.</summary>
    public void OnRetireCancel() => _BattleMenuView.SetActive(true);

    public void OnSound()
    {
        var on = !_SoundButtonOn.IsActive;
        _SoundButtonOn.SetActive(on);
        CriSoundManager.Existing?.ChangeVolume(CriSoundManager.PlayType.ALL, on ? Sound.On : Sound.Off);
        Preferences.SetInt(PlayerPrefsConstants.VOLUME_MASTER, on ? Sound.On : Sound.Off);
        Preferences.Save();
    }

    public void OnRetire()
    {
        Sound.BattleClick();
        _BattleMenuView.SetActive(false);
        _BattleRetireView.SetActive(true);
    }

    public void OnParamater()
    {
        Sound.BattleClick();
        _BattleMenuView.SetActive(true);
        BattleMenuView.Instance.Init();
    }

    public void PopupCancel() => Sound.BattleClick();

    public void BackToHomeScene()
    {
        Sound.BattleClick();
        NextSceneManager.SwitchTo(SceneName.SCENE_HOME);
        Time.Scale = 1;
    }

    public void SetItemCountFinish() => Battle.NextBattleUnitMove();

    void Pause()
    {
        _BattleEffect.Position = new(BattleConstants.BATTLE_EFFECT_PAUSE.X, BattleConstants.BATTLE_EFFECT_PAUSE.Y);
        _BattleCamera.SetActive(false);
        _MenuColider.SetActive(true);
        _BattleMenuView.SetActive(true);
        BattleMenuView.Instance.Init();
        _MenuButtonOpen.Restart();
        _isPaused = true;
        Time.Scale = 0;
    }

    void Resume()
    {
        _MenuButtonClose.Restart();
        _MenuColider.SetActive(false);
        _BattleCamera.SetActive(true);
        if (BattleMenuView.Existing is { } menu)
            menu.OnClose();
        _isPaused = false;
        Time.Scale = Battle._battleStart ? Battle._battleSpeed : 1;
        _BattleEffect.Position = new(BattleConstants.BATTLE_EFFECT.X, BattleConstants.BATTLE_EFFECT.Y);
    }
}
