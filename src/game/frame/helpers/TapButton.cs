namespace Brevane.Game;

/// <summary>Notices a quick tap anywhere on the screen.</summary>
public sealed class TapButton : Component, IPressHandler
{
    public const float MAX_DISTANCE_TAP = 15;

    /// <summary>The longest press, in seconds, that counts as a tap.</summary>
    public float timerMax = 0.2f;

    float _timer;
    Vector2 tapPoint;

    public Signal OnTapEvent { get; } = new();

    // Presses on the object itself stop here, instead of reaching a control above it.
    void IPressHandler.OnPress(Pointer pointer) { }

    void IPressHandler.OnRelease(Pointer pointer) { }

    protected override void OnUpdate()
    {
        if (Input.Touches is [var touch, ..])
        {
            if (touch.WentDown)
                (_timer, tapPoint) = (timerMax, touch.PressPosition);
            if (touch.WentUp && _timer > 0 && Vector2.Distance(touch.Position, tapPoint) < MAX_DISTANCE_TAP)
                OnTapEvent.Raise();
        }
        if (_timer > 0)
            _timer -= Time.Delta;
    }
}
