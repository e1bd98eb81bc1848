/*
 * Draws ornaments by stacking the class's own Metal, Luminous, Flat, Fill and Line over outlines
 * from Shapes. Later strokes cover earlier ones, so the order of calls is part of the picture.
 * Crystal, WindingKey and Plume draw about their own root under At, with negative y pointing up;
 * stones, cogs, rivets and dials take canvas coordinates. Haloed wraps other painting in a
 * filtered layer.
 */
namespace Brevane.Artwork;

public sealed partial class Enamel
{
    public static SKPath Slab(float left, float top, float right, float bottom, float radius = 5) =>
        Shapes.Box(new(left, top, right, bottom), radius);

    /// <summary>A round, polished stone.</summary>
    public void Gem(float x, float y, float radius, SKColor color, SKColor shine)
    {
        var stone = Shapes.Circle(x, y, radius);
        // The gradient's centre sits below and right of the middle, opposite the white highlight,
        // so the stone looks lit through. Its reach of 1.5 radii falls just short of the far rim,
        // about 1.54 radii away, so the darkest colour gathers at the upper left.
        Fill(stone, Ink.Radial(new(x + radius * 0.2f, y + radius * 0.5f), radius * 1.5f, shine.Lighter(0.4f), color, color.Darker(0.6f)));
        Fill(Shapes.Oval(x - radius * 0.3f, y - radius * 0.42f, radius * 0.34f, radius * 0.24f), SKColors.White.Faded(0.9f));
        // Small stones get a thinner rim: with a line of 4, radius 8 gives 2, and the full line
        // holds from radius 16.
        Line(stone, EdgeOf(color), Math.Min(line, radius * 0.25f));
    }

    /// <summary>A stone in a toothed setting.</summary>
    public void Core(float x, float y, float radius, SKColor setting, SKColor color, SKColor shine)
    {
        Metal(Shapes.Gear(x, y, radius, 10), setting);
        Gem(x, y, radius * 0.6f, color, shine);
        Canvas.Glow(x, y, radius * 1.2f, shine.Faded(0.4f));
    }

    public void Cog(float x, float y, float radius, SKColor color, int teeth = 8, float angle = 0)
    {
        Metal(Shapes.Gear(x, y, radius, teeth, 0.24f, angle), color);
        Line(Shapes.Circle(x, y, radius * 0.52f), color.Darker(0.55f).Faded(0.7f), Math.Min(line * 0.6f, radius * 0.07f));
    }

    public void Rivets(SKColor color, float radius, params ReadOnlySpan<(float X, float Y)> places)
    {
        foreach (var (x, y) in places)
        {
            Canvas.Outlined(Shapes.Circle(x, y, radius), color, EdgeOf(color), radius * 0.45f);
            Fill(Shapes.Circle(x - radius * 0.25f, y - radius * 0.3f, radius * 0.35f), color.Lighter(0.85f));
        }
    }

    /// <summary>A pointed, faceted crystal that grows from a point.</summary>
    public void Crystal(float x, float y, float width, float height, float angle, SKColor color, SKColor shine) => At(x, y, () =>
    {
        var (half, shoulder) = (width / 2, -height * 0.72f);
        var body = Shapes.Polygon(new(0, -height), new(half, shoulder), new(half * 0.7f, 0), new(-half * 0.7f, 0), new(-half, shoulder));
        SKPoint left = new(-half * 0.35f, shoulder + height * 0.07f), right = new(half * 0.4f, shoulder + height * 0.07f);
        Luminous(body, color, shine, () =>
        {
            // This facet runs out to the full half width at the foot, past the body's 0.7;
            // Luminous clips it to the body, so it needs no exact fit.
            Fill(Shapes.Polygon(new(0, -height), new(half, shoulder), new(half, 0), new(half * 0.25f, 0), right),
                color.Darker(0.5f).Faded(0.45f));
            Fill(Shapes.Polygon(new(0, -height), left, new(-half * 0.25f, 0), new(-half, 0), new(-half, shoulder)), shine.Faded(0.35f));
            Fill(Shapes.Polygon(new(0, -height), left, right), SKColors.White.Faded(0.65f));
            Line(Shapes.Line(new(-half, shoulder), left, right, new(half, shoulder)), SKColors.White.Faded(0.6f), line * 0.4f);
        });
    }, angle: angle);

    /// <summary>The key that winds a clockwork, with its shaft rooted at a point and about 100 units long.</summary>
    public void WindingKey(float x, float y, float scale, float angle, SKColor color) => At(x, y, () =>
    {
        Metal(Slab(-7, -56, 7, 0, 2), color);
        // Only the right half is written; Symmetric mirrors it and overlaps the two by 0.1, so no
        // seam is left on the axis.
        var bow = Contour.Symmetric("M0 -84 C14 -112 58 -108 58 -74 C58 -42 18 -38 0 -56Z");
        Metal(bow.Minus(Shapes.Circle(-32, -75, 12)).Minus(Shapes.Circle(32, -75, 12)), color);
        Metal(Slab(-12, -50, 12, -38, 4), color);
    }, scale, angle);

    /// <summary>A clock's dial in its bezel; the hands are given in degrees.</summary>
    public void Dial(float x, float y, float radius, SKColor bezel, SKColor face, float hour = -60, float minute = 55)
    {
        var ink = Palette.Navy;
        Metal(Shapes.Circle(x, y, radius), bezel);
        // The faint ring is shifted right and down and clipped to the face, so it shows along the
        // upper left, like a shadow of the bezel.
        Flat(Shapes.Circle(x, y, radius * 0.82f), face,
            () => Line(Shapes.Circle(x + radius * 0.04f, y + radius * 0.07f, radius * 0.9f), ink.Faded(0.15f), radius * 0.2f));
        // Around moves the origin to the centre and turns 30 degrees per mark, so the mark is
        // drawn from 0, 0, while the hands use x and y.
        Around(x, y, 12, () => Line(Shapes.Line(new(0, -radius * 0.72f), new(0, -radius * 0.62f)), ink, radius * 0.04f));
        // The two angles are independent: the defaults point the hour hand at ten and the minute
        // hand just short of two.
        Line(Shapes.Line(new(x, y), Shapes.Polar(x, y, radius * 0.38f, hour)), ink, radius * 0.08f);
        Line(Shapes.Line(new(x, y), Shapes.Polar(x, y, radius * 0.56f, minute)), ink, radius * 0.055f);
        Rivets(bezel, radius * 0.08f, (x, y));
    }

    /// <summary>An attribute's ornament (flame, wave, crystal, feather, ray or thorn): 100 units up from a point, leaning right.</summary>
    public void Plume(Element element, float x, float y, float scale, float angle) => At(x, y, () =>
    {
        // The outlines all keep their foot at y 0 within 12 units of the axis and rise to about
        // -100, so one scale and angle suits them alike. An element without its own case gets the
        // last pair.
        var (outline, vein) = element switch
        {
            Element.Fire => ("M-12 0 C-32 -24 -22 -46 -12 -62 C-10 -52 -6 -48 -3 -46 C-6 -70 6 -88 24 -104 C18 -82 32 -68 29 -48 "
                + "C34 -50 38 -56 40 -62 C46 -34 32 -10 12 0Z",
                "M0 0 C-12 -20 8 -34 11 -60 C22 -38 24 -16 0 0Z"),
            Element.Water => ("M-12 0 C-34 -44 -14 -100 24 -100 C44 -100 52 -80 42 -68 C38 -82 18 -80 18 -62 C18 -50 30 -44 38 -46 "
                + "C34 -34 26 -32 20 -33 C24 -20 20 -8 12 0Z",
                "M0 0 C-18 -40 -6 -82 20 -89 C0 -70 2 -40 0 0Z"),
            Element.Earth => ("M-12 0 L-24 -48 L-12 -56 L8 -104 L26 -64 L24 -46 L40 -56 L36 -24 L12 0Z", "M-4 0 L-8 -54 L8 -98 L7 -52Z"),
            Element.Wind => ("M-10 0 C-28 -40 -10 -84 34 -106 C34 -90 30 -80 22 -70 L38 -74 C36 -58 28 -48 18 -42 L34 -43 "
                + "C30 -24 22 -10 10 0Z",
                "M0 0 C-12 -36 -2 -68 22 -90 C4 -62 0 -36 0 0Z"),
            Element.Light => ("M-10 0 L-26 -62 L-9 -48 L6 -108 L17 -50 L40 -74 L12 0Z", "M0 -4 L-3 -46 L6 -88 L9 -46Z"),
            _ => ("M-10 0 C-32 -42 -12 -90 38 -104 C22 -90 22 -76 38 -66 C20 -60 18 -48 32 -34 C16 -30 10 -16 12 0Z",
                "M-2 0 C-18 -40 -6 -74 18 -91 C0 -66 -4 -40 -2 0Z"),
        };
        Luminous(outline, element.Tint(), element.Tint().Mix(element.Shine(), 0.7f), () => Fill(vein, element.Shine().Lighter(0.5f)));
    }, scale, angle);

    /// <summary>Paints something with a soft halo or shadow behind it.</summary>
    public void Haloed(SKColor color, float blur, Action paint, float drop = 0)
    {
        // The filter works on the finished layer: paint draws into it, and Restore lays it down
        // with the blurred shadow beneath. The callback must leave as many saves as it found,
        // since Restore pops the topmost one.
        using var halo = new SKPaint { ImageFilter = SKImageFilter.CreateDropShadow(0, drop, blur, blur, color) };
        Canvas.SaveLayer(halo);
        paint();
        Canvas.Restore();
    }
}
