namespace Brevane.Artwork;

/// <summary>Paints outlined, shaded solids, lit from the upper left: the look of gear, items and monsters.</summary>
public sealed partial class Enamel(SKCanvas canvas, float line = 4)
{
    public SKCanvas Canvas { get; } = canvas;

    /// <summary>A matt body with a shaded side and a lit rim. <paramref name="inside"/> paints markings, clipped to it.</summary>
    public void Solid(Contour shape, SKColor color, Action? inside = null)
    {
        var box = shape.Path.TightBounds;
        var depth = Math.Clamp(Math.Min(box.Width, box.Height) * 0.17f, 2, 34);
        Canvas.Within(shape.Path, () =>
        {
            Canvas.Fill(box, Ink.Vertical(box, color.Lighter(0.2f), color, color.Darker(0.08f)));
            inside?.Invoke();
            Crescent(shape.Path, -depth * 0.7f, -depth, color.Darker(0.8f).Mix(Palette.Dark, 0.18f).Faded(0.36f));
            Crescent(shape.Path, line * 0.9f + depth * 0.08f, line + depth * 0.12f, color.Lighter(0.75f).Faded(0.65f));
        });
        Edge(shape, color);
    }

    /// <summary>Polished metal with a bevelled edge.</summary>
    public void Metal(Contour shape, SKColor color, Action? inside = null)
    {
        var box = shape.Path.TightBounds;
        var shade = color.Mix(new SKColor((byte)(color.Red * color.Red / 330), (byte)(color.Green * color.Green / 430),
            (byte)(color.Blue * color.Blue / 380)), 0.8f);
        SKColor[] sheen = [color.Lighter(0.6f), color.Lighter(0.12f), color.Mix(shade, 0.35f), color.Mix(shade, 0.7f), color];
        Canvas.Within(shape.Path, () =>
        {
            var end = new SKPoint(box.Left + Math.Min(box.Width, box.Height * 0.6f), box.Bottom);
            Canvas.Fill(box, Ink.Linear(box.Location, end, sheen, [0, 0.45f, 0.5f, 0.8f, 1]));
            inside?.Invoke();
            Crescent(shape.Path, -line * 1.1f, -line * 1.4f, shade.Darker(0.3f).Faded(0.55f));
            Crescent(shape.Path, line, line * 1.1f, color.Lighter(0.9f).Faded(0.85f));
        });
        Edge(shape, color);
    }

    /// <summary>An outlined shape without shading.</summary>
    public void Flat(Contour shape, SKColor color, Action? inside = null)
    {
        Canvas.Fill(shape.Path, color);
        if (inside != null)
            Canvas.Within(shape.Path, inside);
        Edge(shape, color);
    }

    /// <summary>A shape that shines by itself, palest at its foot.</summary>
    public void Luminous(Contour shape, SKColor color, SKColor shine, Action? inside = null)
    {
        var box = shape.Path.TightBounds;
        Canvas.Fill(shape.Path, Ink.Vertical(box, color, color.Mix(shine, 0.45f), shine));
        Canvas.Within(shape.Path, () =>
        {
            inside?.Invoke();
            Crescent(shape.Path, line, line, shine.Lighter(0.6f).Faded(0.8f));
        });
        Edge(shape, color);
    }

    /// <summary>A pipe, limb or wire along a line.</summary>
    public void Rod(Contour course, SKColor color, float width)
    {
        Canvas.Stroke(course.Path, EdgeOf(color), width + line * 1.7f);
        Canvas.Stroke(course.Path, color.Darker(0.3f), width);
        Canvas.Stroke(course.Path.Moved(-width * 0.1f, -width * 0.1f), color, width * 0.68f);
        Canvas.Stroke(course.Path.Moved(-width * 0.2f, -width * 0.2f), color.Lighter(0.55f), width * 0.18f);
    }

    public void Fill(Contour shape, Ink ink) => Canvas.Fill(shape.Path, ink);

    public void Line(Contour course, Ink ink, float width) => Canvas.Stroke(course.Path, ink, width);

    public void Edge(Contour shape, SKColor color) => Canvas.Stroke(shape.Path, EdgeOf(color), line);

    public void At(float x, float y, Action paint, float scale = 1, float angle = 0) => Canvas.At(x, y, paint, scale, angle);

    /// <summary>Paints a part and then its reflection in the y axis.</summary>
    public void Pair(Action paint)
    {
        paint();
        Reflected(paint);
    }

    public void Reflected(Action paint)
    {
        using var restore = new SKAutoCanvasRestore(Canvas);
        Canvas.Scale(-1, 1);
        paint();
    }

    /// <summary>Paints a part so many times around a point.</summary>
    public void Around(float x, float y, int count, Action paint, float angle = 0)
    {
        for (var i = 0; i < count; i++)
            At(x, y, paint, angle: angle + 360f * i / count);
    }

    static SKColor EdgeOf(SKColor color) => color.Darker(0.84f).WithAlpha(255);

    /// <summary>Tints what a shifted copy of the shape leaves uncovered.</summary>
    void Crescent(SKPath shape, float x, float y, SKColor color)
    {
        using var cover = shape.Moved(x, y);
        using var restore = new SKAutoCanvasRestore(Canvas);
        Canvas.ClipPath(cover, SKClipOperation.Difference, antialias: true);
        Canvas.Fill(shape.Bounds, color);
    }
}
