/*
 * Paints trees, palms, grass, flowers and mushrooms. `Bush` tints a ready-made crown study through
 * `Impress`, and `Tree` sets several of them about a trunk, which `Grove` repeats; the other
 * plants are drawn from paths and ovals. Foliage behind comes first and foliage in front last.
 * Shapes are varied by the easel's seeded dice, so the same calls in the same order give the same
 * plants.
 */
namespace Brevane.Artwork;

sealed partial class Easel
{
    /// <summary>
    /// The box reaches 0.68 of the width above y and 0.06 below, so the crown sinks a little under
    /// its point. The three tones are part of the key under which `Impress` keeps coloured studies;
    /// a rolled colour would add a new image for nearly every bush.
    /// </summary>
    public void Bush(float x, float y, float width, SKColor color, float lit = 1) => Impress(Pick(Studies.Crowns),
        new(x - width / 2, y - width * 0.68f, x + width / 2, y + width * 0.06f),
        Tone(color.Darker(0.2f), -0.1f), Tone(color, 0.6f * lit), Tone(color.Mix(0xFFFFF590, 0.5f * lit), 1.05f * lit));

    public void Tree(float x, float y, float height, SKColor color) => At(x, y, height / 100, () =>
    {
        Glow(14, 0, 56, 9, Shadow(0.8f));
        // The dim crown behind goes in before the trunk, the three lit ones after it, so the
        // branches show between them.
        Bush(4, -42, 76, color, 0.6f);
        var trunk = Shapes.Svg("M-10 1 Q-3 -4 -4 -26 Q-6 -38 -22 -50 L-20 -52 Q-6 -44 -1 -36 L0 -62 L3 -62 L3 -38 Q10 -46 20 -52 L22 -50 Q6 -38 4 -26 Q3 -4 11 1Z");
        Fill(trunk, Round(-6, 6, Timber.Mix(Iron, 0.25f), 0.9f));
        Weather(trunk, 2, 0.8f, 6);
        Bush(0, -52, 70, color);
        Bush(-26, -42, 46, color);
        Bush(27, -43, 44, color);
    });

    public void Grove(float left, float right, float y, int count, float height, SKColor color)
    {
        // Later trees stand slightly lower and so overlap earlier ones like nearer trees: with 7
        // trees of height 210, the last is 14.4 below the first.
        for (var i = 0; i < count; i++)
            Tree(Roll(left, right), y + height * 0.08f * i / count, height * Roll(0.65f, 1.1f), color);
    }

    /// <summary>The bole of a great tree, which rises out of the picture.</summary>
    public void Trunk(float x, float y, float width)
    {
        // Puts the top 40 above the picture in local units: for y 900 and width 200 it is -470,
        // which scales to 940 above the foot.
        var (top, lean) = (-(y + 40) * 100 / width, Roll(-40, 40));
        At(x, y, width / 100, () =>
        {
            // The invariant culture keeps decimal points in the path; a decimal comma would be
            // read as a separator.
            var bole = Shapes.Svg(FormattableString.Invariant(
                $"M-125 8 Q-52 -14 -50 -110 Q-56 {top / 2} {lean - 42} {top} H{lean + 42} Q42 {top / 2} 50 -110 Q54 -14 130 10 Q70 12 36 -4 Q30 16 6 24 Q-6 8 -30 -2 Q-70 12 -125 8Z"));
            Glow(20, 8, 220, 44, Shadow(0.9f));
            Fill(bole, Round(-75, 80, Timber.Mix(Iron, 0.25f), 0.85f));
            Weather(bole, 11, 0.9f, 9);
            Within(bole, () => Glow(-30, 0, 150, 190, Tone(Leaf, 0.6f).Faded(0.8f)));
        });
    }

    public void Palm(float x, float y, float height, float lean) => At(x, y, height / 100, () =>
    {
        Glow(12, 0, 40, 6, Shadow(0.45f));
        for (var t = 0f; t < 1; t += 0.04f)
        {
            // The square keeps the foot upright and bends the stem more as it rises: a lean of 20
            // is 5 halfway up and 20 at the crown. Segments are 4.2 tall but only 3.28 apart, so
            // they overlap.
            var (middle, half) = (lean * t * t, 3.4f - 1.5f * t);
            Fill(Rect(middle - half, -t * 82 - 4.2f, middle + half, -t * 82, 1), Round(middle - half, middle + half, 0xFFB88C5C));
        }
        // The dim fronds, nearly upright or hanging low, come first and lie behind the four bright
        // ones.
        foreach (var heading in (float[])[-20, 24, -110, 112, -52, 56, -84, 86])
        {
            var lit = Math.Abs(heading) is > 100 or < 30 ? 0.4f : 0.95f;
            var green = Ink.Radial(new(lean, -80), 44, Tone(Leaf, -0.3f), Tone(Leaf, lit * 0.8f), Tone(Leaf.Mix(Palette.Light, 0.5f), lit));
            Fill(Frond(new(lean, -82), heading + Roll(-8, 8)), green);
        }
    });

    public void Tuft(float x, float y, float height, SKColor color) => Fill(Shapes.Build(path =>
    {
        for (var i = -3; i <= 3; i++)
        {
            // Seven blades share one path and one fill, whose ink fades at the root to blend into
            // the ground.
            var (root, tall) = (x + i * height * Roll(0.1f, 0.2f), height * Roll(0.5f, 1));
            path.MoveTo(root - height * 0.06f, y);
            path.QuadTo(root, y - tall * 0.6f, root + (i + Roll(0, 2)) * height * 0.11f, y - tall);
            path.QuadTo(root + height * 0.07f, y - tall * 0.5f, root + height * 0.06f, y);
        }
    }), Ink.Linear(new(0, y - height), new(0, y), [Tone(color.Mix(Palette.Light, 0.35f), 1), Tone(color, 0.55f), Tone(color, 0.4f).Faded(0.1f)]));

    public void Flowers(float x, float y, float spread, SKColor color)
    {
        for (var i = 0; i < 6; i++)
        {
            var (px, py, size) = (x + Roll(-1, 1) * spread, y + Roll(-0.25f, 0.25f) * spread, spread * Roll(0.07f, 0.12f));
            for (var petal = 0; petal < 5; petal++)
            {
                // Five petals 72 degrees apart, squeezed in height as if seen at a slant.
                var place = Shapes.Polar(0, 0, size * 0.62f, petal * 72);
                Oval(px + place.X, py + place.Y * 0.7f, size * 0.46f, size * 0.36f, Tone(color, 1));
            }
            Oval(px, py, size * 0.3f, size * 0.24f, Tone(Palette.Amber, 1));
        }
    }

    public void Mushroom(float x, float y, float height, SKColor color) => At(x, y, height / 100, () =>
    {
        Glow(0, -60, 190, 160, color.Faded(0.55f));
        Fill("M-13 0 Q-4 -30 -8 -66 H8 Q8 -30 15 0 Q0 6 -13 0Z", Round(-13, 15, Palette.Ivory));
        // Cap and glow use the plain colour, not `Tone`, so the mushroom shines in a dark scene;
        // the stem is shaded as usual.
        Fill("M-52 -60 C-46 -112 46 -112 52 -60 Q0 -46 -52 -60Z", Ink.Linear(new(0, -100), new(0, -52), [color.Darker(0.3f), color.Lighter(0.5f)]));
        foreach (var (across, up) in ((float, float)[])[(-26, -74), (2, -87), (26, -70)])
            Oval(across, up, 7, 4.5f, 0xD0FFFFFF);
    }, Roll(-10, 10));

    static SKPath Frond(SKPoint root, float heading) => Shapes.Build(path =>
    {
        for (var i = 0; i < 20; i++)
        {
            // Bends further from upright at each joint: a heading of 56 ends at 120.6, and a
            // heading of 0 stays straight.
            var bent = heading + Math.Sign(heading) * i * 3.4f;
            var next = Shapes.Polar(root.X, root.Y, 2.2f, bent);
            var length = 3 + 8 * MathF.Sin(i / 6.6f);
            // Leaflets are 3 long at the root, 11 in the middle and about 5 at the tip. Each is
            // rooted on a base of 3 while joints are 2.2 apart, so together they form an unbroken
            // rib.
            foreach (var side in (float[])[-48, 48])
                path.AddPoly([root, Shapes.Polar(root.X, root.Y + length * 0.3f, length, bent + side), Shapes.Polar(root.X, root.Y, 3, bent)], true);
            root = next;
        }
    });
}
