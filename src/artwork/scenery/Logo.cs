/*
 * Paints the logo from back to front around an origin in the middle of the sprite: glow and wings,
 * gears and crystal core, then the name, and last the plate with the subtitle. Nothing sorts the
 * layers, so the order of calls decides what covers what. Easel and enamel draw on the same canvas
 * and get the same seed.
 */
namespace Brevane.Artwork;

/// <summary>The game's name in brass, before a winged gear and a crystal core.</summary>
public static class Logo
{
    const string Name = "BREVANE";
    const string Subtitle = "蒼穹の歯車と約束の空";

    public static Sprite Sprite { get; } = new(1200, 560, (canvas, bounds) => canvas.At(bounds.MidX, 300, () => Paint(canvas))) { Name = "logo" };

    static void Paint(SKCanvas canvas)
    {
        using var easel = new Easel(canvas, Daylight.Dawn, 3);
        var enamel = new Enamel(canvas, 3);
        easel.Glow(0, 10, 600, 250, 0x90101C58);
        enamel.Pair(() => Wing(enamel));
        easel.Gear(-190, -70, 78, Palette.Silver);
        easel.Gear(190, -70, 78, Palette.Silver);
        easel.Oval(0, -100, 150, 150, Ink.Radial(new(0, -140), 190, 0xFF2C64C8, Palette.Navy));
        enamel.Metal(Shapes.Gear(0, -100, 178, 20, 0.76f), Palette.Gold);
        easel.At(0, -100, 1, () => easel.Dial(130, Palette.Brass));
        easel.Core(0, -160, 84);
        Lettering(canvas);

        enamel.Metal(Contour.Symmetric("M0 132 H340 L372 160 L470 172 L372 184 L340 212 H40 L0 240Z"), Palette.Gold);
        var plate = Contour.Symmetric("M0 139 H336 L368 172 L336 205 H0Z");
        canvas.Fill(plate, Ink.Vertical(plate.Bounds, Palette.Navy, 0xFF284890));
        // The ten characters stand 60 apart from -270 to 270, and 4.5 is the middle index, so a
        // subtitle of another length needs another value here.
        for (var i = 0; i < Subtitle.Length; i++)
            canvas.Letter(Subtitle[i..(i + 1)], (i - 4.5f) * 60, 171, 46, Palette.Ivory, typeface: Fonts.SerifBold);
        enamel.Gem(0, 220, 9, Palette.Water, Palette.Crystal);
        canvas.Sparkle(-470, -62, 44, Palette.BrassLight);
        canvas.Sparkle(372, 84, 30, Palette.Crystal);
    }

    static void Wing(Enamel enamel)
    {
        // Counts down so that the small, steeply turned feather (0.64 of full size at 24 degrees)
        // is laid first and the full-size one at -15 covers it.
        for (var i = 6; i >= 0; i--)
        {
            enamel.At(130, -70, () => enamel.Solid("M0 0 C80 -40 300 -20 450 -74 C420 0 200 34 0 16Z", Palette.Ivory.Mix(Palette.Crystal, i * 0.07f)),
                1 - i * 0.06f, i * 6.5f - 15);
        }
        enamel.Metal("M130 -90 C200 -170 330 -150 440 -206 C400 -130 250 -122 160 -50Z", Palette.Gold);
    }

    static void Lettering(SKCanvas canvas)
    {
        using var font = new SKFont(Fonts.SerifBold, 200);
        var plain = font.GetTextPath(Name, SKPoint.Empty);
        var box = new SKRect(-520, -66, 520, 106);
        // Stretches the outline, whatever its natural size, to fill the box of 1040 by 172, so the
        // font size of 200 doesn't set the height of the letters.
        var (across, down) = (box.Width / plain.TightBounds.Width, box.Height / plain.TightBounds.Height);
        var word = plain.Transformed(SKMatrix.CreateScaleTranslation(
            across, down, box.Left - plain.TightBounds.Left * across, box.Top - plain.TightBounds.Top * down));
        canvas.Stroke(word.Moved(0, 10), new Ink(Palette.Ink.Faded(0.7f), Blur: 9), 36);
        canvas.Stroke(word, Ink.Metal(box, Palette.Gold), 36);
        // Seven narrower than the gold beneath, so a rim of 3.5 stays visible on the outside.
        canvas.Stroke(word, Palette.Navy, 29);
        canvas.Outlined(word.Moved(1, 5), Palette.BrassDark, Palette.BrassDark, 7);
        canvas.Stroke(word, Ink.Vertical(box, SKColors.White, Palette.BrassLight), 7);
        var brass = Ink.Linear(new(0, box.Top), new(0, box.Bottom), [0xFFFFFDF0, 0xFFFFDC78, 0xFFD08A24, 0xFFFFE9A0], [0, 0.5f, 0.54f, 1]);
        canvas.Outlined(word, brass, brass, 3);
    }
}
