namespace Brevane.Artwork;

/// <summary>
/// Paints scenery in one light. Every colour passes through that light and through the haze of the current distance,
/// which is what holds a picture together. Things stand on the point given, and their sizes are in picture units.
/// Disposed of once what it painted has been drawn, or recorded: the studies coloured for the painting go then.
/// </summary>
sealed partial class Easel(SKCanvas canvas, Daylight light, int seed) : IDisposable
{
    public const float Width = 1920;
    public const float Height = 1080;

    public static readonly SKRect Frame = SKRect.Create(Width, Height);
    public static readonly SKColor Brass = new(0xFFE0AC48);
    public static readonly SKColor Timber = new(0xFF96603A);
    public static readonly SKColor Stone = new(0xFFE6D8BE);
    public static readonly SKColor Iron = new(0xFF5C6884);
    public static readonly SKColor Leaf = new(0xFF5CB040);
    public static readonly SKColor Flame = new(0xFFFFBE5A);
    public static readonly SKColor Crimson = new(0xFFC83C40);
    public static readonly SKColor Azure = new(0xFF3470C8);
    public static readonly SKColor Verdigris = new(0xFF38A89C);

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly Random dice = new(seed);
    // Each at the size at which it is drawn: a backdrop colours dozens of studies, which at full size came to some 50 MB.
    readonly Dictionary<(ToneMap, SKColor, SKColor, SKColor, int Halvings), SKImage> colored = [];

    public SKCanvas Canvas => canvas;
    public Daylight Light { get; private set; } = light;
    public float Haze { get; private set; }

    public float Roll(float from, float to) => float.Lerp(from, to, dice.NextSingle());

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[dice.Next(choices.Length)];

    /// <summary>A colour as it is seen: 0 is full shade, 1 full light, and beyond that a highlight.</summary>
    public SKColor Tone(SKColor color, float lit)
    {
        SKColor seen = color * Color.Lerp(Light.Shade, Light.Sun, Math.Clamp(lit, 0, 1));
        seen = lit < 0 ? seen.Darker(-lit) : seen.Mix(Light.Sun, Math.Clamp(lit - 1, 0, 1));
        return seen.Mix(Light.Air.Mix(Light.Sky, 0.4f), Haze).WithAlpha(color.Alpha);
    }

    public SKColor Shadow(float strength) => Light.Shade.Darker(0.65f).Faded(strength * (1 - Haze));

    /// <summary>The shading of an upright cylinder.</summary>
    public Ink Round(float left, float right, SKColor color, float shine = 1.15f) => Ink.Linear(new(left, 0), new(right, 0),
        [Tone(color, 0.8f), Tone(color, shine), Tone(color, 0.7f), Tone(color, 0.08f), Tone(color, 0.3f)], [0, 0.22f, 0.48f, 0.78f, 1]);

    public Ink Graded(float top, float bottom, SKColor color, float above, float below) =>
        Ink.Linear(new(0, top), new(0, bottom), [Tone(color, above), Tone(color, below)]);

    public void Far(float haze, Action paint)
    {
        (Haze, haze) = (haze, Haze);
        paint();
        Haze = haze;
    }

    public void Under(Daylight other, Action paint)
    {
        (Light, other) = (other, Light);
        paint();
        Light = other;
    }

    public void At(float x, float y, float scale, Action paint, float angle = 0) => canvas.At(x, y, paint, scale, angle);

    public void On(SKMatrix plane, Action paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Concat(plane);
        paint();
    }

    public void Fill(Contour shape, Ink ink) => canvas.Fill(shape.Path, ink);

    public void Box(float left, float top, float right, float bottom, Ink ink) => canvas.Fill(new SKRect(left, top, right, bottom), ink);

    public void Oval(float x, float y, float radiusX, float radiusY, Ink ink)
    {
        using var paint = ink.ToPaint();
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    public void Line(Contour course, Ink ink, float width) => canvas.Stroke(course.Path, ink, width);

    public void Line(float x, float y, float toX, float toY, Ink ink, float width)
    {
        using var paint = ink.ToPaint(width);
        paint.StrokeCap = SKStrokeCap.Butt;
        canvas.DrawLine(x, y, toX, toY, paint);
    }

    public void Within(Contour shape, Action paint) => canvas.Within(shape.Path, paint);

    /// <summary>A soft oval of light, mist or shadow.</summary>
    public void Glow(float x, float y, float radiusX, float radiusY, SKColor color) =>
        On(SKMatrix.CreateScaleTranslation(radiusX / 100, radiusY / 100, x, y), () => canvas.Glow(0, 0, 100, color));

    /// <summary>Breaks up a flat fill with blotches about <paramref name="size"/> across.</summary>
    public void Weather(Contour shape, float size, float strength, float stretch = 1)
    {
        var scale = SKMatrix.CreateScale(size / 64, size / 64 * stretch).PreConcat(SKMatrix.CreateRotationDegrees(stretch == 1 ? 31 : 0));
        using var tile = Studies.Mottle.Image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Smooth, scale);
        Fill(shape, new Ink(SKColors.White.Faded(strength * (1 - Haze)), tile, Blend: SKBlendMode.Overlay));
    }

    public static SKPath Rect(float left, float top, float right, float bottom, float radius = 0) =>
        Shapes.Box(new(left, top, right, bottom), radius);

    /// <summary>A round-headed opening.</summary>
    public static SKPath Arch(float x, float top, float bottom, float half) => Shapes.Build(path =>
    {
        path.MoveTo(x - half, bottom);
        path.ArcTo(new SKRect(x - half, top, x + half, top + 2 * half), 180, 180, false);
        path.LineTo(x + half, bottom);
        path.Close();
    });

    public void Dispose()
    {
        foreach (var image in colored.Values)
            image.Dispose();
        colored.Clear();
    }

    void Impress(ToneMap study, SKRect box, SKColor dark, SKColor middle, SKColor bright)
    {
        var halvings = Texture.HalvingsFor(study.Width, study.Height, box.Width * Math.Abs(canvas.TotalMatrix.ScaleX) / study.Width);
        var key = (study, dark, middle, bright, halvings);
        if (!colored.TryGetValue(key, out var image))
            colored[key] = image = Colored(study, dark, middle, bright, halvings);
        canvas.DrawImage(image, box, Smooth);
    }

    static SKImage Colored(ToneMap study, SKColor dark, SKColor middle, SKColor bright, int halvings)
    {
        var whole = study.ColoredImage(dark, middle, bright);
        if (halvings == 0)
            return whole;
        using (whole)
            return Texture.Halved(whole, halvings);
    }
}
