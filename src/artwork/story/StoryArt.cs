/*
 * Paints the guild's pennant as a texture and gives the curve by which it swings. Pennant works
 * from back to front: shadow, cloth, emblem, edging, and last the rod, which hides the cloth's top
 * edge. PennantSway shares only the idea of a fixed top with it: row 0 gives 0, row 0.5 about 0.46
 * and row 1 gives 1.4.
 */
namespace Brevane.Artwork;

/// <summary>Pictures that only stories show.</summary>
public static class StoryArt
{
    public const int PennantWidth = 480;
    public const int PennantHeight = 900;

    /// <summary>The guild's pennant. It hangs from a rod along its top edge, so only its cloth swings.</summary>
    public static Texture Pennant() => Texture.Paint(PennantWidth, PennantHeight, canvas =>
    {
        var cloth = Shapes.Polygon(new(56, 44), new(424, 44), new(424, 850), new(240, 730), new(56, 850));
        var box = new SKRect(56, 44, 424, 850);
        canvas.Fill(cloth.Moved(8, 10), new Ink(Palette.Ink.Faded(0.35f)).Blurred(10));
        canvas.Fill(cloth, Ink.Horizontal(box, Palette.Navy.Darker(0.2f), Palette.NavyLight, Palette.Navy, Palette.Navy.Darker(0.25f)));
        canvas.Within(cloth, () =>
        {
            foreach (var y in new[] { 150f, 560f })
                canvas.Fill(new SKRect(56, y, 424, y + 14), Palette.Brass.Faded(0.8f));
            // The metal's box is the gear's own bounds, 240 - 132 = 108 and 355 - 132 = 223, so
            // moving or resizing one means changing the other.
            canvas.Fill(Shapes.Gear(240, 355, 132, 12, 0.55f), Ink.Metal(SKRect.Create(108, 223, 264, 264), Palette.Brass));
            canvas.Outlined(Shapes.Circle(240, 355, 52), Ink.Radial(new(225, 340), 60, SKColors.White, Palette.Crystal, Palette.Water),
                Palette.BrassDark, 4);
            canvas.Fill(Shapes.Star(240, 640, 40, 16, 4), Palette.BrassLight);
        });
        // Keeps about 18 inside the cloth's edge, and its top at 62 stays clear of the rod, which
        // ends at 58.
        canvas.Stroke(Shapes.Polygon(new(74, 62), new(406, 62), new(406, 818), new(240, 706), new(74, 818)), Palette.Brass.Faded(0.7f), 3);
        canvas.Stroke(cloth, Palette.BrassDark, 4);
        foreach (var x in new[] { 56f, 424f })
            canvas.Stroke(Shapes.Line(new(x, 850), new(x, 880)), Palette.Amber, 6);

        var rod = new SKRect(20, 26, 460, 58);
        canvas.Outlined(Shapes.Box(rod, 16), Ink.Metal(rod, Palette.Brass), Palette.BrassDark, 3);
        // The knobs reach from x = 4 to 476, just inside the 480 wide picture.
        foreach (var x in new[] { 26f, 454f })
            canvas.Outlined(Shapes.Circle(x, 42, 22), Ink.Metal(SKRect.Create(x - 22, 20, 44, 44), Palette.Brass), Palette.BrassDark, 3);
    });

    /// <summary>How far each row of the pennant's vertex grid swings: nothing at the rod, most at the tails.</summary>
    public static float PennantSway(float row) => MathF.Pow(row, 1.6f) * 1.4f;
}
