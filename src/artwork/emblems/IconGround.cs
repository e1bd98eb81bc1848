namespace Brevane.Artwork;

/// <summary>The ground of a square icon: a glow of one colour, with rays and a faint gear.</summary>
public static class IconGround
{
    public static void Paint(SKCanvas canvas, SKRect box, SKColor color, bool rays)
    {
        var (x, y, size) = (box.MidX, box.MidY, box.Width);
        canvas.Fill(box, Ink.Radial(new(x, y), size * 0.75f, color.Darker(0.34f), color.Darker(0.66f), color.Darker(0.86f)));
        canvas.Fill(Shapes.Gear(x, y, size * 0.46f, 14, 0.66f), SKColors.White.Faded(0.08f));
        if (rays)
            canvas.Fill(Shapes.Star(x, y, size, size * 0.14f, 12, 8),
                Ink.Radial(new(x, y), size * 0.7f, color.Lighter(0.7f).Faded(0.6f), color.Faded(0)));
    }

    /// <summary>Glints around a precious thing, more for a rarer one.</summary>
    public static void Glints(SKCanvas canvas, SKRect box, Rarity rarity, SKColor color)
    {
        (float X, float Y, float Radius)[] glints = [(0.25f, 0.3f, 0.06f), (0.8f, 0.66f, 0.045f), (0.42f, 0.15f, 0.03f),
            (0.66f, 0.82f, 0.035f)];
        foreach (var (x, y, radius) in glints.Take(2 * Math.Max(0, rarity - Rarity.R)))
            canvas.Sparkle(box.Left + x * box.Width, box.Top + y * box.Height, radius * box.Width, color);
    }
}
