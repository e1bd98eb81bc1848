/*
 * Translates SDL's mouse and finger events into calls on the runtime's Pointers, with positions
 * converted from window units to the canvas. Left clicks pass through the echo filter first, and
 * fingers through a table that gives each a small number from its press to its release. Other
 * events that reach Handle are ignored.
 */
namespace Brevane.Desktop;

/// <summary>Passes the mouse and the fingers on to the engine.</summary>
sealed class PointerInput(GameWindow window)
{
    // A finger keeps the lowest number that was free when it came down.
    readonly Dictionary<SDL_FingerID, int> touches = [];
    readonly ClickEchoes echoes = new();

    /// <summary>
    /// Looked up at each use, so no runtime's instance is held here.
    /// </summary>
    static Pointers Pointers => Runtime.Get<Pointers>();

    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Pointers.Move(window.ToCanvas(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                OnButton(happening.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Pointers.TurnWheel(new(happening.wheel.x, happening.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Pointers.Leave();
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION
                or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                OnFinger(happening.tfinger);
                break;
        }
    }

    void OnButton(in SDL_MouseButtonEvent click)
    {
        // The filter remembers the last release, so it has to see left presses and releases alike,
        // once each. A press 20 ms after a release at the same spot is dropped, and so is the
        // release that follows it.
        if (click.Button == SDLButton.SDL_BUTTON_LEFT && echoes.IsEcho(click.down, click.timestamp, click.x, click.y))
            return;
        var position = window.ToCanvas(click.x, click.y);
        switch (click.Button)
        {
            case SDLButton.SDL_BUTTON_LEFT when click.down:
                Pointers.Press(position);
                break;
            case SDLButton.SDL_BUTTON_LEFT:
                Pointers.Release(position);
                break;
            case SDLButton.SDL_BUTTON_RIGHT or SDLButton.SDL_BUTTON_MIDDLE:
                Pointers.SetButton(click.Button == SDLButton.SDL_BUTTON_RIGHT ? MouseButton.Right : MouseButton.Middle, click.down);
                break;
        }
    }

    void OnFinger(in SDL_TouchFingerEvent finger)
    {
        // SDL gives a finger's place as a fraction of the window: 0.5 across a window 1280 wide is
        // 640.
        var position = window.ToCanvas(finger.x * window.Size.Width, finger.y * window.Size.Height);
        if (finger.type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
        {
            // A touchpad reports fingers too, but it moves the mouse.
            if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
                return;
            // Among Count + 1 numbers one must be free: with 0 and 1 down and 0 lifted, the next
            // finger gets 0 again.
            touches[finger.fingerID] = Enumerable.Range(0, touches.Count + 1).First(number => !touches.ContainsValue(number));
            Pointers.Press(position, touches[finger.fingerID]);
        }
        else if (finger.type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
        {
            // Fingers turned away above have no entry, so their motion goes nowhere.
            if (touches.TryGetValue(finger.fingerID, out var touch))
                Pointers.Move(position, touch);
        }
        else if (touches.Remove(finger.fingerID, out var touch))
        {
            Pointers.Release(position, touch);
            Pointers.Leave();
        }
    }
}
