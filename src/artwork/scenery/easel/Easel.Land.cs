/*
 * Paints rock, open ground, water and crystals on the easel's canvas. `Crag` is the base for rock:
 * `Range` strings crags into a skyline, and `Island` hangs them beneath a grassy disc. `Swell`
 * gives the rolling outline that `Hills` and `Ground` fill, and `Crystals` groups single crystals.
 * Shapes are laid from back to front, so the order of the calls decides what hides what. Random
 * draws come from the easel's one seeded dice, so an added or moved `Roll` or `Pick` changes what
 * is drawn after it.
 */
namespace Brevane.Artwork;

sealed partial class Easel
{
    static readonly SKColor Bedrock = new(0xFFB89478);

    /// <summary>A peak of rock; with a negative height it hangs.</summary>
    public void Crag(float x, float y, float width, float height, SKColor color) =>
        On(SKMatrix.CreateScaleTranslation(1, Math.Sign(height), x, y), () => Impress(Pick(Studies.Crags),
            new(-width / 2, -Math.Abs(height), width / 2, 0), Tone(color, -0.15f), Tone(color, 0.55f), Tone(color, 1.25f)));

    /// <summary>
    /// Everything runs inside `Far`, because `Tone` reads the haze at the moment a colour is made.
    /// </summary>
    public void Range(float y, float height, SKColor color, float haze, float spread = 3) => Far(haze, () =>
    {
        // A step is at most 0.5 of the base width and a crag at least 0.9 of it, so neighbours
        // overlap: with height 100 and spread 3, steps are 75 to 150 and crags 270 to 390 wide.
        // Height and spread must not be zero, or `x` would never advance.
        for (var x = Roll(-100, 0); x < Width + 200; x += Math.Abs(height) * spread * Roll(0.25f, 0.5f))
            Crag(x, y, Math.Abs(height) * spread * Roll(0.9f, 1.3f), height * Roll(0.55f, 1.1f), color);
    });

    public void Boulder(float x, float y, float size, SKColor color) => At(x, y, size / 100, () =>
    {
        SKPoint Near(float px, float py) => new(px + Roll(-9, 9), py + Roll(-8, 8));
        // The points at the foot are fixed, so the rock sits steadily on its shadow while the
        // upper ones wander. The faces below reuse these same points and meet without gaps.
        SKPoint[] rim = [new(-54, 0), Near(-48, -32), Near(-18, -62), Near(24, -56), Near(50, -26), new(56, 2), new(8, 11)];
        var (brow, cheek) = (Near(8, -32), Near(-26, -24));
        Glow(20, 4, 105, 24, Shadow(0.9f));
        Fill(Shapes.Polygon(rim), Graded(-60, 10, color, 0.35f, 0));
        Fill(Shapes.Polygon(rim[0], rim[1], cheek, brow, rim[6]), Graded(-40, 10, color, 0.8f, 0.3f));
        Fill(Shapes.Polygon(rim[1], rim[2], rim[3], brow, cheek), Graded(-60, -20, color, 1.15f, 0.9f));
        Weather(Shapes.Polygon(rim), 22, 0.5f, 0.6f);
    });

    /// <summary>A floating island. <paramref name="upon"/> paints on it, in units where it is 1000 across.</summary>
    public void Island(float x, float y, float width, Action? upon = null) => At(x, y, width / 1000, () =>
    {
        Crag(Roll(-40, 40), 0, 900, -680, Bedrock.Darker(0.25f));
        // Goes from the outer crags to the inner ones, which are longer and cover them. A side of
        // 380 gives a width of 258 and a height of -218 to -358; a side of 110 gives 501 and -461
        // to -601. The height has to stay negative for the rock to hang.
        foreach (var side in (float[])[-370, 380, -250, 270, -120, 110])
            Crag(side, 0, 600 - Math.Abs(side) * 0.9f, Math.Abs(side) * 0.9f - Roll(560, 700), Bedrock);
        Glow(0, 40, 560, 130, Shadow(0.7f));
        Oval(0, 0, 490, 44, Graded(-44, 44, Leaf.Mix(Palette.Light, 0.2f), 1.1f, 0.7f));
        for (var i = 0; i < 7; i++)
        {
            var vine = Roll(-430, 430);
            // Works upwards from the tip, so that higher leaves cover lower ones. The width tapers
            // downwards, from about 42 at a drop of 60 to about 19 at 200.
            for (var drop = Roll(90, 200); drop > 60; drop -= 14)
                Bush(vine + Roll(-4, 4), drop, 52 - drop / 6, Leaf, 0.7f);
        }
        if (upon == null)
            Grove(-330, 330, 0, 7, 210, Leaf);
        upon?.Invoke();
        // Follows the front half of an ellipse with a half-width of 500: y is 72 in the middle and
        // about 40 at -470. Stopping short of 490 keeps the root's argument positive. It comes
        // after `upon`, so this fringe covers the feet of whatever was painted near the front
        // edge.
        for (var along = -470f; along < 490; along += Roll(36, 64))
            Bush(along, 24 + 48 * MathF.Sqrt(1 - along * along / 250_000), Roll(70, 130), Leaf);
    });

    public void Waterfall(float x, float top, float bottom, float width, SKColor water)
    {
        var fall = new SKRect(x - width / 2, top, x + width / 2, bottom);
        canvas.Fill(fall, Ink.Vertical(fall, water, water.Faded(0.7f), water.Faded(0)).Blurred(2));
        var foam = Ink.Vertical(fall, water.Lighter(0.85f), water.Lighter(0.8f).Faded(0.6f), water.Faded(0));
        for (var i = 0; i < 14; i++)
        {
            // Strands spread by half again on the way down, to 0.75 of the width either side. Even
            // ones start at the very top, odd ones up to a fifth of the way down, which breaks up
            // the upper edge.
            var across = Roll(-0.5f, 0.5f) * width;
            Line(x + across, top + Roll(0, 0.2f) * fall.Height * (i % 2), x + across * 1.5f, bottom, foam, Roll(0.03f, 0.1f) * width);
        }
        Glow(x, bottom - fall.Height * 0.2f, width * 2, fall.Height * 0.4f, water.Lighter(0.6f).Faded(0.5f));
    }

    /// <summary>A rolling skyline, filled down to the foot of the picture.</summary>
    public SKPath Swell(float y, float height, float length)
    {
        var phase = Roll(0, 200);
        // 97 points 20 apart span 0 to 1920, which is `Width`; change one and the other must
        // follow. A greater `length` stretches the waves, and the rolled phase gives each call its
        // own skyline.
        var crest = Enumerable.Range(0, 97).Select(i => new SKPoint(i * 20, y - height * SmoothNoise.At(phase + i * 20 / length, phase)));
        return Shapes.Polygon([.. crest, new(Width, Height), new(0, Height)]);
    }

    public void Hills(float y, float height, SKColor color, float haze) =>
        Far(haze, () => Fill(Swell(y, height, 330), Graded(y - height, y + 30, color, 1.12f, 0.55f)));

    /// <summary>Open ground from <paramref name="y"/> to the viewer's feet, and the view in which it is level.</summary>
    public Viewpoint Ground(float y, SKColor far, SKColor near, float roughness = 0.55f)
    {
        var view = new Viewpoint(Width / 2, y - 110, Height - y + 110);
        var outline = Swell(y + 8, 20, 260);
        Fill(outline, Ink.Linear(new(0, y), new(0, Height), [Tone(far, 1.12f), Tone(far.Mix(near, 0.6f), 0.92f), Tone(near, 0.55f)]));
        // The clip is set in picture units before the level view is applied, so the huge
        // rectangles below are cut to the ground's outline. Coarse blotches go on first, then
        // finer and weaker ones.
        Within(outline, () => On(view.Level(), () =>
        {
            Weather(Rect(-9000, -20, 9000, 11000), 520, roughness);
            Weather(Rect(-5000, -20, 5000, 3500), 110, roughness * 0.7f);
        }));
        return view;
    }

    /// <summary>Strews things over the ground, far ones first. Each is given its place and how near it is, from 0 to 1.</summary>
    public void Strew(float top, float bottom, int count, Action<float, float, float> paint)
    {
        for (var i = 0; i < count; i++)
        {
            // The power crowds things towards `top`, as distance would: with a count of 4, `near`
            // runs from 0.04 to 0.82. The nearness handed to `paint` is scaled to lie between 0.2
            // and 1, so it can serve as a size without vanishing.
            var near = MathF.Pow((i + 0.5f) / count, 1.5f);
            paint(Roll(0, Width), float.Lerp(top, bottom, near), 0.2f + 0.8f * near);
        }
    }

    public void Crystal(float x, float y, float height, SKColor color, float angle = 0) => At(x, y, height / 100, () =>
    {
        var (pale, deep) = (color.Lighter(0.75f), color.Mix(0xFF241C8C, 0.62f));
        // Facets skip `Tone` and take only the haze, so a crystal keeps its own colour in any
        // light.
        Ink Facet(SKColor top, SKColor foot) => Ink.Linear(new(0, -100), new(6, 0), [top.Mix(Light.Air, Haze), foot.Mix(Light.Air, Haze)]);
        Fill("M0 -100 L15 -76 L11 0 L-11 0 L-15 -78Z", Facet(deep, color));
        Fill("M-15 -78 L-5 -72 L-4 2 L-11 0Z", Facet(pale, color.Mix(deep, 0.4f)));
        Fill("M-5 -72 L7 -73 L5 2 L-4 2Z", Facet(color.Mix(deep, 0.3f), color.Lighter(0.45f)));
        Fill("M0 -100 L-15 -78 L-5 -72Z", Facet(SKColors.White, color));
        Fill("M0 -100 L-5 -72 L7 -73Z", Facet(color.Lighter(0.4f), color));
        Fill("M-5 -58 L6.6 -66 L6.3 -54 L-4.7 -40Z", pale.Faded(0.3f));
        Line("M0 -100 L-5 -72 L-4 0 M-15 -78 L-5 -72 L7 -73 L15 -76", pale.Faded(0.8f * (1 - Haze)), 0.6f);
    }, angle);

    public void Crystals(float x, float y, float height, SKColor color)
    {
        Glow(x, y - height * 0.35f, height * 1.1f, height, color.Faded(0.55f));
        Glow(x, y, height * 1.2f, height * 0.25f, color.Faded(0.7f));
        // The two tall side crystals come first, then the upright one, then the small ones in
        // front. `lean` sets both place and tilt: at a height of 320, a lean of 52 stands 52 to
        // the right and tilts by 45 to 59 degrees.
        foreach (var (lean, size) in ((float, float)[])[(-24, 0.7f), (26, 0.76f), (0, 1), (-48, 0.44f), (52, 0.42f), (12, 0.36f)])
            Crystal(x + lean * height / 320, y, height * size, color, lean + Roll(-7, 7));
    }

    /// <summary>A floating crystal core in its rings.</summary>
    public void Core(float x, float y, float radius) => At(x, y, radius / 100, () =>
    {
        Glow(0, 0, 330, 330, Palette.Crystal.Faded(0.85f));
        // The whole diamond goes down first, and the four facets after it leave its right side
        // showing.
        Fill("M0 -100 L52 -12 L0 100 L-52 -12Z", Ink.Linear(new(-40, -60), new(50, 60), [0xFF8CF0FF, 0xFF2C7CE8]));
        Fill("M0 -100 L-16 2 L-52 -12Z", 0xFFF0FEFF);
        Fill("M0 -100 L22 0 L-16 2Z", 0xFFA8F4FF);
        Fill("M-16 2 L22 0 L0 100Z", Ink.Linear(new(0, 0), new(0, 100), [0xFF3CB4F4, 0xFFDCFCFF]));
        Fill("M-52 -12 L-16 2 L0 100Z", 0xFF70DCFF);
        // Each ring is left open at the top between -44 and 44, so it seems to pass behind the
        // core, while its lower half is drawn across the front.
        foreach (var tilt in (float[])[-18, 22])
            At(0, 0, 1, () => Line("M-44 -24 C-140 -10 -110 28 0 28 C110 28 140 -10 44 -24", Round(-110, 110, Brass, 1.6f), 5), tilt);
        canvas.Sparkle(-16, -2, 46, SKColors.White);
    });
}
