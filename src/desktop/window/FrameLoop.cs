namespace Brevane.Desktop;

/// <summary>Steps a runtime at its frame rate, draws when its picture has changed, and sleeps in between.</summary>
sealed unsafe class FrameLoop(GameWindow window, CancellationTokenSource quit) : IDisposable
{
    /// <summary>After a stall the game goes on from where it was, rather than leaping ahead.</summary>
    const double LongestFrame = 0.1;

    readonly PointerInput pointers = new(window);
    readonly TextInput text = new(window);
    readonly CancellationTokenRegistration waking = quit.Token.Register(Wake);
    bool isMinimised;

    static double Now => SDL_GetTicksNS() / 1e9;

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
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Screen.DrawWholeNext();
                game.NeedsDrawing = true;
                break;
            default:
                pointers.Handle(happening);
                text.Handle(happening);
                break;
        }
    }

    void SetMinimised(Runtime game, bool minimised)
    {
        if (minimised == isMinimised)
            return;
        isMinimised = minimised;
        game.NeedsDrawing = true;
        game.Paused.Raise(minimised);
    }
}
