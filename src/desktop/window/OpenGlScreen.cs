/*
 * Shows frames through Skia on an OpenGL context. AskForBuffers has to run before the window is
 * made; TryOpen then vets the driver and builds the screen. Each Draw records the stage, replays
 * the recording into a kept surface as the damage directs, copies that to the window and swaps.
 * The screen owns its context and surfaces but not the window, which has to outlive it.
 */
namespace Brevane.Desktop;

sealed unsafe class OpenGlScreen : IScreen
{
    const uint GlRenderer = 0x1F01;
    const uint GlRgba8 = 0x8058;
    const int StencilBits = 8;
    /// <summary>
    /// 536,870,912 bytes. The shift is worked out as an int, so 2048 &lt;&lt; 20 would overflow
    /// before it became a long.
    /// </summary>
    const long TextureBudget = 512 << 20;

    /// <summary>
    /// Matched as case-sensitive parts of the driver's name, so a version or other text around them
    /// does not matter.
    /// </summary>
    static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "GDI Generic", "Basic Render"];

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRContext gpu;
    readonly SKPictureRecorder recorder = new();
    readonly Damage damage = new();
    /// <summary>
    /// Replaces the window's pixels rather than blending with whatever the swap left there.
    /// </summary>
    readonly SKPaint copying = new() { BlendMode = SKBlendMode.Src };
    (SKSizeI Size, SKSurface? Surface, SKSurface? Kept) target;
    /// <summary>
    /// False until the first swap and again after DrawWholeNext, which makes Draw go on to the swap
    /// even without damage.
    /// </summary>
    bool isShownWhole;

    OpenGlScreen(SDL_Window* window, SDL_GLContextState* context, GRContext gpu, string driver)
    {
        this.window = window;
        this.context = context;
        this.gpu = gpu;
        Name = $"OpenGL ({driver})";
        gpu.SetResourceCacheLimit(TextureBudget);
        SDL_GL_SetSwapInterval(1);
    }

    public string Name { get; }

    /// <summary>Call this before the window is made.</summary>
    public static void AskForBuffers()
    {
        foreach (var channel in new[] { SDL_GLAttr.SDL_GL_RED_SIZE, SDL_GLAttr.SDL_GL_GREEN_SIZE, SDL_GLAttr.SDL_GL_BLUE_SIZE })
            SDL_GL_SetAttribute(channel, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Null when the window has no driver that will do.</summary>
    public static OpenGlScreen? TryOpen(SDL_Window* window, bool acceptsSoftware)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
            return null;
        // The call below needs a current context, which SDL_GL_CreateContext has just provided.
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        var driver = PtrToStringUTF8(getString(GlRenderer)) ?? "";
        if (acceptsSoftware || !SoftwareDrivers.Any(driver.Contains))
        {
            using var functions = GRGlInterface.CreateOpenGl(FindFunction);
            if (functions != null && GRContext.CreateGl(functions) is { } gpu)
                return new OpenGlScreen(window, context, gpu, driver);
        }
        // Reached when the driver is refused or Skia cannot use it. The window is left for the
        // caller to destroy.
        SDL_GL_DestroyContext(context);
        return null;
    }

    // The window's buffers hold nothing certain after a swap, so the frame is kept in a picture of its own, drawn again
    // where it changed, and copied whole to the window.
    public void Draw()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (target.Surface == null || target.Kept == null || target.Size != new SKSizeI(width, height))
        {
            Release();
            using var frame = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            target = (new(width, height), SKSurface.Create(gpu, frame, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888),
                SKSurface.Create(gpu, false, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), 0, GRSurfaceOrigin.TopLeft));
            damage.Forget();
        }
        Renderer.Draw(recorder.BeginRecording(SKRect.Create(width, height), useRTree: true), width, height, damage);
        using var recorded = recorder.EndRecording();
        // Without damage the kept frame is still right, so after DrawWholeNext the copy and the
        // swap below are enough to restore the window.
        if (damage.Rectangles.Count == 0 && isShownWhole)
            return;
        damage.Play(target.Kept!.Canvas, recorded);
        target.Surface!.Canvas.DrawSurface(target.Kept, 0, 0, copying);
        gpu.Flush();
        SDL_GL_SwapWindow(window);
        isShownWhole = true;
    }

    public bool IsSettling => damage.IsSettling;

    public void DrawWholeNext() => isShownWhole = false;

    public void Dispose()
    {
        Release();
        recorder.Dispose();
        copying.Dispose();
        // The surfaces go first, and Skia frees its GPU objects while the context that holds them
        // still exists.
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }

    void Release()
    {
        target.Surface?.Dispose();
        target.Kept?.Dispose();
    }

    // GLX gives an address for any name at all, and Skia would call the EGL functions that it seemed to have.
    static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
