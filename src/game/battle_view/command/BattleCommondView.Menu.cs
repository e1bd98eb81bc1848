/*
 * Toggles the battle's pause and runs the buttons of its menu. OnMenu reads the state from
 * _MenuColider: hidden leads to Pause, shown to Resume. Those two undo each other over the camera
 * node, the effect node's place, the menu and the battle itself. OnParamater opens the same status
 * screen without pausing, which is why OnMenuBack has two ways out.
 */
namespace Brevane.Game;

public sealed partial class BattleCommondView
{
    public bool isMenuActive() => _BattleMenuView.IsActive;

    /// <summary>Sets the battle's time scale, unless the player has paused, whatever a cut-in or a sequence asks for meanwhile.</summary>
    public static void SetTimeScale(float scale) => Battle.ApplyTimeScale(scale);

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
        // OnMenu plays the click itself and undoes the whole pause; without a pause there is no
        // blocker or effect position to undo.
        if (Battle._isPause)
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
        // The icon itself holds the state: a tap flips it, and SetUp restores it from the saved
        // number. Without a sound manager the choice is still saved.
        var on = !_SoundButtonOn.IsActive;
        _SoundButtonOn.SetActive(on);
        CriSoundManager.Existing?.ChangeVolume(CriSoundManager.PlayType.ALL, on ? Sound.On : Sound.Off);
        Preferences.SetInt(PlayerPrefsConstants.VOLUME_MASTER, on ? Sound.On : Sound.Off);
        Preferences.Save();
    }

    public void OnRetire()
    {
        Sound.BattleClick();
        // The blocker and the pause stay in place, so OnRetireCancel only has to show the menu
        // again.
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
        Battle.NormalSpeed();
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
        Battle.Pause();
    }

    void Resume()
    {
        _MenuButtonClose.Restart();
        _MenuColider.SetActive(false);
        _BattleCamera.SetActive(true);
        // Without an existing menu there is nothing to close, and the battle still resumes.
        if (BattleMenuView.Existing is { } menu)
            menu.OnClose();
        Battle.Resume();
        _BattleEffect.Position = new(BattleConstants.BATTLE_EFFECT.X, BattleConstants.BATTLE_EFFECT.Y);
    }
}
