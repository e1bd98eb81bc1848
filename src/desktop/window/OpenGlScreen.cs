namespace Brevane.Desktop;

sealed unsafe class OpenGlScreen : IScreen
{
    const uint GlRenderer = 0x1F01;
    const uint GlRgba8 = 0x8058;
    const int StencilBits = 8;
    const long TextureBudget = 512 << 20;

    static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "GDI Generic", "Basic Render"];

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRContext gpu;
    (SKSizeI Size, SKSurface? Surface) target;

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
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        var driver = PtrToStringUTF8(getString(GlRenderer)) ?? "";
        if (acceptsSoftware || !SoftwareDrivers.Any(driver.Contains))
        {
            using var functions = GRGlInterface.CreateOpenGl(FindFunction);
            if (functions != null && GRContext.CreateGl(functions) is { } gpu)
                return new OpenGlScreen(window, context, gpu, driver);
        }
        SDL_GL_DestroyContext(context);
        return null;
    }

    public void Draw()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (target.Surface == null || target.Size != new SKSizeI(width, height))
        {
            target.Surface?.Dispose();
            using var frame = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            target = (new(width, height), SKSurface.Create(gpu, frame, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888));
        }
        Renderer.Draw(target.Surface.Canvas, width, height);
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        target.Surface?.Dispose();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // GLX gives an address for any name at all, and Skia would call the EGL functions that it seemed to have.
    static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
