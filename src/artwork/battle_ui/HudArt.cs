namespace Brevane.Artwork;

/// <summary>The plates, frames and keys of the battle screen's own interface.</summary>
public static class HudArt
{
    /// <summary>A row of the status list, and the same row when it is chosen.</summary>
    public static readonly Sprite ListPlate = Sprite.Fitting((canvas, box) => Plate(canvas, box, Palette.NavyLight, Palette.Steel), bleed: 4);

    public static readonly Sprite SelectPlate = Sprite.Fitting((canvas, box) => Plate(canvas, box, Palette.Amber.Lighter(0.35f), Palette.BrassLight), bleed: 4);

    /// <summary>A unit's panel in the bottom bar.</summary>
    public static readonly Sprite UnitPlate = Sprite.Fitting(PaintUnitPlate, bleed: 8);

    /// <summary>The bar along the bottom of the battle screen that the panels and the keys stand on.</summary>
    public static readonly Sprite Footer = Sprite.Fitting(PaintFooter, bleed: 12);

    /// <summary>The slanted band that carries a skill's name.</summary>
    public static readonly Sprite SkillLine = Sprite.Fitting(PaintSkillLine, bleed: 6);

    /// <summary>The burst of light behind a wave's start text: bright in the middle, gone at both ends, with gilt rims.</summary>
    public static readonly Sprite StartFlash = Sprite.Fitting(PaintStartFlash, bleed: 12);

    /// <summary>The round frame of a skill icon, in which its cool-down stands.</summary>
    public static readonly Sprite SkillSocket = new(96, 96, (canvas, box) =>
    {
        canvas.Fill(Shapes.Circle(box.MidX, box.MidY + 2, 46), new Ink(Palette.Ink.Faded(0.6f)).Blurred(3));
        canvas.Fill(Shapes.Circle(box.MidX, box.MidY, 45), Ink.Metal(box, Palette.Brass));
        canvas.Fill(Shapes.Circle(box.MidX, box.MidY, 39), Palette.Ink);
    });

    /// <summary>A glowing ring to show what is armed or chosen, coloured by its image.</summary>
    public static readonly Sprite Ring = new(128, 128, (canvas, box) =>
    {
        canvas.Stroke(Shapes.Circle(box.MidX, box.MidY, 56), new Ink(SKColors.White.Faded(0.7f)).Blurred(6), 10);
        canvas.Stroke(Shapes.Circle(box.MidX, box.MidY, 56), SKColors.White, 4);
    });

    /// <summary>
    /// The ring on the ground about the feet of the enemy that the party aims at, seen from the side, with a mark at each
    /// end; white, coloured by its image.
    /// </summary>
    public static readonly Sprite TargetRing = new(320, 100, (canvas, box) =>
    {
        var (x, y, rx, ry) = (box.MidX, box.MidY, box.Width / 2 - 22, box.Height / 2 - 14);
        canvas.Stroke(Shapes.Oval(x, y, rx, ry), new Ink(SKColors.White.Faded(0.7f)).Blurred(6), 12);
        canvas.Stroke(Shapes.Oval(x, y, rx, ry), SKColors.White, 5);
        canvas.Stroke(Shapes.Oval(x, y, rx * 0.72f, ry * 0.72f), SKColors.White.Faded(0.6f), 3);
        foreach (var side in new[] { -1, 1 })
            canvas.Fill(Shapes.Polygon(new(x + side * (rx - 8), y), new(x + side * (rx + 16), y - 11), new(x + side * (rx + 16), y + 11)), SKColors.White);
    });

    /// <summary>How far below its middle the target ring's paint reaches, its blur included, as a share of its height.</summary>
    public const float TargetRingReach = 0.42f;

    /// <summary>The limit gauge: a ring round the unit's icon, open at the bottom; 0.82 of a full turn is the whole gauge.</summary>
    public static readonly Sprite LimitRing = new(200, 200, (canvas, box) => Arc(canvas, box, new SKColor(0xFFB06CFF), new SKColor(0xFFFF7CE0)));

    public static readonly Sprite LimitRingFull = new(200, 200, (canvas, box) => Arc(canvas, box, Palette.BrassLight, Palette.Amber));

    public static readonly Sprite LimitGroove = new(200, 200, (canvas, box) =>
    {
        using var path = ArcPath(box);
        canvas.Stroke(path, Palette.Ink.Faded(0.85f), 16);
        canvas.Stroke(path, Palette.Steel.Faded(0.5f), 12);
    });

    /// <summary>The word over an icon whose limit skill is armed.</summary>
    public static readonly Sprite LimitMark = new(150, 52, (canvas, box) =>
    {
        var plate = Shapes.Chamfer(box.Inset(3), 10);
        canvas.Fill(plate, Ink.Horizontal(box, new SKColor(0xFF8A3CFF), new SKColor(0xFFFF5CC8), new SKColor(0xFF8A3CFF)));
        canvas.Stroke(plate, Palette.BrassLight, 2.5f);
        canvas.Letter("LIMIT", box.MidX, box.MidY, 34, SKColors.White, new SKColor(0xFF3A0A5A), 3.5f, typeface: Fonts.SerifBold);
    });

    // The arc starts at the top and runs clockwise; the image is turned so that its gap lies at the bottom.
    static SKPath ArcPath(SKRect box) =>
        Shapes.Build(path => path.ArcTo(SKRect.Create(box.MidX - 86, box.MidY - 86, 172, 172), -90, 0.82f * 360, true));

    static void Arc(SKCanvas canvas, SKRect box, SKColor from, SKColor to)
    {
        using var path = ArcPath(box);
        canvas.Stroke(path, new Ink(from.Faded(0.6f)).Blurred(4), 14);
        canvas.Stroke(path, Ink.Horizontal(box, from, to), 10);
        canvas.Stroke(path, SKColors.White.Faded(0.5f), 3);
    }

    static void Plate(SKCanvas canvas, SKRect box, SKColor face, SKColor edge)
    {
        var outline = Shapes.Chamfer(box.Inset(1), Math.Min(12, box.Height / 3));
        canvas.Fill(outline, Ink.Horizontal(box, face.Lighter(0.1f), face, face.Darker(0.3f)));
        canvas.Stroke(outline, Ink.Vertical(box, edge.Lighter(0.3f), edge.Darker(0.2f)), 2);
    }

    static void PaintUnitPlate(SKCanvas canvas, SKRect box)
    {
        var outline = Shapes.Chamfer(box.Inset(2), 16);
        canvas.Fill(outline.Moved(0, 4), new Ink(Palette.Ink.Faded(0.6f)).Blurred(4));
        canvas.Fill(outline, Ink.Vertical(box, Palette.NavyLight.Lighter(0.08f), Palette.Navy, Palette.Ink));
        canvas.Within(outline, () =>
        {
            canvas.Fill(Shapes.Gear(box.Right - 40, box.Bottom - 20, 70, 12, 0.6f), Palette.Steel.Faded(0.12f));
            canvas.Fill(SKRect.Create(box.Left, box.Top, box.Width, box.Height * 0.35f), Ink.Vertical(box, SKColors.White.Faded(0.1f), SKColors.White.Faded(0)));
        });
        canvas.Stroke(outline, Ink.Diagonal(box, Palette.BrassLight, Palette.Brass, Palette.BrassDark), 3);
    }

    static void PaintFooter(SKCanvas canvas, SKRect box)
    {
        canvas.Fill(box, Ink.Vertical(box, Palette.Ink.Faded(0), Palette.Ink.Faded(0.8f), Palette.Ink.Faded(0.92f)));
        var rail = SKRect.Create(box.Left, box.Top + box.Height * 0.18f, box.Width, 4);
        canvas.Fill(rail, Ink.Horizontal(box, Palette.Brass.Faded(0), Palette.Brass, Palette.BrassLight, Palette.Brass, Palette.Brass.Faded(0)));
        for (var x = box.Left + 60; x < box.Right; x += 240)
            canvas.Fill(Shapes.Gear(x, rail.MidY, 9, 8, 0.4f), Palette.BrassLight);
    }

    static void PaintStartFlash(SKCanvas canvas, SKRect box)
    {
        Ink Fading(SKColor middle, SKColor side) => Ink.Horizontal(box, side.Faded(0), side, middle, side, side.Faded(0));
        canvas.Fill(box.Inset(-8), Fading(Palette.Amber.Faded(0.6f), Palette.Amber.Faded(0.4f)).Blurred(10));
        canvas.Fill(box, Fading(SKColors.White, Palette.Amber.Lighter(0.55f)));
        canvas.Fill(SKRect.Create(box.Left, box.MidY - box.Height * 0.18f, box.Width, box.Height * 0.36f), Fading(SKColors.White, SKColors.White.Faded(0.5f)));
        canvas.Within(Shapes.Box(box), () =>
        {
            for (var x = box.Left + box.Width * 0.12f; x < box.Right; x += box.Width * 0.19f)
                canvas.Fill(Shapes.Polygon(new(x, box.Top), new(x + 46, box.Top), new(x - 24, box.Bottom), new(x - 70, box.Bottom)), SKColors.White.Faded(0.22f));
        });
        foreach (var y in new[] { box.Top, box.Bottom - 4 })
            canvas.Fill(SKRect.Create(box.Left, y, box.Width, 4), Fading(Palette.BrassLight, Palette.Brass));
    }

    static void PaintSkillLine(SKCanvas canvas, SKRect box)
    {
        var band = Shapes.Polygon(new(box.Left + 60, box.Top), new(box.Right, box.Top), new(box.Right - 60, box.Bottom), new(box.Left, box.Bottom));
        // Solid but for its tips: it crosses the figures of the units that stand up to it, which a band that faded along
        // its length would let show through, as though they stood in front of it.
        var across = Ink.Linear(new(box.Left, 0), new(box.Right, 0),
            [Palette.Water.Darker(0.5f).Faded(0), Palette.Water.Darker(0.35f), Palette.Navy, Palette.Navy.Faded(0)], [0, 0.08f, 0.92f, 1]);
        canvas.Fill(band, across);
        canvas.Within(band, () =>
        {
            canvas.Fill(SKRect.Create(box.Left, box.Top, box.Width, 5), Ink.Horizontal(box, Palette.BrassLight.Faded(0), Palette.BrassLight, Palette.Brass.Faded(0)));
            canvas.Fill(SKRect.Create(box.Left, box.Bottom - 5, box.Width, 5), Ink.Horizontal(box, Palette.Brass.Faded(0), Palette.Brass, Palette.BrassLight.Faded(0)));
        });
    }
}
