namespace Brevane.Desktop;

sealed unsafe class CpuScreen : IScreen
{
    readonly BandPainter painter = new();
    readonly SDL_Window* window;

    // The window's pixels that the last frame went to; another surface holds none of it.
    SDL_Surface* presented;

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
        var damage = painter.Damage;
        var whole = damage.IsWhole || surface != presented;
        presented = surface;
        var count = whole ? 1 : damage.Rectangles.Count;
        if (count == 0)
            return;
        var shown = stackalloc SDL_Rect[count];
        for (var i = 0; i < count; i++)
            shown[i] = Copy(surface, whole ? damage.Window : damage.Rectangles[i]);
        SDL_UpdateWindowSurfaceRects(window, shown, count);
    }

    public bool IsSettling => painter.Damage.IsSettling;

    public void DrawWholeNext() => presented = null;

    public void Dispose() => painter.Dispose();

    // Copies a rectangle of the frame to the window's pixels: as it is where the window keeps pixels as the frame does, and
    // otherwise converted by SDL, whole rows at a time, as SDL converts them.
    SDL_Rect Copy(SDL_Surface* surface, SKRectI rectangle)
    {
        var pixels = painter.Pixels;
        var (from, to) = (rectangle.Top * (nint)pixels.RowBytes, rectangle.Top * (nint)surface->pitch);

        // The frame is opaque, so its fourth byte can be copied as it is, with no conversion.
        var format = pixels.ColorType == SKColorType.Bgra8888 ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;
        if (surface->format == format)
        {
            var (left, length) = (rectangle.Left * 4, rectangle.Width * 4);
            for (var row = 0; row < rectangle.Height; row++)
            {
                var source = (byte*)pixels.GetPixels() + from + row * (nint)pixels.RowBytes + left;
                Buffer.MemoryCopy(source, (byte*)surface->pixels + to + row * (nint)surface->pitch + left, length, length);
            }
        }
        else
        {
            SDL_ConvertPixels(surface->w, rectangle.Height, format, pixels.GetPixels() + from, pixels.RowBytes, surface->format, (nint)surface->pixels + to, surface->pitch);
        }
        return new SDL_Rect { x = rectangle.Left, y = rectangle.Top, w = rectangle.Width, h = rectangle.Height };
    }
}
