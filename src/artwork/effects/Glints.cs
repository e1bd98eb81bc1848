/*
 * Paints a set of small pictures in a given tint and shine, and shares each set through a cache.
 * Callers come in through Of or a named pair such as Brass; a pair not yet cached runs the private
 * constructor, which fills every picture property. The painters read the two colour fields and
 * draw in fixed units about the origin, with up as negative y. Effects compute sizes and distances
 * from those units, so redrawing a picture at another size changes every effect that uses it.
 */
namespace Brevane.Artwork;

/// <summary>
/// The pictures that effects are made of, in one pair of colours. The colours are painted in, because tinting is slow
/// to draw. Each picture is centred on the origin, or stands on it.
/// </summary>
public sealed class Glints
{
    /// <summary>
    /// Keyed by the colours, not the element, so two callers with equal pairs share one set.
    /// </summary>
    static readonly SceneCache<(SKColor, SKColor), Glints> Painted = new();

    readonly SKColor tint;
    readonly SKColor shine;

    /// <summary>
    /// The colours must be set before the first picture, since the painters read them from the
    /// fields.
    /// </summary>
    Glints(SKColor tint, SKColor shine)
    {
        (this.tint, this.shine) = (tint, shine);
        Glow = Cutout.Paint(canvas => canvas.Glow(0, 0, 100, tint.Mix(shine, 0.25f)), 0.6f);
        Star = Cutout.Paint(PaintStar, 1.5f);
        // Widest above its middle, about 3.5 to each side at y = -16, with a long tail below. It
        // therefore has a front, and must be turned to face its flight.
        Streak = Lit(Shapes.Svg("M0-50Q7-32 0 50Q-7-32 0-50Z"), 2);
        Ring = Cutout.Paint(PaintRing, 1.3f);
        Crescent = Cutout.Paint(PaintCrescent);
        Burst = Cutout.Paint(PaintBurst, 1.2f);
        Pillar = Cutout.Paint(PaintPillar, 0.5f);
        Sigil = Cutout.Paint(PaintSigil, 1.8f);
        Cog = Lit(Shapes.Gear(0, 0, 40, 8, 0.45f), 3);
        Chevron = Lit(Shapes.Svg("M0-24L30 6V26L0-2L-30 26V6Z"), 3);
        Cross = Lit(Shapes.Box(new(-7, -22, 7, 22), 4).Plus(Shapes.Box(new(-22, -7, 22, 7), 4)), 3);
        Shield = Cutout.Paint(PaintShield);
        Puff = Cutout.Paint(PaintPuff, 0.6f);
    }

    public static Glints Brass => Of(Palette.Amber, Palette.BrassLight);
    public static Glints Crystal => Of(Palette.Water, Palette.Crystal);
    public static Glints Mint => Of(new(0xFF22C878), new(0xFFC8FFD8));
    public static Glints Gloom => Of(new(0xFF5A2AA8), new(0xFFC79BFF));

    /// <summary>A soft light of radius 100.</summary>
    public Cutout Glow { get; }

    /// <summary>A four-pointed glint of radius 50.</summary>
    public Cutout Star { get; }

    /// <summary>A spark, <see cref="StreakLength"/> long, flying upwards.</summary>
    public Cutout Streak { get; }

    /// <summary>
    /// Matches the streak's path, which runs from y = -50 to 50. Blows.Shot divides by it to make a
    /// streak span a distance, so change the two together.
    /// </summary>
    public const float StreakLength = 100;

    /// <summary>A shock wave of radius 100.</summary>
    public Cutout Ring { get; }

    /// <summary>A cut, 400 wide, arching upwards through the origin.</summary>
    public Cutout Crescent { get; }

    /// <summary>A jagged flash of radius 100.</summary>
    public Cutout Burst { get; }

    /// <summary>A column of light, 400 high.</summary>
    public Cutout Pillar { get; }

    /// <summary>A clockwork magic circle of radius 100.</summary>
    public Cutout Sigil { get; }

    /// <summary>
    /// Drawn with radius 40.
    /// </summary>
    public Cutout Cog { get; }
    /// <summary>
    /// Points up, 60 wide and 50 high.
    /// </summary>
    public Cutout Chevron { get; }
    public Cutout Cross { get; }
    /// <summary>
    /// About 180 wide, from y = -110 to 116.
    /// </summary>
    public Cutout Shield { get; }
    public Cutout Puff { get; }

    /// <summary>
    /// Light gets a fixed tint but keeps its own shine. Code that calls Tint() directly, as
    /// FieldEffects.Rush does, bypasses this choice.
    /// </summary>
    public static Glints Of(Element element) => Of(element == Element.Light ? new(0xFFFFBE28) : element.Tint(), element.Shine());

    public static Glints Of(SKColor tint, SKColor shine) => Painted.GetOrAdd((tint, shine), _ => new(tint, shine));

    Cutout Lit(SKPath shape, float halo) => Cutout.Paint(canvas => Light(canvas, shape, halo), 1.3f);

    void Light(SKCanvas canvas, SKPath shape, float halo)
    {
        // The halo goes down first so that the shape covers its inner half. A halo of 2 gives a
        // glow 5 wide and an outline of 1.
        canvas.Stroke(shape, new Ink(tint).Blurred(halo), halo * 2.5f);
        canvas.Outlined(shape, Ink.Vertical(shape.Bounds, SKColors.White, shine), tint.Mix(shine, 0.3f), halo / 2);
    }

    /// <summary>
    /// Short diagonal points lie under the long rays, whose tips at 50 stand clear of the glow,
    /// which ends at 40.
    /// </summary>
    void PaintStar(SKCanvas canvas)
    {
        canvas.Glow(0, 0, 40, tint);
        canvas.Fill(Shapes.Star(0, 0, 22, 4, 4, 45), shine);
        var rays = Shapes.Svg("M0-50C2-5 5-2 50 0C5 2 2 5 0 50C-2 5-5 2-50 0C-5-2-2-5 0-50Z");
        canvas.Fill(rays, Ink.Radial(default, 50, SKColors.White, shine, shine));
    }

    void PaintRing(SKCanvas canvas)
    {
        var clear = tint.Faded(0);
        // The clear stops keep the middle empty, so the light gathers towards the rim.
        var wake = Ink.Radial(default, 100, clear, clear, clear, clear, clear, tint.Faded(0.2f), tint.Faded(0.8f));
        canvas.Fill(Shapes.Circle(0, 0, 100), wake);
        canvas.Stroke(Shapes.Circle(0, 0, 99), new Ink(tint).Blurred(2.5f), 6);
        canvas.Stroke(Shapes.Circle(0, 0, 99), shine.Lighter(0.4f), 2.5f);
    }

    void PaintCrescent(SKCanvas canvas)
    {
        // The upper edge peaks at y = -25 and the lower at 25, so the middle of the cut lies on
        // the origin. The white fill below spans -25 to -6 there, a bright edge on the outer side.
        var sweep = Shapes.Svg("M-200 60Q0-110 200 60Q30-10-200 60Z");
        canvas.Fill(sweep, new Ink(tint).Blurred(9));
        canvas.Fill(sweep, Ink.Vertical(new(0, -25, 0, 62), shine, tint, tint.Faded(0.5f)));
        canvas.Fill(Shapes.Svg("M-200 60Q0-110 200 60Q15-72-200 60Z"), SKColors.White);
        canvas.Fill(Shapes.Svg("M-150 74Q10 2 150 76Q10 16-150 74Z"), shine.Faded(0.85f));
    }

    void PaintBurst(SKCanvas canvas)
    {
        // The fixed seed gives the same spikes in every colour.
        var random = new Random(7);
        // Odd points are the notches, at 24 to 33. Even ones are tips: multiples of 4 reach 86 to
        // 100, the others 52 to 71.
        var spikes = Shapes.Polygon(Enumerable.Range(0, 26).Select(i =>
            Shapes.Polar(0, 0, i % 2 == 1 ? random.Next(24, 34) : i % 4 == 0 ? random.Next(86, 101) : random.Next(52, 72), i * 360f / 26)));
        canvas.Fill(spikes, new Ink(tint).Blurred(6));
        canvas.Fill(spikes, Ink.Radial(default, 90, shine, shine, tint, tint));
        canvas.At(0, 0, () => canvas.Fill(spikes, SKColors.White), 0.55f);
    }

    void PaintPillar(SKCanvas canvas)
    {
        // Widest first, so that the white core ends up on top. The widths are half widths: 62
        // makes a column 124 across.
        foreach (var (width, color) in new[] { (62, tint), (34, shine), (12, SKColors.White) })
        {
            // The foot reaches 10 below the origin, so a stretched pillar still stands on its
            // spot.
            var column = new SKRect(-width, -400, width, 10);
            canvas.Fill(Shapes.Box(column, width / 2f), Ink.Vertical(column, color.Faded(0), color.Faded(0.65f), color).Blurred(width / 4f));
        }
    }

    void PaintSigil(SKCanvas canvas)
    {
        canvas.Fill(Shapes.Circle(0, 0, 92), Ink.Radial(default, 92, tint.Faded(0.1f), tint.Faded(0.12f), tint.Faded(0.4f)));
        // The twelve small stars sit at 76 with radius 5, reaching from 71 to 81, and so stay
        // clear of the circles at 68 and 84.
        SKPath[] lines =
        [
            Shapes.Gear(0, 0, 100, 24), Shapes.Circle(0, 0, 84), Shapes.Circle(0, 0, 68), Shapes.Gear(0, 0, 30, 8, 0.45f),
            Shapes.Star(0, 0, 68, 48, 8), Shapes.Circle(0, 0, 41),
            .. Enumerable.Range(0, 12).Select(hour => Shapes.Polar(0, 0, 76, hour * 30)).Select(dot => Shapes.Star(dot.X, dot.Y, 5, 2, 4)),
        ];
        // All glows are drawn before any bright line; in a single loop, a later glow would dim the
        // lines already drawn near it.
        foreach (var line in lines)
            canvas.Stroke(line, new Ink(tint).Blurred(1.5f), 4.5f);
        foreach (var line in lines)
            canvas.Stroke(line, shine.Lighter(0.3f), 1.4f);
    }

    void PaintShield(SKCanvas canvas)
    {
        var shield = Shapes.Svg("M0-110Q45-82 90-82Q96 55 0 116Q-96 55-90-82Q-45-82 0-110Z");
        canvas.Fill(shield, Ink.Radial(default, 110, tint.Faded(0.1f), tint.Faded(0.6f)));
        canvas.Stroke(shield, new Ink(tint).Blurred(6), 16);
        canvas.Stroke(shield, shine.Lighter(0.6f), 5);
        // The same outline at 0.82 of its size makes an inner rim.
        canvas.At(0, 0, () => canvas.Stroke(shield, shine, 2.5f), 0.82f);
        canvas.Fill(Shapes.Gear(0, -4, 40, 8, 0.45f), shine.Faded(0.8f));
    }

    void PaintPuff(SKCanvas canvas)
    {
        // Each lobe is lit from a point up and to the left of its centre, so the five read as one
        // cloud. The later, upper lobes overlap the lower row.
        foreach (var (x, y, radius) in new[] { (-26, 12, 28), (26, 14, 26), (0, 16, 30), (14, -14, 28), (-14, -12, 26) })
            canvas.Fill(Shapes.Circle(x, y, radius), Ink.Radial(new(x - 8, y - 12), radius * 1.5f, tint.Mix(shine, 0.5f), tint).Blurred(5));
    }
}
