/*
 * Paints buildings and street decoration, from single bricks and windows up to a whole town.
 * House, Town, Column and Windmill move to a foot point and scale there, then draw in local units
 * where y is negative above the ground; Tower puts its origin at the top of its wall instead. Town
 * calls Tower and House, and these call Window. Painting runs from back to front, so the order of
 * calls decides what hides what. Roll and Pick vary sizes and tints, so two houses from the same
 * arguments can differ.
 */
namespace Brevane.Artwork;

sealed partial class Easel
{
    static readonly SKColor Terracotta = new(0xFFE0683C);

    /// <summary>
    /// Picks anew at each read, with terracotta as two of the five choices.
    /// </summary>
    public SKColor AnyRoof => Pick(Terracotta, Terracotta, Azure, Verdigris, Crimson);

    /// <summary>Courses of bricks, tiles or planks, each a little different, with lit upper edges.</summary>
    public void Masonry(SKRect box, float length, float course, SKColor color, float lit)
    {
        // The dark ground shows through between the bricks as mortar. Length and course must be
        // above zero, or the loops below would not advance.
        canvas.Fill(box, Tone(color, lit - 0.38f));
        // A twentieth of the shorter side plus 0.4, at most 3: bricks of 44 by 18 get a joint of
        // 1.3.
        var joint = Math.Min(3, Math.Min(length, course) * 0.05f + 0.4f);
        for (var row = 0; box.Top + row * course < box.Bottom; row++)
        {
            var (top, bottom) = (box.Top + row * course, Math.Min(box.Bottom, box.Top + (row + 1) * course));
            // Odd rows start half a brick to the left, and the clamps below cut off what passes
            // the box.
            for (var x = box.Left - row % 2 * length / 2; x < box.Right; x += length)
            {
                var (left, right) = (Math.Max(x, box.Left), Math.Min(x + length, box.Right));
                Box(left + joint, top + joint, right, bottom - joint, Tone(color.Darker(Roll(0, 0.1f)), lit + Roll(-0.09f, 0.07f)));
            }
        }
    }

    public void Window(float x, float y, float width, float height)
    {
        var pane = Arch(x, y - height, y, width / 2);
        // The roll happens only in dark light, where about four windows in five are lit.
        var isLit = Light.IsDark && Roll(0, 1) < 0.8f;
        Fill(pane, isLit ? Flame.Lighter(Roll(0.1f, 0.5f)) : Graded(y - height, y, 0xFF4C84C0, -0.2f, 0.8f));
        Line(pane, Tone(Timber, 0.3f), width * 0.12f);
        Line(x, y - height, x, y, Tone(Timber, 0.4f), width * 0.07f);
        Line(x - width / 2, y - height / 2, x + width / 2, y - height / 2, Tone(Timber, 0.4f), width * 0.07f);
        if (isLit)
            Glow(x, y - height / 2, width * 2, height * 1.3f, Flame.Faded(0.4f));
    }

    /// <summary>A small gabled house, seen from a corner.</summary>
    public void House(float x, float y, float width, SKColor roof) => At(x, y, width / 100, () =>
    {
        // Negative, as up is negative: the walls stand 44 to 78 high, and roof, chimney and
        // windows are placed from the eaves, so they move with them.
        var eaves = -Roll(44, 78);
        Box(-50, eaves, 0, 0, Graded(eaves, 0, Stone, 1.15f, 0.85f));
        Box(0, eaves, 52, 0, Graded(eaves, 0, Stone, 0.15f, 0.5f));
        At(0, eaves, 1, () =>
        {
            Box(22, -46, 31, -20, Round(22, 31, Stone));
            Fill("M-50 1 L-25 -32 L0 1Z", Tone(Stone, 1.1f));
            Fill("M-25 -35 H34 L58 4 H2Z", Graded(-35, 4, roof, 0.95f, 0.5f));
            Line("M-18 -25 H40 M-11 -15 H46 M-4 -5 H52", Tone(roof, 0.2f), 1);
            Line("M-54 4 L-25 -34 L3 4", Tone(roof, 1.15f), 4);
            Line("M-49 4 H0 M-25 -30 V4", Tone(Timber, 0.7f), 2);
        });
        foreach (var across in (float[])[-36, -14, 16, 37])
            Window(across, eaves + 30, 9, 17);
    });

    /// <summary>A round tower under a spire or a dome.</summary>
    public void Tower(float x, float y, float width, float height, SKColor roof, bool isDomed = false, SKColor? walls = null) =>
        At(x, y - height, width / 100, () =>
        {
            // The origin is the top of the wall, so foot is the wall's height in local units: a
            // tower 62 wide and 370 high gets about 597.
            var (foot, wall) = (height * 100 / width, walls ?? Stone);
            Box(-50, 0, 50, foot, Round(-50, 50, wall));
            Weather(Rect(-50, 0, 50, foot), 30, 0.3f, 0.5f);
            // One floor every 125 units, stopping short of the ground; a foot of 597 gives floors
            // at 100, 225, 350 and 475, and a foot of 120 or less gives none.
            for (var level = 100f; level < foot - 20; level += 125)
            {
                Window(-20, level, 17, 42);
                Window(22, level, 15, 42);
                Box(-54, level + 24, 54, level + 33, Round(-54, 54, Brass));
                Box(-50, level + 33, 50, level + 41, Shadow(0.3f));
            }
            Box(-50, 20, 50, 38, Shadow(0.35f));
            Box(-59, -2, 59, 24, Round(-59, 59, wall));
            // Just inside the tip of the cap (-96 or -172), so the pole starts without a gap.
            var top = isDomed ? -92 : -170;
            var cap = Shapes.Svg(isDomed ? "M-60 0 C-70 -60 -14 -72 0 -96 C14 -72 70 -60 60 0Z" : "M-70 2 Q-24 -56 0 -172 Q24 -56 70 2 Q0 10 -70 2Z");
            Fill(cap, Round(-56, 60, roof, 1.3f));
            Within(cap, () => Line("M-70 -18 Q0 -8 70 -18 M-70 -42 Q0 -32 70 -42 M-70 -66 Q0 -56 70 -66 M-70 -92 Q0 -82 70 -92", Shadow(0.25f), 2));
            Line(0, top, 0, top - 48, Tone(Brass, 1), 4);
            At(0, top - 48, 1, () => Fill("M0 0 Q18 -4 44 8 Q20 10 0 18Z", Tone(Crimson, 1)));
        });

    /// <summary>Houses that climb towards a cluster of towers, 900 across and about as high at a scale of 1.</summary>
    public void Town(float x, float y, float scale) => At(x, y, scale, () =>
    {
        Gear(130, -290, 170, Brass, 0.8f);
        Gear(-170, -230, 110, Brass, 0.8f);
        Tower(-105, -100, 62, 370, Azure);
        Tower(110, -100, 56, 410, Azure);
        Tower(0, -100, 112, 480, Verdigris, isDomed: true);
        Clock(0, -490, 46);
        Tower(-250, -40, 58, 240, Terracotta);
        Tower(270, -40, 70, 210, Verdigris, isDomed: true);
        // Runs from the back tier, 176 to each side at level -186, to the front one, 410 at level
        // 0, so that a nearer tier hides the foot of the one behind it.
        for (var tier = 3; tier >= 0; tier--)
        {
            var (reach, level) = (410 - tier * 78, -tier * 62);
            Masonry(new(-reach - 10, level - 4, reach + 10, level + (tier > 0 ? 66 : 10)), 44, 18, Stone, 0.6f);
            for (float across = -reach + 30; across < reach; across += Roll(62, 92))
            {
                House(across, level, Roll(62, 84), AnyRoof);
                Bush(across + 36, level + 8, Roll(26, 58), Leaf);
            }
        }
    });

    public void Column(float x, float y, float width, float height, SKColor color, bool isWhole = true) => At(x, y, width / 100, () =>
    {
        var top = -height * 100 / width;
        // The top edge is jagged for a broken column. It dips at most 44 below the top, and the
        // capital of a whole one spans -4 to 48, so there it is hidden.
        var shaft = Shapes.Polygon(
            new(-50, 0), new(-46, top + Roll(0, 40)), new(-14, top), new(6, top + 34), new(46, top + Roll(10, 44)), new(50, 0));
        Glow(50, 0, 190, 34, Shadow(0.8f));
        Fill(shaft, Round(-50, 50, color));
        foreach (var flute in (float[])[-38, -20, 2, 23, 39])
            Line(flute, -30, flute * 0.93f, top + 46, Shadow(0.2f), 5);
        Weather(shaft, 50, 0.45f, 1.6f);
        Box(-68, -26, 68, 4, Round(-68, 90, color));
        Fill(Rect(-60, -46, 60, -26, 10), Round(-60, 60, color));
        if (!isWhole)
            return;
        Fill(Rect(-60, top + 24, 60, top + 48, 12), Round(-60, 60, color));
        Box(-74, top - 4, 74, top + 24, Round(-74, 100, color));
    });

    /// <summary>A run of arches, as of an aqueduct.</summary>
    public void Arcade(float left, float y, int spans, float span, SKColor color)
    {
        var wall = Rect(left, y - span * 1.5f, left + spans * span, y);
        var box = wall.Bounds;
        // The openings run 1 below the base so that no sliver of wall is left under them.
        for (var i = 0; i < spans; i++)
            wall = wall.Minus(Arch(left + (i + 0.5f) * span, y - span * 1.24f, y + 1, span * 0.35f));
        // A dark copy, shifted right and painted first, shows inside the openings as the thickness
        // of the wall.
        Fill(wall.Moved(span * 0.08f, 0), Tone(color, 0.2f));
        Within(wall, () => Masonry(box, span / 4, span / 9, color, 0.9f));
        Weather(wall, span / 2, 0.5f);
        for (var across = left; across < box.Right; across += span * Roll(0.2f, 0.8f))
            Bush(across, box.Top + span * 0.13f, span * Roll(0.3f, 0.6f), Leaf);
    }

    public void Windmill(float x, float y, float height) => At(x, y, height / 300, () =>
    {
        Tower(0, 0, 76, 190, Terracotta, isDomed: true);
        // Rolled once for all four sails, which keeps them at right angles.
        var turn = Roll(10, 80);
        for (var sail = 0; sail < 4; sail++)
        {
            At(-6, -190, 1, () =>
            {
                Fill("M2 -30 H28 L36 -150 H2Z", Tone(Palette.Ivory, 1));
                Line("M0 0 V-154 M0 -30 H28 L36 -150 H0 M0 -60 H30 M0 -90 H32 M0 -120 H34", Tone(Timber, 0.7f), 2.5f);
            }, turn + sail * 90);
        }
        Gear(-6, -190, 16, Brass);
    });

    /// <summary>A sagging string of pennants by day, or of paper lanterns after dark.</summary>
    public void Bunting(SKPoint from, SKPoint to, float sag, float size)
    {
        var count = (int)(SKPoint.Distance(from, to) / size / 1.25f);
        // The factor 4t(1 - t) is 0 at both ends and 1 in the middle, so sag is the drop at the
        // middle. The ends must be at least 1.25 sizes apart, so that count is not 0.
        var points = Enumerable.Range(0, count + 1).Select(i => (float)i / count)
            .Select(t => new SKPoint(float.Lerp(from.X, to.X, t), float.Lerp(from.Y, to.Y, t) + sag * 4 * t * (1 - t))).ToList();
        Line(Shapes.Line(points), Tone(Timber, 0.2f), size / 16);
        for (var i = 0; i < count; i++)
        {
            // Lanterns hang only at even i, yet still go through all five colours, in the order 0,
            // 2, 4, 1, 3.
            var color = new[] { Crimson, Palette.Ivory, Azure, Palette.Gold, Verdigris }[i % 5];
            var (near, next) = (points[i], points[i + 1]);
            if (!Light.IsDark)
                Fill(Shapes.Polygon(near, next, new(near.X + size * Roll(0.5f, 0.9f), near.Y + size * 1.3f)), Graded(near.Y, near.Y + size, color, 0.7f, 1.1f));
            else if (i % 2 == 0)
                PaperLantern(near.X, near.Y + size * 0.55f, size * 0.5f, color.Mix(Flame, 0.45f));
        }
    }

    void PaperLantern(float x, float y, float radius, SKColor color)
    {
        Glow(x, y, radius * 4, radius * 4, color.Faded(0.6f));
        Oval(x, y, radius * 0.9f, radius, Ink.Radial(new(x, y), radius, Palette.Ivory, color.Lighter(0.4f), color));
        foreach (var end in (float[])[-radius, radius])
            Line(x - radius * 0.4f, y + end, x + radius * 0.4f, y + end, Tone(Timber, 0.4f), radius * 0.22f);
    }
}
