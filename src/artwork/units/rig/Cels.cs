namespace Brevane.Artwork;

/// <summary>The manner in which figures are drawn: coloured outlines and one hard shadow, lit from the upper left.</summary>
static class Cels
{
    public const float LineWidth = 3.4f;

    public static readonly SKColor Leather = new(0xFF7A4B36);
    public static readonly SKColor White = new(0xFFFFFCF6);
    public static readonly SKColor Gilt = new(0xFFF0C25E);

    /// <summary>Holds the face and any fringe.</summary>
    public static readonly SKRect HeadBox = new(-210, -210, 210, 260);

    /// <summary>Laid over whatever lies under a hem, a collar or a brim.</summary>
    public static readonly Ink CastShadow = new Ink(new SKColor(0xFFD2C2DC)).Blended(SKBlendMode.Multiply);

    /// <summary>Shadows lean to red on warm colours, so that skin and blond hair never turn grey, and to violet on others.</summary>
    public static SKColor Shade(this SKColor color) =>
        (Color)color * (color.Red > color.Blue + 24 ? new Color(0.9f, 0.74f, 0.75f) : new Color(0.74f, 0.75f, 0.89f));

    public static SKColor Line(this SKColor color) => color.Shade().Shade().Mix(new SKColor(0xFF2A1428), 0.62f);

    public static void Cel(this SKCanvas canvas, string shape, SKColor color, float depth = 12, Action? detail = null) =>
        canvas.Cel(Shapes.Svg(shape), color, depth, detail);

    /// <summary>An outlined shape with a shadow <paramref name="depth"/> wide; <paramref name="detail"/> is painted inside it.</summary>
    public static void Cel(this SKCanvas canvas, SKPath shape, SKColor color, float depth = 12, Action? detail = null)
    {
        canvas.Contour(shape, color);
        canvas.Shaded(shape, color, new(depth, depth * 0.55f), detail);
    }

    /// <summary>The line around a shape, heavier on the shadow side. The shape is filled afterwards.</summary>
    public static void Contour(this SKCanvas canvas, SKPath shape, SKColor color) =>
        canvas.Stroke(shape.Moved(0.5f, 0.7f), color.Line(), LineWidth * 2);

    /// <summary>A shadow that falls only sideways leaves the colour flat, so that the segments of a limb match where they meet.</summary>
    public static void Shaded(this SKCanvas canvas, SKPath shape, SKColor color, SKPoint depth, Action? detail = null) =>
        canvas.Within(shape, () =>
        {
            var box = shape.TightBounds;
            canvas.Fill(box.Inset(-2), color.Shade());
            var lit = depth.Y == 0 ? color : Ink.Vertical(box, color.Lighter(0.12f), color, color.Mix(color.Shade(), 0.25f));
            canvas.Fill(shape.Moved(-depth.X, -depth.Y), lit);
            detail?.Invoke();
        });

    /// <summary>Paints the shadow that a part of the head throws: its shape in one colour, moved down.</summary>
    public static void Silhouette(this SKCanvas canvas, Action paint, SKColor color, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        using var filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.SrcIn);
        using var shadow = new SKPaint { ColorFilter = filter, BlendMode = blend };
        canvas.SaveLayer(HeadBox, shadow);
        canvas.At(3, 13, paint);
        canvas.Restore();
    }

    public static void Gilded(this SKCanvas canvas, string shape) => canvas.Gilded(Shapes.Svg(shape));

    public static void Gilded(this SKCanvas canvas, SKPath shape)
    {
        canvas.Stroke(shape, Gilt.Line(), LineWidth * 1.5f);
        canvas.Fill(shape, Ink.Diagonal(shape.TightBounds, Palette.BrassLight, Gilt.Lighter(0.2f), Gilt, Gilt.Shade()));
    }

    /// <summary>An outlined band along a line: brass piping unless a colour is given.</summary>
    public static void Trim(this SKCanvas canvas, string line, float width = 6, SKColor? color = null)
    {
        var path = Shapes.Svg(line);
        var band = color ?? Gilt;
        canvas.Stroke(path, band.Line(), width + 4);
        canvas.Stroke(path, band.Shade(), width);
        canvas.Stroke(path.Moved(-width * 0.1f, -width * 0.12f), band, width * 0.7f);
    }

    /// <summary>Brush strokes that swell in the middle, one for each piece of the line.</summary>
    public static void Dash(this SKCanvas canvas, string lines, Ink ink, float width) => canvas.Fill(Tapers.Leaf(lines, width), ink);

    public static void Gem(this SKCanvas canvas, float x, float y, float radius, SKColor color)
    {
        canvas.Gilded(Shapes.Circle(x, y, radius * 1.35f));
        var ink = Ink.Linear(new(x, y - radius), new(x, y + radius), [color.Darker(0.45f), color, color.Lighter(0.6f)]);
        canvas.Outlined(Shapes.Circle(x, y, radius), ink, color.Line(), 1.5f);
        canvas.Fill(Shapes.Circle(x - radius * 0.35f, y - radius * 0.38f, radius * 0.28f), SKColors.White);
    }

    public static void Cog(this SKCanvas canvas, float x, float y, float radius, SKColor jewel)
    {
        canvas.Gilded(Shapes.Gear(x, y, radius, 9));
        canvas.Gem(x, y, radius * 0.38f, jewel);
    }

    public static void Studs(this SKCanvas canvas, string line, int count, float radius = 4.5f)
    {
        foreach (var point in Tapers.Along(line, count))
            canvas.Gilded(Shapes.Circle(point.X, point.Y, radius));
    }

    /// <summary>A row of scallops, for lace and fur.</summary>
    public static void Frill(this SKCanvas canvas, string line, int count, float radius, SKColor color)
    {
        var points = Tapers.Along(line, count).ToList();
        foreach (var point in points)
            canvas.Contour(Shapes.Circle(point.X, point.Y, radius), color);
        foreach (var point in points)
            canvas.Shaded(Shapes.Circle(point.X, point.Y, radius), color, new(radius * 0.2f, radius * 0.25f));
    }

    public static void Bow(this SKCanvas canvas, float x, float y, float scale, SKColor color, float angle = 0) => canvas.At(x, y, () =>
    {
        canvas.BothSides(() =>
        {
            canvas.Cel("M0,0 C16,14 34,44 44,74 L24,66 L14,84 C10,54 4,26 -4,4Z", color, 7);
            canvas.Cel("M0,-4 C20,-30 54,-50 68,-38 C78,-18 76,12 62,28 C42,30 16,16 0,6Z", color, 7);
            canvas.Dash("M6,0 Q28,-12 48,-16 M6,3 Q26,8 42,12", color.Shade().Shade(), 7);
        });
        canvas.Cel(Shapes.Box(new(-12, -14, 12, 14), 9), color, 4);
    }, scale, angle);

    /// <summary>Paints once as given and once mirrored about x = <paramref name="axis"/>, with that as the origin.</summary>
    public static void BothSides(this SKCanvas canvas, Action paint, float axis = 0)
    {
        foreach (var side in (int[])[-1, 1])
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(axis, 0);
            canvas.Scale(side, 1);
            paint();
        }
    }
}
