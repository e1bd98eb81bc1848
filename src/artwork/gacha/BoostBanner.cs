/*
 * Builds the banner's skeleton from a fixed plate, an additive burst of light and a "rate" bone
 * that carries the digits and the point. Plate paints all that stays still, the lettering
 * included, while the digits are separate attachments, so that the rate can be chosen slot by
 * slot. The animations move only the burst and the "rate" bone. Pictures are painted in the
 * banner's own units, with the origin at its middle.
 */
namespace Brevane.Artwork;

/// <summary>
/// The banner of a rate boost: "×" and a rate of three digit slots ("100", "10", "1", the last after the point), whose attachments
/// are the digits "0" to "9". "pt_default" glows softly, "pt_up1" throbs and "pt_up2" blazes.
/// </summary>
public static class BoostBanner
{
    public const float Width = 1100;
    public const float Height = 480;

    static readonly (string Slot, float X)[] Places = [("100", 60), ("10", 185), ("1", 370)];

    public static SkeletonData Build()
    {
        // The burst and the "rate" bone share the point 180, 40, from which the plate's rays also
        // spread, so the light and the digits swell about one centre.
        var banner = new SkeletonBuilder()
            .Part("plate", Cutout.Paint(Plate))
            .Part("burst", Cutout.Paint(canvas => canvas.Glow(180, 40, 380, Palette.Amber.Faded(0.7f))), 180, 40, additive: true)
            .Bone("rate", 180, 40);
        // Each digit's place is painted into its picture, since all three slots hang on the same
        // bone. The blank zero of "100" is still attached under "0", so that name can be set on
        // any slot: digits 0, 5 and 0 read "5.0".
        foreach (var (slot, x) in Places)
        {
            banner.Slot(slot, "rate");
            // A leading zero is not drawn.
            for (var digit = 0; digit <= 9; digit++)
                banner.Attach(slot, $"{digit}", Cutout.Paint(canvas => Digit(canvas, slot == "100" && digit == 0 ? "" : $"{digit}", x)));
        }
        banner.Slot("point", "rate", Cutout.Paint(canvas => Digit(canvas, ".", 278)));
        // Every track ends on the value that it starts with, as the burst's 0.4, 0.7, 0.4 does, so
        // a loop shows no jump; keep the first and last keys equal.
        return banner
            .Animate("pt_default", 2, glow => glow.Fade("burst", (0, 0.4), (1, 0.7), (2, 0.4)))
            .Animate("pt_up1", 1.2, throb => throb.Fade("burst", (0, 0.5), (0.6, 1), (1.2, 0.5)).Scale("rate", (0, 1), (0.6, 1.05), (1.2, 1)))
            .Animate("pt_up2", 0.8, blaze => blaze
                .Fade("burst", (0, 0.7), (0.4, 1), (0.8, 0.7))
                .Scale("burst", (0, 1), (0.4, 1.25), (0.8, 1))
                .Scale("rate", (0, 1), (0.4, 1.1), (0.8, 1)))
            .Build();
    }

    static void Plate(SKCanvas canvas)
    {
        var box = SKRect.Create(-Width / 2, -Height / 2, Width, Height);
        canvas.Fill(Shapes.Chamfer(box, 30), Ink.Diagonal(box, new(0xFF5A1A10), new(0xFFB03A16), new(0xFF3A0E20)));
        var easel = box.Inset(30);
        // Twenty wedges, 18 degrees apart and 7 wide, leave gaps of 11. Their length of 900 passes
        // the farthest corner, some 782 away, so the clip to the plate's outline is what ends
        // them.
        for (var ray = 0; ray < 20; ray++)
        {
            var a = Shapes.Polar(180, 40, 900, ray * 18);
            var b = Shapes.Polar(180, 40, 900, ray * 18 + 7);
            canvas.Within(Shapes.Chamfer(box, 30), () => canvas.Fill(Shapes.Polygon(new(180, 40), a, b), SKColors.White.Faded(0.06f)));
        }
        canvas.Stroke(Shapes.Chamfer(box, 30), Ink.Metal(box, Palette.Brass), 8);
        canvas.Stroke(Shapes.Chamfer(easel, 18), Palette.BrassLight.Faded(0.5f), 2);
        canvas.Letter("出現率ブースト", -250, -150, 60, Ink.Vertical(SKRect.Create(0, -190, 10, 80), SKColors.White, Palette.Gold), Palette.Ink, 5, typeface: Fonts.SerifBold);
        canvas.Letter("開催中!", -250, -75, 40, Palette.Ivory, Palette.Ink, 4);
        canvas.Letter("SSR出現率", -330, 50, 52, Palette.Gold, Palette.Ink, 4);
        canvas.Letter("×", -80, 50, 110, Palette.Ivory, Palette.Ink, 6);
        canvas.Letter("倍", 490, 100, 60, Palette.Ivory, Palette.Ink, 5);
    }

    /// <summary>
    /// The gradient runs from y -60 to 140 whatever the text, so the digits and the point are
    /// shaded alike.
    /// </summary>
    static void Digit(SKCanvas canvas, string text, float x) => canvas.Letter(text, x, 40, 200,
        Ink.Vertical(SKRect.Create(0, -60, 10, 200), SKColors.White, Palette.Gold, Palette.Amber), Palette.Ink, 8, typeface: Fonts.SerifBold);
}
