/*
 * Paints and caches two pictures for an attribute, a small one and a large one, for sprays to
 * throw out in numbers. Of is the way in: for an attribute that the cache does not hold yet, it
 * runs PaintMote and PaintBody with the colours from Heraldry. Both choose a shape by attribute
 * and either paint it directly or hand it to PaintFlame for soft layers or PaintFacets for hard,
 * lit edges. The y axis points down, so a flame, icicle, crag or lance stands near y = 0 and
 * reaches up to about -300.
 */
namespace Brevane.Artwork;

/// <summary>What an attribute is made of, so that its effects differ in shape and not only in colour.</summary>
/// <param name="Mote">A scrap, about 50 high: an ember, a drop, a stone, a leaf.</param>
/// <param name="Body">A great piece, about 300 high: a flame, an icicle, a crag, a gust, a lance, a rift.</param>
public sealed record Matter(Cutout Mote, Cutout Body)
{
    /// <summary>
    /// The foot is at the origin and the tip at y = -300, so scaling about the origin leaves the
    /// foot in place. PaintFlame relies on this for its inner layers.
    /// </summary>
    const string Flame =
        "M0 0C-85 0-98-85-62-140C-58-112-46-104-38-100C-62-185 4-215-6-300C58-250 52-190 40-150C56-156 66-172 68-192C112-110 96 0 0 0Z";
    /// <summary>
    /// The arc of radius 14 about y = -10 tops out at -24 and the point hangs at 28. The gradient
    /// in PaintMote repeats these two limits, so change them together.
    /// </summary>
    const string Drop = "M0 28C-4 10-14 0-14-10A14 14 0 0 1 14-10C14 0 4 10 0 28Z";

    static readonly SceneCache<Element, Matter> Painted = new();

    public static Matter Of(Element element) => Painted.GetOrAdd(element, _ => new(
        Cutout.Paint(canvas => PaintMote(canvas, element, element.Tint(), element.Shine()), 1.3f),
        Cutout.Paint(canvas => PaintBody(canvas, element, element.Tint(), element.Shine()))));

    static void PaintMote(SKCanvas canvas, Element element, SKColor tint, SKColor shine)
    {
        switch (element)
        {
            case Element.Fire:
                // At a fifth of its size the flame is 60 high, and the shift of 24 makes it span y
                // = 24 to -36, roughly about the origin like the other motes.
                canvas.At(0, 24, () => PaintFlame(canvas, tint, shine, SKColors.White), 0.2f);
                break;
            case Element.Water:
                canvas.Outlined(Shapes.Svg(Drop), Ink.Vertical(new(0, -24, 0, 28), shine, tint), tint.Darker(0.1f), 2);
                canvas.Fill(Shapes.Oval(-5, -13, 4, 6), SKColors.White);
                break;
            case Element.Earth:
                PaintFacets(canvas, "M-20-8L-6-22L16-17L23 4L8 21L-15 16Z", "M-20-8L-6-22L16-17L4 0Z", tint.Darker(0.2f), shine, 2);
                break;
            case Element.Wind:
                PaintFacets(canvas, "M0-28Q26-2 0 26Q-24 0 0-28Z", "M0-28Q4 0 0 26Q-24 0 0-28Z", tint, shine, 1.5f);
                break;
            case Element.Dark:
                // Shine and tint change places and the core is ink, so the same flame is bright at
                // its rim and dark inside.
                canvas.At(0, 24, () => PaintFlame(canvas, shine, tint, Palette.Ink), 0.2f);
                break;
            default:
                canvas.Glow(0, 0, 34, tint);
                canvas.Outlined(Shapes.Star(0, 0, 22, 10), shine, tint, 2);
                break;
        }
    }

    static void PaintBody(SKCanvas canvas, Element element, SKColor tint, SKColor shine)
    {
        switch (element)
        {
            case Element.Fire:
                PaintFlame(canvas, tint, shine, SKColors.White);
                break;
            case Element.Water:
                PaintFacets(canvas, "M0 12L-30 0L-44-190L0-300L42-205L30 0Z", "M0 12L-30 0L-44-190L0-300L-6-180Z", tint, shine.Lighter(0.5f), 3);
                // Painted after PaintFacets, this third face also covers the inner half of the
                // outline along the right shoulder.
                canvas.Fill(Shapes.Svg("M0-300L42-205L-6-180Z"), shine);
                break;
            case Element.Earth:
                const string Crag = "M-72 0L-58-110L-40-128L-28-230L6-300L34-205L50-186L56-96L76 0L10 16Z";
                const string SunnySide = "M-72 0L-58-110L-40-128L-28-230L6-300L0-190L-14-160L4-84L-16 10Z";
                PaintFacets(canvas, Crag, SunnySide, tint.Darker(0.25f), shine.Mix(tint, 0.4f), 4);
                canvas.Stroke(Shapes.Svg("M30-170L16-130L36-90L24-40M36-90L52-70"), shine, 3);
                break;
            case Element.Wind:
                var gust = Shapes.Svg("M-150-10C-150 50 150 50 150-10C150-30 110-44 50-48C170-24 130 14 0 14C-90 14-140 4-150-10Z");
                canvas.Fill(gust, new Ink(tint).Blurred(7));
                canvas.Outlined(gust, Ink.Horizontal(gust.Bounds, tint, shine, SKColors.White, shine), tint, 2);
                break;
            case Element.Dark:
                canvas.Glow(0, 0, 190, tint);
                var arm = Shapes.Svg("M-40-60Q20-170 130-110Q50-116 50-50Z");
                // Six arms, at 0 to 300 degrees. Their feet lie about 71 and 72 from the centre,
                // so the disc of radius 76 has to be painted afterwards to hide them.
                for (var angle = 0; angle < 360; angle += 60)
                    canvas.At(0, 0, () => canvas.Outlined(arm, tint.Darker(0.6f), tint, 3), angle: angle);
                var hollow = Ink.Radial(default, 76, Palette.Ink, Palette.Ink, tint.Darker(0.5f));
                canvas.Stroke(Shapes.Circle(0, 0, 78), new Ink(shine).Blurred(6), 14);
                canvas.Outlined(Shapes.Circle(0, 0, 76), hollow, shine.Lighter(0.5f), 3);
                break;
            default:
                const string Lance = "M0 10L17-60L11-220L52-232L11-244L0-310L-11-244L-52-232L-11-220L-17-60Z";
                PaintFacets(canvas, Lance, "M0 10V-310L-11-244L-52-232L-11-220L-17-60Z", tint, SKColors.White, 3);
                canvas.Stroke(Shapes.Circle(0, -232, 32), shine, 3);
                break;
        }
    }

    /// <summary>
    /// Lays the same outline four times from back to front: a blurred halo, the body, then two
    /// smaller copies. The copy at 0.72 has its tip at -4 - 216 = -220, the core at 0.42 at -8 -
    /// 126 = -134, which leaves a rim of the outer colours that widens toward the top.
    /// </summary>
    static void PaintFlame(SKCanvas canvas, SKColor edge, SKColor middle, SKColor core)
    {
        var flame = Shapes.Svg(Flame);
        canvas.Fill(flame, new Ink(edge).Blurred(14));
        canvas.Fill(flame, Ink.Vertical(flame.Bounds, edge, edge.Mix(middle, 0.35f)));
        canvas.At(0, -4, () => canvas.Fill(flame, new Ink(middle).Blurred(3)), 0.72f);
        canvas.At(0, -8, () => canvas.Fill(flame, new Ink(core.Mix(middle, 0.2f)).Blurred(10)), 0.42f);
    }

    /// <summary>
    /// The lit side must lie within the outline, since nothing clips it. Its gradient spans the
    /// bounds of the whole shape, so light and shade fall off over the same height, and the outline
    /// comes last to cover the edges of both fills.
    /// </summary>
    static void PaintFacets(SKCanvas canvas, string outline, string litSide, SKColor shade, SKColor lit, float line)
    {
        var shape = Shapes.Svg(outline);
        canvas.Stroke(shape, new Ink(shade.Faded(0.7f)).Blurred(line * 1.5f), line * 3);
        canvas.Fill(shape, Ink.Vertical(shape.Bounds, shade.Lighter(0.15f), shade.Darker(0.12f)));
        canvas.Fill(Shapes.Svg(litSide), Ink.Vertical(shape.Bounds, lit, lit.Mix(shade, 0.5f)));
        canvas.Stroke(shape, shade.Darker(0.3f), line);
    }
}
