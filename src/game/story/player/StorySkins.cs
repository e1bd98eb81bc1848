/*
 * Paints the frames, plates, buttons and arrow of the story screen in code. Each sprite field
 * names a paint method that receives a canvas and the box to fill. The methods work from back to
 * front, with shadow or glow first, then the body, then the brass edge and ornaments, so their
 * order of calls matters. PaintJewel and Brass are shared so that the ornaments and edges match.
 */
namespace Brevane.Game;

/// <summary>The painted surfaces of the story screen. They are thinner than the kit's, so that the scene shows through.</summary>
static class StorySkins
{
    /// <summary>
    /// The bleed gives room for paint outside the box: the jewels are centred on its left and right
    /// edges and reach 17 beyond them, and the shadow spreads outward as well.
    /// </summary>
    public static readonly Sprite MessageFrame = Sprite.Fitting(PaintMessageFrame, bleed: 28);
    /// <summary>
    /// The jewel's centre lies 6 inside the left edge with a radius of 32, so it reaches 26 beyond
    /// the box, just within the bleed of 28.
    /// </summary>
    public static readonly Sprite NamePlate = Sprite.Fitting(PaintNamePlate, bleed: 28);
    public static readonly Sprite Choice = Sprite.Fitting(PaintChoice, bleed: 14);
    public static readonly Sprite Tool = Sprite.Fitting((canvas, box) => PaintTool(canvas, box, Palette.NavyLight, Palette.Navy), bleed: 8);
    public static readonly Sprite LitTool = Sprite.Fitting((canvas, box) => PaintTool(canvas, box, Palette.Amber, Palette.Bronze), bleed: 8);
    /// <summary>
    /// Has a fixed size, unlike the others, because the path in PaintArrow is written in
    /// coordinates of a 72 by 72 square.
    /// </summary>
    public static readonly Sprite Arrow = new(72, 72, PaintArrow);

    static void PaintMessageFrame(SKCanvas canvas, SKRect box)
    {
        var outline = Shapes.Chamfer(box, 30);
        canvas.Stroke(outline, new Ink(Palette.Ink.Faded(0.45f)).Blurred(9), 10);
        canvas.Fill(outline, Ink.Vertical(box, Palette.NavyLight.Faded(0.86f), Palette.Navy.Faded(0.92f), Palette.Ink.Faded(0.94f)));
        // The gears are larger than the corner they sit in, the first reaching 140 below the box,
        // so they are clipped to the outline.
        canvas.Within(outline, () =>
        {
            var watermark = Palette.Steel.Faded(0.14f);
            canvas.Fill(Shapes.Gear(box.Right - 90, box.Bottom - 50, 190, 18, 0.62f), watermark);
            canvas.Fill(Shapes.Gear(box.Right - 350, box.Bottom + 10, 96, 10, 0.5f, 12), watermark);
        });
        canvas.Stroke(Shapes.Chamfer(box.Inset(11), 24), Palette.Brass.Faded(0.3f), 1.5f);
        // Drawn after the fill and watermark so that neither covers the edge; the jewels then hide
        // the edge where they sit.
        canvas.Stroke(outline, Brass(box), 3.5f);
        foreach (var x in new[] { box.Left, box.Right })
            PaintJewel(canvas, x, box.MidY, 17);
    }

    static void PaintNamePlate(SKCanvas canvas, SKRect box)
    {
        // The right side slants: the top edge ends 48 short of the bottom one, so a plate 560 wide
        // is 512 wide at the top.
        var outline = Shapes.Polygon(box.Location, new(box.Right - 48, box.Top), new(box.Right, box.Bottom), new(box.Left, box.Bottom));
        canvas.Fill(outline, new Ink(Palette.Ink.Faded(0.5f)).Blurred(6));
        canvas.Fill(outline, Ink.Horizontal(box, Palette.Navy, Palette.NavyLight, Palette.Steel.Darker(0.15f)));
        canvas.Stroke(outline, Brass(box), 3);
        PaintJewel(canvas, box.Left + 6, box.MidY, 32);
    }

    static void PaintChoice(SKCanvas canvas, SKRect box)
    {
        var outline = Shapes.Chamfer(box, 18);
        canvas.Fill(outline, new Ink(Palette.Ink.Faded(0.55f)).Blurred(4));
        canvas.Fill(outline, Ink.Horizontal(box, Palette.Navy.Faded(0.94f), Palette.Steel.Darker(0.3f), Palette.Navy.Faded(0.94f)));
        canvas.Stroke(Shapes.Chamfer(box.Inset(4), 16), Palette.Brass.Faded(0.3f), 0.8f);
        canvas.Stroke(outline, Brass(box), 1.6f);
        // The stars span 16 to 32 from each side, clear of the choice's label, which begins 44 in.
        foreach (var x in new[] { box.Left + 24, box.Right - 24 })
            canvas.Fill(Shapes.Star(x, box.MidY, 8, 2.6f, 4), Palette.BrassLight);
    }

    /// <summary>
    /// The two colours are all that differs between the plain and the lit tool. A corner radius of
    /// half the box's height rounds the ends.
    /// </summary>
    static void PaintTool(SKCanvas canvas, SKRect box, SKColor top, SKColor bottom) =>
        canvas.Outlined(Shapes.Box(box.Inset(4), box.Height / 2), Ink.Vertical(box, top.Faded(0.88f), bottom.Faded(0.88f)), Brass(box), 2);

    static void PaintArrow(SKCanvas canvas, SKRect box)
    {
        canvas.Glow(box.MidX, box.MidY, box.Width / 2, Palette.Amber.Faded(0.55f));
        // The points run from 16 to 56 across, which centres the arrow on 36, the middle of the
        // sprite and of its glow.
        canvas.Outlined(Shapes.Svg("M16 20 L36 28 L56 20 L36 56 Z"), Ink.Vertical(box, Palette.Ivory, Palette.Amber), Palette.BrassDark, 2);
    }

    /// <summary>
    /// The stone is 0.45 of the gear's radius, so it scales along: a radius of 17 gives a stone of
    /// 7.65. The square round the gear serves both gradients.
    /// </summary>
    static void PaintJewel(SKCanvas canvas, float x, float y, float radius)
    {
        var box = SKRect.Create(x - radius, y - radius, 2 * radius, 2 * radius);
        canvas.Outlined(Shapes.Gear(x, y, radius, 10), Ink.Metal(box, Palette.Brass), Palette.BrassDark, 1.5f);
        canvas.Outlined(Shapes.Circle(x, y, radius * 0.45f), Ink.Vertical(box, SKColors.White, Palette.Crystal, Palette.Water), Palette.BrassDark, 2);
    }

    /// <summary>
    /// Alternating the two tones over five stops puts two bright bands across the width, which
    /// makes a flat stroke look like polished metal.
    /// </summary>
    static Ink Brass(SKRect box) => Ink.Horizontal(box, Palette.Brass, Palette.BrassLight, Palette.Brass, Palette.BrassLight, Palette.Brass);
}
