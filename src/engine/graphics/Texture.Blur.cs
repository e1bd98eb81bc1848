namespace Brevane.Engine;

// A blurred picture costs more to draw on the CPU than any other, and a window that keeps its pixels blurs again whatever
// part of it is redrawn: a list over a blurred backdrop blurred the rows' box in each frame that it scrolled. So a blur that
// holds still is drawn from a copy blurred once, with the blur's spread round it, made on a worker; it leaves the same pixels.
// A picture that blurs out grows more blurred and fainter in each frame, which Skia blurred all anew in each of them: its
// steps are known ahead, so each is blurred once on a worker, faded as its frame fades it, and copied in when it comes.
public sealed partial class Texture
{
    // The step shown and the two that come after it; the first of them the only one for a blur that holds still.
    const int KeptBlurs = 3;

    (BlurKey Key, SKImage Image)[] blurred = [];
    HashSet<BlurKey>? blurring;

    // Counts the times the blurs were let go, so that one that comes from a worker afterwards is not kept.
    int blursForgotten;

    /// <param name="Size">The size of the copy that is blurred.</param>
    /// <param name="Radius">The blur's radius, as a material gives it.</param>
    /// <param name="Alpha">The paint's alpha. Skia fades a picture before it blurs it, so a faded copy is blurred faded.</param>
    readonly record struct BlurKey(SKSizeI Size, float Radius, byte Alpha);

    /// <summary>How far past its picture a blur of this radius reaches, in pixels: three of its deviations.</summary>
    internal static int BlurSpread(float radius) => (int)MathF.Ceiling(3 * radius / 2);

    /// <summary>
    /// The copy of this size drawn through a blur of <paramref name="radius"/> with a paint of <paramref name="alpha"/>, with
    /// <see cref="BlurSpread"/> pixels round it. It is made on a worker when <paramref name="makes"/> says so, and is null
    /// until it is there; the picture is blurred as it is drawn meanwhile. Taking a copy lets go of those of the same size
    /// blurred less, the steps of a blur-out that are past.
    /// </summary>
    internal SKImage? Blurred(SKSizeI size, float radius, byte alpha, bool makes)
    {
        AwaitInThisGame();
        var key = new BlurKey(size, radius, alpha);
        if (Find(key) is not { } image)
        {
            if (makes)
                BlurLater(key);
            return null;
        }
        foreach (var (known, _) in blurred)
        {
            if (known.Size == size && known.Radius < radius)
            {
                ForgetBlurredLess(key);
                break;
            }
        }
        return image;
    }

    /// <summary>
    /// Starts the blurred copy of this size on a worker, for a picture that shows blurred later, so that the frame that shows
    /// it need not blur it. The copy of that size that it is made from is made there too when it is not kept yet.
    /// </summary>
    internal void BlurAhead(SKSizeI size, float radius, byte alpha = 255)
    {
        AwaitInThisGame();
        var key = new BlurKey(size, radius, alpha);
        if (Find(key) == null)
            BlurLater(key);
    }

    /// <summary>How many blurred copies of the picture are kept.</summary>
    public int BlurredCopies => blurred.Length;

    /// <summary>Lets go of the blurred copies, and of those on their way, for a picture that no longer shows blurred.</summary>
    internal void ForgetBlurred()
    {
        Keep(_ => false);
        blurring = null;
        blursForgotten++;
    }

    void BlurLater(BlurKey key)
    {
        AwaitInThisGame();
        if (!(blurring ??= []).Add(key))
            return;
        var forgotten = blursForgotten;
        // The copy of that size made here is not kept: the picture drawn unblurred takes its own from the worker that makes it.
        var fit = KeptFit(key.Size);
        var blur = Brush.Blur(key.Radius);
        Background.Run(() => MakeBlurred(fit ?? MakeFitted(key.Size), blur, BlurSpread(key.Radius), key.Alpha), copy =>
        {
            if (forgotten != blursForgotten)
            {
                copy.Dispose();
                return;
            }
            if (blurring.Remove(key) && blurring.Count == 0)
                blurring = null;
            // A copy of another size is of the picture as it was drawn before.
            (BlurKey Key, SKImage Image)[] latest = [(key, copy), .. blurred];
            var kept = 0;
            foreach (var (known, image) in latest)
            {
                if (known.Size == key.Size && kept < KeptBlurs)
                    latest[kept++] = (known, image);
                else
                    image.Dispose();
            }
            blurred = latest[..kept];
        });
    }

    // Apart from the lookup, whose arguments a lambda would otherwise take into an object of its own in every frame.
    void ForgetBlurredLess(BlurKey shown) => Keep(known => known.Size != shown.Size || known.Radius >= shown.Radius);

    SKImage? Find(in BlurKey key)
    {
        foreach (var (known, image) in blurred)
        {
            if (known == key)
                return image;
        }
        return null;
    }

    // Those let go are freed at once: their pixels are native, which no collection counts, and a frame recorded with one
    // holds a reference of its own.
    void Keep(Func<BlurKey, bool> keeps)
    {
        foreach (var (known, image) in blurred)
        {
            if (!keeps(known))
                image.Dispose();
        }
        blurred = [.. blurred.Where(known => keeps(known.Key))];
    }

    static SKImage MakeBlurred(SKImage source, SKImageFilter blur, int spread, byte alpha)
    {
        using var surface = SKSurface.Create(new SKImageInfo(source.Width + 2 * spread, source.Height + 2 * spread, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Clear();
        using (var paint = new SKPaint { ImageFilter = blur, Color = SKColors.White.WithAlpha(alpha) })
            surface.Canvas.DrawImage(source, spread, spread, SKSamplingOptions.Default, paint);
        return surface.Snapshot();
    }
}
