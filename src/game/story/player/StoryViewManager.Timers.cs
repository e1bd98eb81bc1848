namespace Brevane.Game;

public sealed partial class StoryViewManager
{
    const float FirstAutoTick = 1;
    const float AutoTickInterval = 2;
    const float HoldUntilReleased = 0;
    const float Release = -1;

    /// <summary>Whether this mark is shown is whether automatic mode is on.</summary>
    Node _autoOnButton = null!;

    TimerHolder? _autoButtonStream;

    /// <summary>A voice was heard at the last tick, so the next one is passed over too.</summary>
    bool _autoModeTimeResetOnce;

    /// <summary>While there is one, taps and ticks do not advance.</summary>
    TimerHolder? _forceWaitTimeStream;

    /// <param name="wait_time">Seconds, after which the story goes on by itself. 0 holds until the next call; less releases.</param>
    public void SetForceWait(float wait_time)
    {
        _forceWaitTimeStream?.End();
        _forceWaitTimeStream = wait_time >= 0 ? TimerHolder.Create("forceWaitObject") : null;
        if (wait_time > 0)
        {
            _forceWaitTimeStream?.Once(wait_time, () =>
            {
                SetForceWait(Release);
                MainStep();
            });
        }
    }

    public void SetAutoModeOnOff(bool flag)
    {
        _autoButtonStream?.End();
        _autoButtonStream = flag ? TimerHolder.Create("autoClickTimeObject") : null;
        _autoButtonStream?.Repeat(FirstAutoTick, AutoTickInterval, AutoModeTimeAdvance);
        _autoModeTimeResetOnce = false;
        _autoOnButton.SetActive(flag);
    }

    public void AutoModeTimeAdvance()
    {
        if (CriSoundManager.Instance.GetStoryVoicePlayStatus() == CueStatus.Playing)
            _autoModeTimeResetOnce = true;
        else if (_autoModeTimeResetOnce)
            _autoModeTimeResetOnce = false;
        else
            AdvanceStep();
    }

    public void OnAutoPlayButton()
    {
        Sound.Click();
        SetAutoModeOnOff(!_autoOnButton.IsActive);
    }
}
