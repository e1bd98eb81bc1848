namespace Brevane.Desktop;

sealed unsafe class CpuScreen : IScreen
{
    readonly BandPainter painter = new();
    readonly SDL_Window* window;

    public CpuScreen(SDL_Window* window)
    {
        this.window = window;

        // Left alone, SDL would pass the pixels through the very software driver that this screen avoids.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public string Name => "the CPU";

    public void Draw()
    {
        var surface = SDL_GetWindowSurface(window);
        if (surface == null)
            throw new IOException($"The window cannot be drawn in: {SDL_GetError()}");
        painter.Paint(surface->w, surface->h);
        var pixels = painter.Pixels;

        // The frame is opaque, so its fourth byte can be copied as it is, with no conversion.
        var format = pixels.ColorType == SKColorType.Bgra8888 ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;
        SDL_ConvertPixels(surface->w, surface->h, format, pixels.GetPixels(), pixels.RowBytes, surface->format, surface->pixels, surface->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => painter.Dispose();
}
