/*
 * Builds the interface's shared sprites, each from a callback that gets a canvas and a box and
 * paints into it. The callbacks measure their shapes from that box, so one painter serves many
 * sizes. Layers go down from back to front, with any drop shadow first, so the order of the
 * drawing calls decides what covers what. Cards, keys and tabs each share one painter, and their
 * variants differ only in the colours, shape or flag bound in a lambda. The painters keep no state
 * between calls.
 */
namespace Brevane.Game;

/// <summary>The painted surfaces of the kit. Each fits any size.</summary>
public static class Skins
{
    /// <summary>
    /// The bleed goes with paint that falls outside the box, here a blurred shadow that ends 4
    /// below it. A painter that is given a wider blur or offset needs its bleed checked too.
    /// </summary>
    public static readonly Sprite Panel = Sprite.Fitting(PaintPanel, bleed: 24);
    public static readonly Sprite Inset = Sprite.Fitting(PaintInset);
    public static readonly Sprite Card = Sprite.Fitting((canvas, box) => PaintCard(canvas, box, Palette.NavyLight, Palette.Steel), bleed: 8);
    public static readonly Sprite ChosenCard = Sprite.Fitting((canvas, box) => PaintCard(canvas, box, Palette.NavyLight.Mix(Palette.Amber, 0.22f), Palette.Amber), bleed: 8);
    public static readonly Sprite Primary = Key(Palette.Amber.Lighter(0.3f), new(0xFFE06A00));
    public static readonly Sprite Secondary = Key(new(0xFF4C70BE), new(0xFF1E3168));
    public static readonly Sprite Danger = Key(new(0xFFE8607A), new(0xFF8E1F3E));
    public static readonly Sprite RoundKey = Sprite.Fitting((canvas, box) => PaintKey(canvas, box, Shapes.Oval, new(0xFF4C70BE), new(0xFF1E3168)), bleed: 10);
    public static readonly Sprite Tab = Sprite.Fitting((canvas, box) => PaintTab(canvas, box, chosen: false), bleed: 10);
    public static readonly Sprite ChosenTab = Sprite.Fitting((canvas, box) => PaintTab(canvas, box, chosen: true), bleed: 10);
    public static readonly Sprite TitleRibbon = Sprite.Fitting(PaintTitleRibbon);
    public static readonly Sprite Band = Sprite.Fitting(PaintBand);
    public static readonly Sprite Rule = Sprite.Fitting(PaintRule, bleed: 8);
    public static readonly Sprite Groove = Sprite.Fitting(PaintGroove, bleed: 2);
    public static readonly Sprite Knob = Sprite.Fitting(PaintKnob, bleed: 8);

    /// <summary>White, to be coloured by its image.</summary>
    public static readonly Sprite Pill = Sprite.Fitting(PaintPill);

    /// <summary>A soft white light, to be coloured by its image.</summary>
    public static readonly Sprite Halo = new(256, 256, (canvas, box) => canvas.Glow(box.MidX, box.MidY, box.Width / 2, SKColors.White));

    /// <summary>A glowing outline for whatever is selected.</summary>
    public static readonly Sprite Selection = Sprite.Fitting(PaintSelection, bleed: 20);

    /// <summary>
    /// The cut is a fifth of the shorter side of whichever edge is passed, not of the whole key, so
    /// it shrinks with each inset outline: an edge of 100 by 50 is cut by 10, one of 90 by 40 by 8.
    /// </summary>
    static Sprite Key(SKColor top, SKColor bottom) =>
        Sprite.Fitting((canvas, box) => PaintKey(canvas, box, edge => Shapes.Chamfer(edge, Math.Min(edge.Height, edge.Width) * 0.2f), top, bottom), bleed: 10);

    /// <summary>
    /// Takes the shape as a function because the same form is needed at several insets: shadow,
    /// rim, face and inner highlight. Any function from a rectangle to a path will do, which is how
    /// the round key shares this code.
    /// </summary>
    static void PaintKey(SKCanvas canvas, SKRect box, Func<SKRect, SKPath> shape, SKColor top, SKColor bottom)
    {
        canvas.Fill(shape(box).Moved(0, 4), new Ink(Palette.Ink.Faded(0.55f)).Blurred(3));
        canvas.Outlined(shape(box.Inset(1)), Ink.Metal(box, Palette.Brass), Palette.Ink.Faded(0.8f), 1.5f);
        // What lies between the rim's inset of 1 and this inset of 5 stays uncovered and shows as
        // the metal ring.
        var face = box.Inset(5);
        canvas.Within(shape(face), () =>
        {
            canvas.Fill(face, Ink.Vertical(face, top, top.Mix(bottom, 0.6f), bottom));
            // The gradient spans the whole face but only the upper half is filled, so the white
            // has faded just to about 0.1 at the middle and stops there. That step reads as the
            // edge of a gloss.
            canvas.Fill(face with { Bottom = face.MidY }, Ink.Vertical(face, SKColors.White.Faded(0.2f), SKColors.White.Faded(0)));
            // Centred 4 below the face, so the clip leaves only the upper part of the blurred
            // oval, as light rising from the bottom edge.
            canvas.Fill(Shapes.Oval(face.MidX, face.Bottom + 4, face.Width * 0.4f, face.Height * 0.16f), new Ink(top.Lighter(0.3f).Faded(0.55f)).Blurred(8));
            // The clip runs along the middle of this stroke, so only its inner half, 1.25 wide, is
            // seen and the metal ring stays clean.
            canvas.Stroke(shape(face), bottom.Darker(0.6f), 2.5f);
            canvas.Stroke(shape(face.Inset(3)), Ink.Vertical(face, SKColors.White.Faded(0.45f), SKColors.White.Faded(0.04f)), 1.5f);
        });
    }

    static void PaintPanel(SKCanvas canvas, SKRect box)
    {
        const float Cut = 18;
        var outline = Shapes.Chamfer(box, Cut);
        // Pulled in by 2 on the other sides but let down to 4 below the box, so the shadow falls
        // mainly downwards. It must come before the body, which covers its middle.
        canvas.Fill(SKRect.Inflate(box, -2, -2) with { Bottom = box.Bottom + 4 }, new Ink(Palette.Ink.Faded(0.5f)).Blurred(8));
        // Opaque, so that nothing that moves behind a panel needs drawing again.
        canvas.Fill(outline, Ink.Vertical(box, Palette.NavyLight, Palette.Navy));
        canvas.Within(outline, () =>
        {
            // Grows with the shorter side up to a limit: a 400 by 300 panel gets 135, and a 1000
            // by 800 one gets 240 instead of 360.
            var radius = Math.Min(240, Math.Min(box.Width, box.Height) * 0.45f);
            var watermark = Palette.Steel.Faded(0.09f);
            // Both gears run over the panel's edges and rely on the clip. At a radius of 240 this
            // one is centred 72 left of the right edge and 60 above the bottom; the smaller one is
            // centred 24 below the bottom.
            canvas.Fill(Shapes.Gear(box.Right - radius * 0.3f, box.Bottom - radius * 0.25f, radius, 16, 0.6f), watermark);
            canvas.Fill(Shapes.Gear(box.Right - radius * 1.68f, box.Bottom + radius * 0.1f, radius * 0.5f, 10, 0.5f, 9), watermark);
        });
        // The smaller cut keeps the slanted corners about as far from the outline as the straight
        // sides: an inset of 9 calls for 18 - 9 × 0.586, or about 12.7, and 13 is used.
        canvas.Stroke(Shapes.Chamfer(box.Inset(9), Cut - 5), Palette.Brass.Faded(0.22f), 1.5f);
        canvas.Stroke(outline, Ink.Diagonal(box, Palette.BrassLight, Palette.Brass, Palette.BrassDark, Palette.Brass), 3);
        foreach (var (x, y) in new[] { (1, 1), (-1, 1), (1, -1), (-1, -1) })
        {
            // The ornament is drawn once, for the top left corner, and mirrored into the others. A
            // sign of -1 flips its axis and moves the origin to the far edge, so the point (17,
            // -1) lands at Right - 17, Top - 1 in the top right corner.
            var corner = new SKMatrix(x, 0, x > 0 ? box.Left : box.Right, 0, y, y > 0 ? box.Top : box.Bottom, 0, 0, 1);
            canvas.Fill(Shapes.Svg("M-1 17 L17 -1 L54 -1 L46 4 L20 5 L5 20 L4 46 L-1 54 Z").Transformed(corner), Palette.Brass.Lighter(0.2f));
            canvas.Fill(Shapes.Star(3, 3, 6, 3.5f, 4, 45).Transformed(corner), Palette.BrassLight);
        }
    }

    static void PaintInset(SKCanvas canvas, SKRect box)
    {
        var outline = Shapes.Box(box.Inset(1), 10);
        canvas.Fill(outline, Palette.Ink.Faded(0.62f));
        canvas.Stroke(outline, Ink.Vertical(box, Palette.Ink.Faded(0.7f), Palette.Steel.Faded(0.6f)), 2);
    }

    static void PaintCard(SKCanvas canvas, SKRect box, SKColor face, SKColor edge)
    {
        var outline = Shapes.Chamfer(box.Inset(1), 12);
        canvas.Fill(outline.Moved(0, 3), new Ink(Palette.Ink.Faded(0.5f)).Blurred(2));
        canvas.Fill(outline, Ink.Vertical(box, face.Mix(Palette.Steel, 0.3f), face.Darker(0.22f)));
        canvas.Stroke(outline, Ink.Vertical(box, edge.Lighter(0.3f), edge.Darker(0.15f)), 2);
    }

    static void PaintTab(SKCanvas canvas, SKRect box, bool chosen)
    {
        var outline = Shapes.Chamfer(box.Inset(1), 14);
        // An unchosen tab is a dim plate without a glow and ends here. The rest paints the chosen
        // one, glow first so that the plate covers its middle.
        if (!chosen)
        {
            canvas.Outlined(outline, Ink.Vertical(box, Palette.NavyLight.Faded(0.95f), Palette.Navy.Faded(0.95f)), Palette.Steel, 2);
            return;
        }
        canvas.Fill(outline, new Ink(Palette.Brass.Faded(0.55f)).Blurred(4));
        canvas.Outlined(outline, Ink.Vertical(box, Palette.BrassLight, Palette.Brass.Lighter(0.15f), Palette.Brass.Darker(0.12f)), Palette.Ivory, 2);
    }

    static void PaintTitleRibbon(SKCanvas canvas, SKRect box)
    {
        canvas.Fill(box, Ink.Horizontal(box, Palette.Navy.Faded(0.92f), Palette.Navy.Faded(0.8f), Palette.Navy.Faded(0)));
        // The second line starts 2 above the bottom, its own height, so both lie inside the box
        // and the sprite needs no bleed.
        foreach (var y in new[] { box.Top, box.Bottom - 2 })
            canvas.Fill(SKRect.Create(box.Left, y, box.Width, 2), Ink.Horizontal(box, Palette.BrassLight, Palette.Brass, Palette.Brass.Faded(0)));
    }

    static void PaintBand(SKCanvas canvas, SKRect box)
    {
        // Five stops with the colour in the middle three: spaced evenly, they hold it at full
        // strength from a quarter to three quarters of the width and fade it only towards the
        // ends.
        Ink Fading(SKColor color) => Ink.Horizontal(box, color.Faded(0), color, color, color, color.Faded(0));
        canvas.Fill(box, Fading(Palette.Ink.Faded(0.78f)));
        foreach (var y in new[] { box.Top, box.Bottom - 2 })
            canvas.Fill(SKRect.Create(box.Left, y, box.Width, 2), Fading(Palette.Brass));
    }

    static void PaintRule(SKCanvas canvas, SKRect box)
    {
        canvas.Fill(SKRect.Create(box.Left, box.MidY - 1, box.Width, 2), Ink.Horizontal(box, Palette.Brass.Faded(0), Palette.Brass, Palette.Brass.Faded(0)));
        // The star has a fixed size whatever the box's height. In a box 2 high it reaches 9 from
        // the middle, which is the half height of 1 and the bleed of 8.
        canvas.Fill(Shapes.Star(box.MidX, box.MidY, 9, 4.5f, 4), Palette.BrassLight);
    }

    /// <summary>
    /// Half the shorter side as the radius makes the ends fully round, whether the groove lies flat
    /// or stands.
    /// </summary>
    static void PaintGroove(SKCanvas canvas, SKRect box) =>
        canvas.Outlined(Shapes.Box(box, Math.Min(box.Width, box.Height) / 2), Palette.Ink.Faded(0.85f), Palette.Steel.Faded(0.8f), 2);

    static void PaintPill(SKCanvas canvas, SKRect box)
    {
        var radius = Math.Min(box.Width, box.Height) / 2;
        canvas.Fill(Shapes.Box(box, radius), Ink.Vertical(box, SKColors.White, new(0xFFF0F0F0), new(0xFFB8B8C0)));
    }

    static void PaintKnob(SKCanvas canvas, SKRect box)
    {
        // Only the height sets the size, so a wider box still gets a round knob in its middle,
        // while one narrower than it is high would be overrun at the sides.
        var radius = box.Height / 2;
        canvas.Fill(Shapes.Circle(box.MidX, box.MidY + 3, radius), new Ink(Palette.Ink.Faded(0.6f)).Blurred(2));
        canvas.Outlined(Shapes.Gear(box.MidX, box.MidY, radius, 10), Ink.Metal(box, Palette.Brass), Palette.BrassDark, 1.5f);
        canvas.Outlined(Shapes.Circle(box.MidX, box.MidY, radius * 0.42f), Ink.Vertical(box, SKColors.White, Palette.Crystal, Palette.Water), Palette.BrassDark, 2);
    }

    static void PaintSelection(SKCanvas canvas, SKRect box)
    {
        // Both strokes are centred on the box's own edge, so half of each falls outside. The wide
        // one reaches 4.5 out before its blur, hence the large bleed, and must come first to glow
        // from under the crisp line.
        var outline = Shapes.Box(box, 12);
        canvas.Stroke(outline, new Ink(Palette.Amber).Blurred(6), 9);
        canvas.Stroke(outline, Palette.BrassLight, 4);
    }
}
