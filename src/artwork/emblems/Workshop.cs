/*
 * Draws the emblem about the middle of a 200-unit square with two painters that the sprites
 * combine: PaintCog for a pierced wheel, PaintCore for a crystal on a disc. Core shows the disc
 * alone, Icon lays a smaller one over a cog, and Cog makes a new sprite at each call. PaintNight
 * stands apart and fills a canvas-sized backdrop from the box that it is given.
 */
namespace Brevane.Artwork;

/// <summary>The cog and crystal that stand for the game: its window icon, and the screen of a first run.</summary>
public static class Workshop
{
    const float Side = 200;
    const float Middle = Side / 2;

    public static readonly Sprite Core = new(Side, Side, (canvas, _) => PaintCore(canvas, 92));

    public static readonly Sprite Icon = new(Side, Side, (canvas, _) =>
    {
        // The cog goes first: the core, at radius 66, then covers its hub and its windows, which
        // reach 56, and leaves the teeth showing.
        PaintCog(canvas, 10, Palette.Brass);
        PaintCore(canvas, 66);
    });

    public static readonly Sprite Night = new(Canvas.Width, Canvas.Height, PaintNight);

    public static Sprite Cog(int teeth, SKColor metal) => new(Side, Side, (canvas, _) => PaintCog(canvas, teeth, metal));

    static void PaintCog(SKCanvas canvas, int teeth, SKColor metal)
    {
        const int Windows = 6;
        // Each window is cut from what the one before left. Centred 42 out with radius 14, they
        // span 28 to 56, clear of the hub at 14 and the line at 65.
        var wheel = Enumerable.Range(0, Windows)
            .Select(window => Shapes.Polar(Middle, Middle, 42, 360f * window / Windows))
            .Aggregate(Shapes.Gear(Middle, Middle, 97, teeth), (rest, place) => rest.Minus(Shapes.Circle(place.X, place.Y, 14)));
        var face = Ink.Radial(new(Middle, Middle), 97, metal.Lighter(0.4f), metal.Darker(0.35f), metal, metal.Lighter(0.45f), metal.Darker(0.2f));
        canvas.Outlined(wheel, face, metal.Darker(0.7f), 2.5f);
        canvas.Stroke(Shapes.Circle(Middle, Middle, 65), metal.Darker(0.45f), 2);
        canvas.Outlined(Shapes.Circle(Middle, Middle, 14), metal.Lighter(0.3f), metal.Darker(0.7f), 2.5f);
    }

    static void PaintCore(SKCanvas canvas, float radius)
    {
        canvas.Outlined(Shapes.Circle(Middle, Middle, radius), Palette.Navy, Palette.BrassLight, radius * 0.07f);
        canvas.Glow(Middle, Middle, radius, Palette.Water);
        new Enamel(canvas, 2.5f).Luminous(Shapes.Polygon(Corner(0, -0.84f), Corner(0.5f, -0.16f), Corner(0, 0.84f), Corner(-0.5f, -0.16f)), Palette.Water, Palette.Crystal);
        canvas.Fill(Shapes.Polygon(Corner(0, -0.84f), Corner(0, 0.04f), Corner(-0.5f, -0.16f)), SKColors.White.Faded(0.6f));
        canvas.Fill(Shapes.Polygon(Corner(0.5f, -0.16f), Corner(0, 0.84f), Corner(0, 0.04f)), Palette.Navy.Faded(0.35f));
        canvas.Sparkle(Middle + radius * 0.24f, Middle - radius * 0.42f, radius * 0.3f, SKColors.White);

        // Corners are fractions of the radius, y down: at radius 92, Corner(0, -0.84f) is (100,
        // 22.72).
        SKPoint Corner(float x, float y) => new(Middle + x * radius, Middle + y * radius);
    }

    static void PaintNight(SKCanvas canvas, SKRect box)
    {
        canvas.Fill(box, Ink.Vertical(box, Palette.Ink, Palette.NavyLight, Palette.Navy, Palette.Ink));
        canvas.Glow(box.MidX, 380, 760, Palette.Water.Faded(0.3f));
        // The fixed seed repeats the same sky at each painting; one more number drawn inside the
        // loop would move the stars after it.
        var random = new Random(7);
        for (var star = 0; star < 90; star++)
        {
            var brightness = random.NextSingle();
            // Squaring holds the middling stars small: brightness 0.5 gives size 4, where 1 would
            // give 10.
            canvas.Sparkle(random.Next((int)box.Width), random.Next(560), 2 + 8 * brightness * brightness, Palette.BrassLight.Faded(brightness));
        }
        foreach (var (x, y, radius, teeth) in new[] { (60, 980, 420, 22), (90, 400, 200, 11), (1880, 860, 380, 20), (1500, 1150, 150, 9), (1900, 360, 160, 9) })
            canvas.Outlined(Shapes.Gear(x, y, radius, teeth, 0.55f), Palette.Ink.Faded(0.5f), Palette.Brass.Faded(0.2f), 3);
    }
}
