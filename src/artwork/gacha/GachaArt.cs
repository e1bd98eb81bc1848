namespace Brevane.Artwork;

/// <summary>The surfaces of the gacha scene: its hall, the backgrounds of the draw, its flashes and its marks.</summary>
public static class GachaArt
{
    /// <summary>The summoning hall behind the gacha view: the observatory, with a great crystal engine glowing in the middle.</summary>
    public static readonly Sprite Backdrop = new(1920, 1080, PaintHall);

    /// <summary>The dark sky in which a draw plays out.</summary>
    public static readonly Sprite SummonBackdrop = new(1920, 1080, PaintSummonSky);

    /// <summary>Behind the results: the hall, dimmed and lit from above.</summary>
    public static readonly Sprite ResultBackdrop = new(1920, 1080, PaintResultHall);

    public static readonly SKSize MotesField = new(1920, 1080);

    /// <summary>Specks of light drifting over the whole screen, in a box of <see cref="MotesField"/>.</summary>
    public static readonly Mote[] Motes = [.. MotesOf(new Random(23), 70)];

    /// <summary>
    /// Specks of another scattering, for a second layer that drifts apart from the first: two layers of one scattering show
    /// each speck twice, one above the other.
    /// </summary>
    public static readonly Mote[] NearMotes = [.. MotesOf(new Random(29), 70)];

    /// <summary>A wide soft light, to be coloured by its graphic.</summary>
    public static readonly RayWheel Shafts = ShaftsOf(SKColors.White);

    public static readonly RayWheel RedGlow = ShaftsOf(DrawColors.Red);

    public static readonly RayWheel Rainbow = new(36, 10, 6, Palette.Prism, 0.6f, 0.65f, 0.5f, Palette.Gold.Faded(0.6f));

    /// <summary>The rainbow's rays standing still.</summary>
    public static readonly Sprite RainbowGlow = new(1920, 1080, Rainbow.Paint);

    /// <summary>A streak across the screen for a cut-in flash.</summary>
    public static Sprite Streak(SKColor colour, string words) => new(1920, 300, (canvas, box) => PaintStreak(canvas, box, colour, words));

    /// <summary>The gloss that sweeps over a card.</summary>
    public static readonly Sprite Luster = new(160, 520, (canvas, box) =>
        canvas.Fill(Shapes.Polygon(new(60, 0), new(160, 0), new(100, 520), new(0, 520)),
            Ink.Horizontal(box, SKColors.White.Faded(0), SKColors.White.Faded(0.75f), SKColors.White.Faded(0))));

    /// <summary>The ring around the orb of the result whose card shows.</summary>
    public static readonly Sprite FocusRing = new(96, 96, (canvas, box) =>
    {
        canvas.Stroke(Shapes.Circle(48, 48, 42), new Ink(Palette.Amber).Blurred(5), 8);
        canvas.Stroke(Shapes.Circle(48, 48, 42), Palette.BrassLight, 3);
    });

    /// <summary>A plate of brass for a unit's name.</summary>
    public static readonly Sprite NamePlate = Sprite.Fitting((canvas, box) =>
    {
        var outline = Shapes.Chamfer(box.Inset(2), 16);
        canvas.Fill(outline, Ink.Horizontal(box, Palette.Navy.Faded(0.2f), Palette.Navy.Faded(0.92f), Palette.Navy.Faded(0.92f), Palette.Navy.Faded(0.2f)));
        canvas.Stroke(outline, Ink.Horizontal(box, Palette.Brass.Faded(0), Palette.BrassLight, Palette.Brass.Faded(0)), 3);
    }, bleed: 4);

    static IEnumerable<Mote> MotesOf(Random seed, int count)
    {
        for (var mote = 0; mote < count; mote++)
        {
            var (x, y) = (seed.NextSingle() * MotesField.Width, seed.NextSingle() * MotesField.Height);
            var glow = 6 + seed.NextSingle() * 10;
            yield return new(x, y, glow, 3 + seed.NextSingle() * 5, Palette.BrassLight.Faded(0.4f), SKColors.White.Faded(0.8f));
        }
    }

    static void PaintHall(SKCanvas canvas, SKRect box)
    {
        Backdrops.Paint(canvas, Scenery.Observatory, box);
        canvas.Fill(box, Ink.Vertical(box, Palette.Navy.Faded(0.55f), Palette.Navy.Faded(0.25f), Palette.Ink.Faded(0.7f)));
        var middle = new SKPoint(box.MidX + 350 * box.Width / 1920, box.MidY);
        canvas.Glow(middle.X, middle.Y, box.Width * 0.42f, Palette.Crystal.Faded(0.35f));
        foreach (var (radius, teeth, alpha) in new[] { (520f, 40, 0.14f), (380f, 30, 0.18f), (250f, 22, 0.2f) })
            canvas.Stroke(Shapes.Gear(middle.X, middle.Y, radius * box.Width / 1920, teeth, 0.9f), Palette.Brass.Faded(alpha), 3);
        var seed = new Random(3);
        for (var star = 0; star < 60; star++)
            canvas.Sparkle(seed.NextSingle() * box.Width, seed.NextSingle() * box.Height * 0.6f, 2 + seed.NextSingle() * 6, Palette.BrassLight.Faded(0.7f));
    }

    static void PaintSummonSky(SKCanvas canvas, SKRect box)
    {
        canvas.Fill(box, Ink.Radial(new(box.MidX, box.MidY), box.Width * 0.7f, new SKColor(0xFF1C2A5C), new SKColor(0xFF0E1432), Palette.Ink));
        var seed = new Random(11);
        for (var star = 0; star < 160; star++)
            canvas.Sparkle(seed.NextSingle() * box.Width, seed.NextSingle() * box.Height, 1.5f + seed.NextSingle() * 5, Palette.Ivory.Faded(0.3f + seed.NextSingle() * 0.6f));
        for (var ring = 1; ring <= 5; ring++)
            canvas.Stroke(Shapes.Oval(box.MidX, box.MidY + 380, 260 * ring, 60 * ring), Palette.Crystal.Faded(0.12f), 2);
        canvas.Fill(box with { Top = box.Bottom - 240 }, Ink.Vertical(box with { Top = box.Bottom - 240 }, Palette.Ink.Faded(0), Palette.Ink.Faded(0.8f)));
    }

    static void PaintResultHall(SKCanvas canvas, SKRect box)
    {
        PaintHall(canvas, box);
        canvas.Fill(box, Palette.Ink.Faded(0.45f));
        ShaftsOf(Palette.BrassLight.Faded(0.5f)).Paint(canvas, box);
    }

    static RayWheel ShaftsOf(SKColor colour) => new(24, 15, 6, [colour], 0.35f, 0.6f, 0.6f, colour.Faded(0.55f));

    static void PaintStreak(SKCanvas canvas, SKRect box, SKColor colour, string words)
    {
        var band = Shapes.Polygon(new(0, 70), new(box.Width, 20), new(box.Width, 230), new(0, 280));
        canvas.Fill(band, Ink.Horizontal(box, colour.Faded(0), colour.Faded(0.85f), colour.Lighter(0.4f), colour.Faded(0.85f), colour.Faded(0)));
        canvas.Stroke(Shapes.Line(new(0, 70), new(box.Width, 20)), SKColors.White.Faded(0.8f), 4);
        canvas.Stroke(Shapes.Line(new(0, 280), new(box.Width, 230)), SKColors.White.Faded(0.8f), 4);
        if (words != "")
            canvas.Letter(words, box.MidX, box.MidY, 150, SKColors.White, Palette.Amber.Darker(0.5f), 10, typeface: Fonts.SansBold);
    }
}
