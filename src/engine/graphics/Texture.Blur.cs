namespace Brevane.Engine;

// A blurred picture costs more to draw on the CPU than any other, and a window that keeps its pixels blurs again whatever
// part of it is redrawn: a list over a blurred backdrop blurred the rows' box in each frame that it scrolled. So a blur that
// holds still is drawn from a copy blurred once, with the blur's spread round it, made on a worker; it leaves the same pixels.
public sealed partial class Texture
{
    (SKSizeI Size, float Radius, SKImage Image)? blurred;
    (SKSizeI Size, float Radius)? blurring;

    /// <summary>How far past its picture a blur of this radius reaches, in pixels: three of its deviations.</summary>
    internal static int BlurSpread(float radius) => (int)MathF.Ceiling(3 * radius / 2);

    /// <summary>
    /// The copy of this size drawn through <paramref name="blur"/>, a blur of <paramref name="radius"/>, with
    /// <see cref="BlurSpread"/> pixels round it. The latest one is kept. It is made on a worker when <paramref name="makes"/>
    /// says so, and is null until it is there; the picture is blurred as it is drawn meanwhile.
    /// </summary>
    internal SKImage? Blurred(SKSizeI size, float radius, SKImageFilter blur, bool makes)
    {
        if (blurred is { } kept && kept.Size == size && kept.Radius == radius)
            return kept.Image;
        if (makes)
            BlurLater(size, radius, blur);
        return null;
    }

    /// <summary>
    /// Starts the blurred copy of this size on a worker, for a picture that shows blurred later, so that the frame that shows
    /// it need not blur it. The copy of that size that it is made from is made there too when it is not kept yet.
    /// </summary>
    internal void BlurAhead(SKSizeI size, float radius) => Blurred(size, radius, Brush.Blur(radius), makes: true);

    void BlurLater(SKSizeI size, float radius, SKImageFilter blur)
    {
        if (blurring == (size, radius))
            return;
        blurring = (size, radius);
        // The copy of that size made here is not kept: the picture drawn unblurred takes its own from the worker that makes it.
        var fit = KeptFit(size);
        Background.Run(() => MakeBlurred(fit ?? MakeFitted(size), blur, BlurSpread(radius)), copy =>
        {
            if (blurring == (size, radius))
                blurring = null;
            blurred?.Image.Dispose();
            blurred = (size, radius, copy);
        });
    }

    static SKImage MakeBlurred(SKImage source, SKImageFilter blur, int spread)
    {
        using var surface = SKSurface.Create(new SKImageInfo(source.Width + 2 * spread, source.Height + 2 * spread, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Clear();
        using (var paint = new SKPaint { ImageFilter = blur })
            surface.Canvas.DrawImage(source, spread, spread, SKSamplingOptions.Default, paint);
        return surface.Snapshot();
    }
}
