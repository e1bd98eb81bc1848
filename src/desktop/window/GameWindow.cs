using Brevane.Artwork;

namespace Brevane.Desktop;

/// <summary>The window, and with it SDL's video system.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Brevane";

    // What the window manager and a desktop entry know the window by; left alone it would be the runtime's name.
    const string InstanceName = "brevane";
    const int IconSide = 128;
    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    public static readonly Vector2 FirstSize = new(1280, 720);

    static readonly SKSizeI SmallestSize = new(480, 270);

    /// <param name="placement">Where the window stood at the last quit, if anywhere.</param>
    public GameWindow(RendererChoice renderer, WindowPlacement? placement = null)
    {
        StartVideo();
        Screen = (renderer == RendererChoice.Cpu ? null : OpenOnGpu(renderer)) ?? OpenOnCpu();
        SDL_SetWindowMinimumSize(Handle, SmallestSize.Width, SmallestSize.Height);
        SetIcon();
        X11Window.NameInstance(Handle, InstanceName);
        Restore(placement?.WithinDisplays(Displays(), SmallestSize));
        SDL_ShowWindow(Handle);
    }

    public SDL_Window* Handle { get; private set; }
    public IScreen Screen { get; }

    /// <summary>In the units of pointer events, which need not be pixels.</summary>
    public SKSizeI Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new(width, height);
        }
    }

    public static void OpenPage(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warn($"No browser could be opened: {SDL_GetError()}");
    }

    public static void AllowScreenSaver(bool allowed)
    {
        if (allowed != SDL_ScreenSaverEnabled())
            _ = allowed ? SDL_EnableScreenSaver() : SDL_DisableScreenSaver();
    }

    public bool IsFullscreen => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>Where the window stands now. While it is fullscreen, its windowed place is the one it will go back to.</summary>
    public WindowPlacement Placement
    {
        get
        {
            var isFullscreen = IsFullscreen;
            int x, y, width, height;
            SDL_GetWindowPosition(Handle, &x, &y);
            SDL_GetWindowSize(Handle, &width, &height);
            var place = (isFullscreen || wantsFullscreen) && windowed != null ? windowed : new() { X = x, Y = y, Width = width, Height = height };
            return place with { Fullscreen = isFullscreen };
        }
    }

    /// <summary>Fills the display that the window is on, without borders, or goes back to the window it was.</summary>
    public void ToggleFullscreen()
    {
        var leaves = IsFullscreen || wantsFullscreen;
        if (!leaves)
            windowed = Placement;
        wantsFullscreen = !leaves;
        // A null mode is the desktop's own: the picture is letterboxed as in a window, and nothing changes resolution.
        if (!SDL_SetWindowFullscreenMode(Handle, null) || !SDL_SetWindowFullscreen(Handle, !leaves))
            Log.Warn($"The window could not {(leaves ? "leave" : "go")} fullscreen: {SDL_GetError()}");
        // Without a window manager nothing grants fullscreen, yet the window was moved to the display's corner for it.
        if (leaves && !IsFullscreen && windowed != null)
            Place(windowed);
    }

    /// <summary>Follows a change of fullscreen that the window manager made, so that the next toggle goes the other way.</summary>
    public void FullscreenChanged(bool isFullscreen) => wantsFullscreen = isFullscreen;

    public Vector2 ToCanvas(float x, float y) => Canvas.FromWindow(new(x, y), Size.Width, Size.Height);

    public Vector2 FromCanvas(Vector2 point) => Canvas.ToWindow(point, Size.Width, Size.Height);

    public void Dispose()
    {
        Screen.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata(Title, Device.AppVersion, "game.brevane");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Without a display SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartFailure("There is no display to open a window on.");
    }

    IScreen? OpenOnGpu(RendererChoice renderer)
    {
        var isForced = renderer == RendererChoice.OpenGl;
        OpenGlScreen.AskForBuffers();
        if (Create(SDL_WindowFlags.SDL_WINDOW_OPENGL) && OpenGlScreen.TryOpen(Handle, acceptsSoftware: isForced) is { } screen)
            return screen;
        if (isForced)
            throw new StartFailure($"OpenGL is not available: {SDL_GetError()}");
        SDL_DestroyWindow(Handle);
        return null;
    }

    CpuScreen OpenOnCpu() => Create(0) ? new CpuScreen(Handle) : throw new StartFailure($"No window could be opened: {SDL_GetError()}");

    bool Create(SDL_WindowFlags extra)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min(room.w / FirstSize.X, room.h / FirstSize.Y));
        Handle = SDL_CreateWindow(Title, (int)(FirstSize.X * scale), (int)(FirstSize.Y * scale), Flags | extra);
        return Handle != null;
    }

    WindowPlacement? windowed;

    // What the last toggle asked for, which a window manager grants later, and nothing grants without one.
    bool wantsFullscreen;

    static List<SKRectI> Displays()
    {
        int count;
        var ids = SDL_GetDisplays(&count);
        List<SKRectI> bounds = [];
        for (var i = 0; ids != null && i < count; i++)
        {
            SDL_Rect room;
            if (SDL_GetDisplayUsableBounds(ids[i], &room))
                bounds.Add(SKRectI.Create(room.x, room.y, room.w, room.h));
        }
        SDL_free(ids);
        return bounds;
    }

    void Restore(WindowPlacement? placement)
    {
        if (placement == null)
            return;
        Place(placement);
        if (placement.Fullscreen)
            ToggleFullscreen();
    }

    void Place(WindowPlacement placement)
    {
        SDL_SetWindowSize(Handle, placement.Width, placement.Height);
        SDL_SetWindowPosition(Handle, placement.X, placement.Y);
    }

    void SetIcon()
    {
        var icon = Texture.Paint(IconSide, IconSide, canvas => Workshop.Icon.Paint(canvas, SKRect.Create(IconSide, IconSide)));
        var surface = SDL_CreateSurface(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        icon.Image.ReadPixels(new SKImageInfo(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul), surface->pixels, surface->pitch);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }
}
