namespace Brevane.Game;

// The action points regenerate on the device between the server's replies.
public sealed partial class CommonHeader
{
    /// <summary>Seconds to an action point.</summary>
    public const int CYCLE_TIME = 180;

    IDisposable? _staminaObject;
    bool _staminaUpdate;

    /// <summary>When the game went to the background; null while it is in front.</summary>
    DateTime? _onPauseTime;

    /// <summary>Seconds until the next action point.</summary>
    int _staminaTime;

    /// <summary>Seconds until the action points are full.</summary>
    int _staminaFullTime;

    public int _stamina { get; private set; }
    public int _staminaMax { get; private set; }

    public void SetStaminaTime(int staminaTime) =>
        _ApTime.Value = staminaTime <= 0 ? "00:00" : $"{staminaTime / 60:00}:{staminaTime % 60:00}";

    public void SetStamina(int stamina)
    {
        _Ap.Value = string.Format("{0}<size=32>/{1}</size>", stamina, _staminaMax);
        apGauge.Fill = GaugeHelper.GaugeSize(1, stamina, _staminaMax);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Runtime.Current.Paused.Subscribe(OnPaused).DisposeWith(this);
        ShowLastKnown();
    }

    void StartCounting(UserInfoEntity.UserInfo userInfo)
    {
        _stamina = Numbers.Int(userInfo.stamina);
        _staminaMax = Numbers.Int(userInfo.stamina_max);
        _staminaTime = Math.Max(0, Numbers.Int(userInfo.stamina_time));
        _staminaFullTime = Math.Max(0, Numbers.Int(userInfo.stamina_full_time));
        if (_onPauseTime is not null)
            _onPauseTime = Clock.UtcNow;
        ShowStamina();

        StopCounting();
        _staminaUpdate = _stamina < _staminaMax;
        if (_staminaUpdate)
            _staminaObject = Every(1, Tick, unscaled: true);
    }

    void StopCounting()
    {
        _staminaUpdate = false;
        _staminaObject?.Dispose();
        _staminaObject = null;
    }

    // A point arrives on the tick after 00:00, so the time to full runs out a little before the last one.
    void Tick()
    {
        // The time in the background is counted on return.
        if (_onPauseTime is not null)
            return;
        _staminaFullTime = Math.Max(0, _staminaFullTime - 1);
        if (--_staminaTime < 0)
            Reach(_stamina + 1, CYCLE_TIME);
        ShowStamina();
    }

    void OnPaused(bool isPaused)
    {
        if (isPaused)
        {
            _onPauseTime ??= Clock.UtcNow;
            return;
        }
        var _unPauseTime = Clock.UtcNow;
        var secondsAway = (int)(_unPauseTime - (_onPauseTime ?? _unPauseTime)).TotalSeconds;
        _onPauseTime = null;
        if (_staminaUpdate && secondsAway >= 1)
            CatchUp(secondsAway);
    }

    void CatchUp(int secondsAway)
    {
        _staminaFullTime = Math.Max(0, _staminaFullTime - secondsAway);
        var missing = _staminaFullTime == 0 ? 0 : _staminaFullTime / CYCLE_TIME + 1;
        Reach(Math.Max(_stamina, _staminaMax - missing), _staminaFullTime % CYCLE_TIME);
        ShowStamina();
    }

    void Reach(int stamina, int secondsToNext)
    {
        (_stamina, _staminaTime) = (stamina, secondsToNext);
        if (_stamina < _staminaMax)
            return;
        _staminaTime = _staminaFullTime = 0;
        StopCounting();
    }

    void ShowStamina()
    {
        SetStaminaTime(_staminaTime);
        SetStamina(_stamina);
    }
}
