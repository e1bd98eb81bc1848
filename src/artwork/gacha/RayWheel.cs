namespace Brevane.Artwork;

/// <summary>
/// Rays from the middle of a box under a round glow, the backgrounds of the draw. Each ray is lit by a light of its hue that
/// fades with the distance from the middle, so that, turned about the middle, only the rays' outline moves: the lights stay
/// where they are.
/// </summary>
/// <param name="Pitch">Degrees from one ray to the next.</param>
/// <param name="Spread">Degrees across one ray.</param>
/// <param name="Hues">The rays' hues, taken in turn.</param>
/// <param name="Reach">Where the rays' light has faded out, as a share of the box's width.</param>
/// <param name="GlowSize">The glow's radius, as a share of the box's height.</param>
public sealed record RayWheel(int Rays, float Pitch, float Spread, SKColor[] Hues, float HueAlpha, float Reach, float GlowSize, SKColor Glow)
{
    /// <summary>The wheel as it stands, for a picture.</summary>
    public void Paint(SKCanvas canvas, SKRect box)
    {
        for (var ray = 0; ray < Rays; ray++)
            canvas.Fill(Ray(box, ray), Light(box, Hues[ray % Hues.Length], Color.White));
        PaintGlow(canvas, box, Color.White);
    }

    /// <summary>The outline of every ray of one hue, in the units of <paramref name="box"/>.</summary>
    public SKPath RaysOf(SKRect box, int hue)
    {
        using var builder = new SKPathBuilder();
        for (var ray = hue; ray < Rays; ray += Hues.Length)
        {
            using var shape = Ray(box, ray);
            builder.AddPath(shape);
        }
        return builder.Detach();
    }

    /// <summary>The radius, in the units of <paramref name="box"/>, beyond which the rays' light has faded out.</summary>
    public float LightRadius(SKRect box) => box.Width * Reach;

    /// <summary>The radius of the glow, in the units of <paramref name="box"/>.</summary>
    public float GlowRadius(SKRect box) => box.Height * GlowSize;

    /// <summary>The light of one hue all round, as the rays of that hue show it, its colour multiplied by <paramref name="tint"/>.</summary>
    public void PaintLight(SKCanvas canvas, SKRect box, int hue, Color tint)
    {
        var radius = LightRadius(box);
        canvas.Fill(SKRect.Create(box.MidX - radius, box.MidY - radius, 2 * radius, 2 * radius), Light(box, Hues[hue], tint));
    }

    public void PaintGlow(SKCanvas canvas, SKRect box, Color tint) => canvas.Glow(box.MidX, box.MidY, GlowRadius(box), Tinted(Glow, tint));

    SKPath Ray(SKRect box, int ray)
    {
        var middle = new SKPoint(box.MidX, box.MidY);
        return Shapes.Polygon(middle, Shapes.Polar(middle.X, middle.Y, box.Width, ray * Pitch), Shapes.Polar(middle.X, middle.Y, box.Width, ray * Pitch + Spread));
    }

    Ink Light(SKRect box, SKColor hue, Color tint)
    {
        var colour = Tinted(hue, tint);
        return Ink.Radial(new(box.MidX, box.MidY), LightRadius(box), colour.Faded(HueAlpha), colour.Faded(0));
    }

    static SKColor Tinted(SKColor colour, Color tint) => tint is { R: 1, G: 1, B: 1 } ? colour : (Color)colour * tint.WithAlpha(1);
}
