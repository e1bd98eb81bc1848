namespace Brevane.Engine;

/// <summary>
/// Draws a graphic's picture the cheapest way. One that is upright and holds its size is copied to whole pixels from a
/// picture of exactly that size; one that turns or zooms is sampled.
/// </summary>
struct Stamp
{
    const float MostFittedPixels = 2560 * 1600;

    static readonly SKColorFilter Unchanged = SKColorFilter.CreateColorMatrix([1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 1, 0]);

    Vector2 lastSize;
    float lastBlur;
    TurnedCopy? turned;

    /// <summary>
    /// Whether the last drawing is the one that goes on while nothing changes. A picture that has just changed size is
    /// sampled, and copied to whole pixels from the next frame on, when it holds still.
    /// </summary>
    public bool IsSettled { get; private set; }

    /// <summary>The pixels that the last drawing wrote over whatever lay under them; null when it drew over them.</summary>
    public SKRect? Overwritten { get; private set; }

    /// <summary>Pixels to a unit at which to paint something that is drawn through this canvas. It holds still through small zooms.</summary>
    public static float DensityFor(SKCanvas canvas) => DensityFor(ScaleOf(canvas.TotalMatrix));

    /// <summary>As <see cref="DensityFor(SKCanvas)"/>, for something drawn at so many pixels to one of its units.</summary>
    public static float DensityFor(float pixelsPerUnit)
    {
        var density = Renderer.Density;
        return pixelsPerUnit > density * 1.3f ? density * 2 : density;
    }

    /// <summary>Draws a picture that was painted for this box at the canvas's density. False when it is sampled.</summary>
    public static bool DrawExact(SKCanvas canvas, SKImage image, SKRect box, SKPaint paint)
    {
        var matrix = canvas.TotalMatrix;
        var pixels = matrix.MapRect(box);
        if (IsUpright(matrix) && Math.Abs(pixels.Width - image.Width) <= 0.6f && Math.Abs(pixels.Height - image.Height) <= 0.6f)
        {
            Copy(canvas, image, pixels, paint);
            return true;
        }
        canvas.DrawImage(image, box, Brush.Linear, paint);
        return false;
    }

    /// <summary>The size in whole pixels that the last drawing fitted the picture to; null when it turned, zoomed or glided.</summary>
    public SKSizeI? Fitting { get; private set; }

    /// <summary>Draws a picture into a box.</summary>
    /// <param name="blur">The radius of the blur that <paramref name="paint"/> draws with, if it blurs.</param>
    /// <returns>The pixels in which it was sampled; null when it was copied to whole pixels.</returns>
    public SKRect? Draw(SKCanvas canvas, Texture texture, SKRect box, SKPaint paint, bool glides = false, float blur = 0)
    {
        (Fitting, Overwritten) = (null, null);
        var matrix = canvas.TotalMatrix;
        var size = new Vector2(box.Width * matrix.ScaleX, box.Height * matrix.ScaleY);
        var holdsSize = HoldsSize(size);
        var holdsBlur = blur == lastBlur;
        (lastSize, lastBlur) = (size, blur);
        if (FitsTo(matrix, size, holdsSize, glides) is { } fitting)
        {
            Fitting = fitting;
            // A blur that changes from frame to frame would make a copy for each; a faded one is only made ahead.
            var alpha = paint.Color.Alpha;
            if (blur > 0 && IsPlainBlur(paint) && (alpha == 255 || texture.Image.AlphaType != SKAlphaType.Opaque)
                && texture.Blurred(fitting, blur, alpha, makes: holdsBlur && alpha == 255) is { } blurred)
            {
                // Skia takes a blur of an opaque picture for opaque, and writes what it gives over what lies under.
                var spread = Texture.BlurSpread(blur);
                (paint.ImageFilter, paint.Color) = (null, SKColors.White);
                if (texture.Image.AlphaType == SKAlphaType.Opaque)
                    paint.BlendMode = SKBlendMode.Src;
                var at = Copy(canvas, blurred, SKRect.Inflate(matrix.MapRect(box), spread, spread), paint);
                if (paint.BlendMode == SKBlendMode.Src)
                    Overwritten = SKRect.Create(at.X, at.Y, blurred.Width, blurred.Height);
                IsSettled = true;
                return null;
            }
            // What is sampled while the copy is made is taken before the copy is asked for: the worker that makes it makes
            // the half-size copies first, and a frame that looked for them after it had asked drew the picture a level or
            // two apart as that worker beat it to them or not.
            var sampled = texture.ToFit(fitting);
            // A blur spreads a sampled picture's edges otherwise than a copied one's.
            if (texture.Fitted(fitting, canWait: paint.ImageFilter == null, filtered: paint.ColorFilter != null) is { } fitted)
            {
                if (texture.IsOpaque && IsPlain(paint) && canvas.IsClipRect)
                    paint.BlendMode = SKBlendMode.Src;
                Copy(canvas, fitted, matrix.MapRect(box), paint, texture.IsLight);
                IsSettled = true;
                return null;
            }
            IsSettled = false;
            return CopyScaled(canvas, sampled, fitting, matrix.MapRect(box), paint);
        }
        var scale = ScaleOf(matrix) * box.Width / texture.Width;
        if (!glides && holdsSize && IsTurned(matrix))
        {
            turned ??= new();
            IsSettled = true;
            return turned.Draw(canvas, texture, box, scale, paint);
        }
        turned = null;
        IsSettled = glides || holdsSize;
        if (!IsSettled)
            QuickenTint(paint);
        return matrix.MapRect(texture.DrawSampled(canvas, box, scale, paint));
    }

    /// <summary>The whole pixels that <see cref="Draw"/> would fit the picture to in this box now; null when it would sample it.</summary>
    public readonly SKSizeI? FittingFor(SKCanvas canvas, SKRect box, bool glides)
    {
        var matrix = canvas.TotalMatrix;
        var size = new Vector2(box.Width * matrix.ScaleX, box.Height * matrix.ScaleY);
        return FitsTo(matrix, size, HoldsSize(size), glides);
    }

    readonly bool HoldsSize(Vector2 size) => lastSize == default || Vector2.DistanceSquared(lastSize, size) < 1e-6f;

    static SKSizeI? FitsTo(SKMatrix matrix, Vector2 size, bool holdsSize, bool glides) =>
        !glides && holdsSize && IsUpright(matrix) && size is { X: >= 1, Y: >= 1 } && size.X * size.Y <= MostFittedPixels
            ? new SKSizeI((int)MathF.Round(size.X), (int)MathF.Round(size.Y))
            : null;

    // Returns the pixel at which the picture's corner went.
    static SKPoint Copy(SKCanvas canvas, SKImage image, SKRect pixels, SKPaint paint, bool light = false)
    {
        canvas.ResetMatrix();
        var corner = new SKPoint(MathF.Floor(pixels.Left + 0.501f), MathF.Floor(pixels.Top + 0.501f));
        Lay(canvas, image, corner, paint, light);
        return corner;
    }

    /// <summary>
    /// Copies a picture in with its top left at a whole pixel. A faded light, a picture without alpha that adds to what is
    /// under it, is filled in from a shader to the same pixels: Skia copies a faded picture through a blend that adds without
    /// limit, and where the frame under the light was bright its channels ran past white and wrapped round to dark, specks of
    /// magenta and lime. The fill adds up to white, for about twice the time of the copy.
    /// </summary>
    internal static void Lay(SKCanvas canvas, SKImage image, SKPoint corner, SKPaint paint, bool light)
    {
        if (!light || paint.Color.Alpha == 255 || paint.Shader != null)
        {
            canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default, paint);
            return;
        }
        using var pixels = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKSamplingOptions.Default, SKMatrix.CreateTranslation(corner.X, corner.Y));
        paint.Shader = pixels;
        canvas.DrawRect(SKRect.Create(corner.X, corner.Y, image.Width, image.Height), paint);
        paint.Shader = null;
    }

    // Draws what the fitted copy that is still being made will hold, into the same whole pixels. A colour filter, even one
    // that changes nothing, makes the drawing sample as finely as the copy is made: the quicker sampling without one differs
    // from it by a few levels on sharp edges. A window's frame samples the quick way, and the copy's arrival draws it again:
    // through the filter, a picture that filled the window took some 45 ms of a busy machine's frame. A picture drawn once,
    // such as a capture, has no later frame to draw the copy in.
    static SKRect CopyScaled(SKCanvas canvas, SKImage source, SKSizeI size, SKRect pixels, SKPaint paint)
    {
        canvas.ResetMatrix();
        var target = SKRect.Create(MathF.Floor(pixels.Left + 0.501f), MathF.Floor(pixels.Top + 0.501f), size.Width, size.Height);
        if (!Renderer.DrawsForWindow)
            paint.ColorFilter ??= Unchanged;
        QuickenTint(paint);
        canvas.DrawImage(source, target, Brush.Linear, paint);
        return target;
    }

    // A window's frame that samples a picture which is drawn again once it settles tints it the quicker way, within a
    // level: the party's pressed card, its pictures sampled at their dipped size through the press's tint, took 5.7-6.7 ms
    // of one thread to play in the frame of the press, and 4.0-4.2 so. The frame that settles tints as a capture does.
    static void QuickenTint(SKPaint paint)
    {
        if (Renderer.DrawsForWindow)
            paint.ColorFilter = Brush.Quicker(paint.ColorFilter);
    }

    // An opaque picture drawn over what is under it leaves the same pixels as one copied onto it, which Skia does as a
    // copy of memory rather than a blend. Under a clip with an antialiased outline the two round apart.
    static bool IsPlain(SKPaint paint) =>
        paint is { Color.Alpha: 255, BlendMode: SKBlendMode.SrcOver, ColorFilter: null, ImageFilter: null, Shader: null, MaskFilter: null };

    // A blur whose result is drawn as it comes, faded or not, as its blurred copy would be.
    static bool IsPlainBlur(SKPaint paint) =>
        paint is { Color: { Red: 255, Green: 255, Blue: 255 }, BlendMode: SKBlendMode.SrcOver, ColorFilter: null, ImageFilter: not null, Shader: null, MaskFilter: null };

    static bool IsUpright(SKMatrix matrix) => matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 };

    // Turned or mirrored, without perspective.
    static bool IsTurned(SKMatrix matrix) => !IsUpright(matrix) && matrix is { Persp0: 0, Persp1: 0, Persp2: 1 };

    public static float ScaleOf(SKMatrix matrix) => Math.Max(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));
}
