namespace Brevane.Artwork;

/// <summary>
/// The card that lands in the middle of the draw. Its frame is the game's to colour; "sequence2_n" swoops the card in, raises
/// n − 1 "flamechange" events (each after the first half second) and ends on "card_on" when the card is in place. The focus
/// lines behind the card are keyed on <see cref="FocusSlot"/>, which holds no picture: <see cref="CardFocusLines"/> draws
/// them as shapes.
/// </summary>
public static class CardSequence
{
    public const float Width = 330;
    public const float Height = 440;

    /// <summary>The bone that carries the card, scaled and turned as it swoops in.</summary>
    public const string CardBone = "card";

    /// <summary>The slot that the focus lines show in while it shows an attachment, faded as it fades.</summary>
    public const string FocusSlot = "shuuchuusen";

    const double Swoop = 0.45;
    const double ChangeFirst = 0.95;
    const double ChangePitch = 0.75;
    const double Settle = 0.55;

    static SKRect Face => SKRect.Create(-Width / 2, -Height / 2, Width, Height);

    public static SkeletonData Build()
    {
        var card = new SkeletonBuilder()
            .Bone(CardBone)
            .Slot(FocusSlot, CardBone, additive: true)
            .Slot("gacha_frame", "card")
            .Slot("flash", "card", additive: true)
            .Attach("flash", "flash", Brushwork.GlowPiece(300, SKColors.White.Faded(0.85f)))
            .Slot("gacha_ef_1", "card", additive: true);
        foreach (var colour in new[] { 1, 2, 4, 5 })
            card.Attach("gacha_frame", $"gacha_frame_{(colour == 5 ? 4 : colour == 4 ? 3 : colour)}", Cutout.Paint(canvas => Frame(canvas, colour)));
        card.Attach("gacha_ef_1", "gacha_ef_1", Cutout.Paint(canvas => canvas.Sparkle(0, 0, 60, SKColors.White)));
        for (var colours = 1; colours <= 3; colours++)
        {
            var changes = colours - 1;
            var end = ChangeFirst + changes * ChangePitch + Settle;
            card.Animate($"sequence2_{colours}", end, swoop =>
            {
                swoop.Scale("card", (0, 0.1), (Swoop, 1.08, Ease.Out), (Swoop + 0.2, 1))
                    .Turn("card", (0, -25), (Swoop, 4, Ease.Out), (Swoop + 0.2, 0))
                    .Fade("flash", (0, 0), (Swoop, 0.9), (Swoop + 0.3, 0.2));
                for (var change = 0; change < changes; change++)
                {
                    var at = ChangeFirst + change * ChangePitch;
                    swoop.Scale("card", (at - 0.05, 1), (at + 0.08, 1.12, Ease.Out), (at + 0.3, 1))
                        .Fade("flash", (at - 0.05, 0.2), (at, 1), (at + 0.35, 0.2))
                        .Event(at, "flamechange");
                }
                swoop.Fade("shuuchuusen", (0, 0), (Swoop, 1), (end, 0.8)).Event(end, "card_on");
            });
        }
        return card.Build();
    }

    static void Frame(SKCanvas canvas, int colour)
    {
        var face = Face;
        var outline = Shapes.Chamfer(face, 26);
        var light = DrawColors.Of(colour);
        var ink = colour == 5 ? DrawColors.Rainbow(new(0, 0)) : Ink.Diagonal(face, light.Lighter(0.5f), light, light.Darker(0.3f), light);
        canvas.Fill(outline.Moved(0, 8), new Ink(Palette.Ink.Faded(0.6f)).Blurred(10));
        canvas.Stroke(outline, new Ink(light.Faded(0.8f)).Blurred(18), 26);
        canvas.Fill(outline, Ink.Vertical(face, Palette.NavyLight, Palette.Navy, Palette.Ink));
        canvas.Stroke(outline, ink, 14);
        canvas.Stroke(Shapes.Chamfer(face.Inset(16), 16), Palette.BrassLight.Faded(0.7f), 2);
        foreach (var (x, y) in new[] { (face.Left, face.Top), (face.Right, face.Top), (face.Left, face.Bottom), (face.Right, face.Bottom) })
            canvas.Outlined(Shapes.Gear(x, y, 22, 8, 0.4f), Ink.Metal(SKRect.Create(x - 22, y - 22, 44, 44), Palette.Brass), Palette.BrassDark, 2);
    }

    /// <summary>The focus lines about the card's middle, in its units with y down, each with its colour.</summary>
    public static (SKPath Shape, SKColor Colour)[] FocusLines()
    {
        var seed = new Random(7);
        var lines = new (SKPath, SKColor)[48];
        for (var line = 0; line < lines.Length; line++)
        {
            var angle = line * 7.5f + seed.NextSingle() * 4;
            var inner = 260 + seed.NextSingle() * 80;
            var a = Shapes.Polar(0, 0, inner, angle);
            var b = Shapes.Polar(0, 0, 1100, angle - 0.8f);
            var c = Shapes.Polar(0, 0, 1100, angle + 0.8f);
            lines[line] = (Shapes.Polygon(a, b, c), SKColors.White.Faded(0.35f + seed.NextSingle() * 0.3f));
        }
        return lines;
    }
}
