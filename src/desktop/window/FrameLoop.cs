namespace Brevane.Desktop;

/// <summary>Steps a runtime at its frame rate, draws when its picture has changed, and sleeps in between.</summary>
sealed unsafe class FrameLoop(GameWindow window, CancellationTokenSource quit) : IDisposable
{
    /// <summary>After a stall the game goes on from where it was, rather than leaping ahead.</summary>
    const double LongestFrame = 0.1;

    readonly PointerInput pointers = new(window);
    readonly TextInput text = new(window);
    readonly CancellationTokenRegistration waking = quit.Token.Register(Wake);
    readonly Speakers speakers = new();
    bool isMinimised;

    /// <summary>The sound of the game that runs; none while the content is prepared.</summary>
    SoundOutput? sound;

    static double Now => SDL_GetTicksNS() / 1e9;

    /// <summary>Makes the game's mixer heard, now or once a device is there, for as long as the output is not disposed of.</summary>
    public SoundOutput Hear(AudioMixer mixer)
    {
        sound = new(speakers, mixer);
        sound.Update(Now);
        return sound;
    }

    /// <summary>Runs until a condition holds or the player quits.</summary>
    public void Run(Runtime game, Func<bool> until)
    {
        var (last, due) = (Now, Now);
        while (!quit.IsCancellationRequested && !until())
        {
            SDL_Event happening;
            var patience = isMinimised ? -1 : (int)Math.Max(0, Math.Ceiling((due - Now) * 1000));
            for (var has = SDL_WaitEventTimeout(&happening, patience); has; has = SDL_PollEvent(&happening))
                Handle(game, happening);
            var now = Now;
            if (isMinimised || now < due)
                continue;

            sound?.Update(now);
            game.Step(Math.Min(now - last, LongestFrame));
            last = now;
            due = Math.Max(due + 1.0 / Time.FrameRate, now);
            text.FollowFocus();
            GameWindow.AllowScreenSaver(Device.Current.AllowsSleep);
            if (game.NeedsDrawing || window.Screen.IsSettling)
                window.Screen.Draw();
        }
    }

    public void Dispose() => waking.Dispose();

    static void Wake()
    {
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&wake);
    }

    void Handle(Runtime game, in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                quit.Cancel();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(game, true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(game, false);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !happening.key.repeat && TogglesFullscreen(happening.key):
                window.ToggleFullscreen();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                window.FullscreenChanged(happening.Type == SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Screen.DrawWholeNext();
                game.NeedsDrawing = true;
                break;
            default:
                pointers.Handle(happening);
                text.Handle(happening);
                speakers.Handle(happening);
                break;
        }
    }

    static bool TogglesFullscreen(in SDL_KeyboardEvent stroke) =>
        stroke.key == SDL_Keycode.SDLK_F11 || stroke.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER && (stroke.mod & SDL_Keymod.SDL_KMOD_ALT) != 0;

    void SetMinimised(Runtime game, bool minimised)
    {
        if (minimised == isMinimised)
            return;
        isMinimised = minimised;
        sound?.Pause(minimised);
        game.NeedsDrawing = true;
        game.Paused.Raise(minimised);
    }
}
