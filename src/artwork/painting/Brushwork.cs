namespace Brevane.Artwork;

/// <summary>The strokes that every painting is made of.</summary>
public static class Brushwork
{
    /// <summary>
    /// Texels to a unit for a piece that is a glow alone. Its light fades smoothly to nothing, so at half the texels it is
    /// drawn the same at any size of window, in a quarter of the memory: the flare of a limit skill's rise was 1788 texels
    /// square, twice over with its copy for adding light.
    /// </summary>
    public const float GlowDensity = 0.5f;

    /// <summary>A piece of a skeleton that is a glow alone, about the origin.</summary>
    public static Cutout GlowPiece(float radius, SKColor color) => Cutout.Paint(canvas => canvas.Glow(0, 0, radius, color), GlowDensity);

    public static void Fill(this SKCanvas canvas, SKPath shape, Ink ink) => canvas.Stroke(shape, ink, 0);

    public static void Fill(this SKCanvas canvas, SKRect box, Ink ink)
    {
        using var paint = ink.ToPaint();
        canvas.DrawRect(box, paint);
    }

    public static void Stroke(this SKCanvas canvas, SKPath shape, Ink ink, float width)
    {
        using var paint = ink.ToPaint(width);
        canvas.DrawPath(shape, paint);
    }

    /// <summary>Fills a shape and draws a line around it.</summary>
    public static void Outlined(this SKCanvas canvas, SKPath shape, Ink fill, Ink line, float width)
    {
        canvas.Fill(shape, fill);
        canvas.Stroke(shape, line, width);
    }

    public static void Glow(this SKCanvas canvas, float x, float y, float radius, SKColor color) =>
        canvas.Fill(Shapes.Circle(x, y, radius), Ink.Radial(new(x, y), radius, color, color.Faded(0.35f), color.Faded(0.08f), color.Faded(0)));

    /// <summary>A four-pointed glint.</summary>
    public static void Sparkle(this SKCanvas canvas, float x, float y, float radius, SKColor color)
    {
        canvas.Glow(x, y, radius * 0.8f, color.Faded(0.7f));
        canvas.Fill(Shapes.Star(x, y, radius, radius * 0.16f, 4), color.Lighter(0.7f));
    }

    /// <summary>Paints only inside a shape.</summary>
    public static void Within(this SKCanvas canvas, SKPath shape, Action paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(shape, antialias: true);
        paint();
    }

    /// <summary>Paints with the origin moved to a point, then turned and scaled.</summary>
    public static void At(this SKCanvas canvas, float x, float y, Action paint, float scale = 1, float angle = 0)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(angle);
        canvas.Scale(scale);
        paint();
    }

    /// <summary>One line of lettering whose middle lies at <paramref name="y"/>, with an optional edge around it.</summary>
    public static void Letter(this SKCanvas canvas, string text, float x, float y, float size, Ink fill,
        Ink? edge = null, float edgeWidth = 0, SKTextAlign align = SKTextAlign.Center, SKTypeface? typeface = null)
    {
        using var font = new SKFont(typeface ?? Fonts.SansBold, size) { Subpixel = true, Hinting = SKFontHinting.None };
        var baseline = y + size * 0.38f;
        if (edge is { } edgeInk)
        {
            using var stroke = edgeInk.ToPaint(2 * (edgeWidth > 0 ? edgeWidth : size / 12));
            canvas.DrawText(text, x, baseline, align, font, stroke);
        }
        using var paint = fill.ToPaint();
        canvas.DrawText(text, x, baseline, align, font, paint);
    }
}
