/*
 * Paints five open-air places onto an Easel, from back to front, so whatever is called later
 * covers what came before. Each public method starts with the sky, sets distant scenery inside Far
 * with a haze amount, lays the ground at y, and ends with large things near the eye and light or
 * birds. Heights are mostly derived from y, so a scene keeps its proportions when the horizon
 * moves. Daytime, Trail, Grass and Undergrowth are shared steps, and the middle they leave open is
 * centred near x 900. Moving a call changes what hides what.
 */
namespace Brevane.Artwork;

/// <summary>The open country. Each place is composed about the y at which its ground begins, and keeps its middle free for actors.</summary>
static partial class Wilds
{
    /// <summary>
    /// The picture's lower edge. Ground things are spread between y and this line, and Trail and
    /// the dunes multiply by Foot - y, so y has to lie above it.
    /// </summary>
    const float Foot = Easel.Height;

    static readonly SKColor Sand = new(0xFFF8D490);
    static readonly SKColor Slate = new(0xFF9CA4BC);

    public static void Meadow(Easel e, float y)
    {
        Daytime(e, y);
        // Sized from y so the mountains fill the same share of any sky: a y of 500 gives 210.
        e.Range(y - 20, y * 0.42f, 0xFFB4C4E4, 0.42f);
        e.Mist(y - 30, 90, 0.7f);
        e.Far(0.4f, () => e.Island(1260, y * 0.3f, 190));
        e.Hills(y - 16, 70, Easel.Leaf, 0.42f);
        e.Far(0.3f, () => e.Town(760, y - 14, 0.2f + y / 5000));
        // Nearness is ignored because the band is just 22 units deep; the rolled size gives enough
        // variety.
        e.Far(0.28f, () => e.Strew(y - 22, y, 110, (x, py, _) => e.Bush(x, py + 8, e.Roll(36, 70), Easel.Leaf)));
        e.Hills(y + 6, 30, Easel.Leaf, 0.2f);
        e.Far(0.18f, () =>
        {
            e.Windmill(1420, y + 4, y * 0.45f);
            e.Grove(0, 520, y, 12, 100, Easel.Leaf);
            e.Grove(1500, 1920, y, 9, 110, Easel.Leaf);
        });
        e.Ground(y, 0xFFB0D858, 0xFF4CA03C, 0.45f);
        // Goes on after the ground, which would cover it, and before the grass, so tufts can
        // overlap its edges.
        Trail(e, y, 0xFFE8CC90);
        Grass(e, y, 800);
        e.Strew(y + 30, Foot, 46, (x, py, near) => e.Flowers(x, py, 70 * near, e.Pick(SKColors.White, Palette.Light, 0xFFFFA8C8)));
        e.Tree(70, y + 130, y * 0.6f + 330, Easel.Leaf);
        e.Boulder(1830, y + 110, 150, Slate);
        Undergrowth(e, Easel.Leaf);
        e.Shafts(260, -120, 120, 175, 1500, 0x38FFFFE0);
    }

    public static void Forest(Easel e, float y)
    {
        var moss = new SKColor(0xFF3C9C50);
        e.Sky(y);
        e.Glow(860, y * 0.5f, 800, 600, 0xFFFFFFD0);
        // Ordered from far to near: many thin, hazy trunks first, then fewer, thicker and clearer
        // ones over them.
        foreach (var (haze, width, count) in ((float, float, int)[])[(0.82f, 26, 20), (0.62f, 44, 12), (0.4f, 66, 7)])
        {
            e.Far(haze, () =>
            {
                // Each trunk gets an equal slot of the width and a random place inside it. With 20
                // trunks, number 3 stands between 3.1 and 3.9 twentieths across, so trunks look
                // scattered yet never bunch up or leave a hole wider than 1.8 slots.
                for (var i = 0; i < count; i++)
                    e.Trunk((i + e.Roll(0.1f, 0.9f)) * Easel.Width / count, y + 10, width * e.Roll(0.7f, 1.2f));
                // A low bush and a hanging crown at each step. Crown height follows haze: with y
                // at 500 it is 82 to 246 in the haziest layer and 40 to 120 in the nearest, so
                // near foliage hangs higher and the far wood shows beneath it.
                for (var x = 0f; x < Easel.Width; x += e.Roll(90, 220))
                {
                    e.Bush(x, y + 20, e.Roll(100, 210), moss);
                    e.Bush(x, haze * y * e.Roll(0.2f, 0.6f), e.Roll(240, 380), moss);
                }
            });
        }
        e.Ground(y, 0xFF94C860, 0xFF246C48, 0.75f);
        e.Mist(y, 70, 0.5f);
        Trail(e, y, 0xFFB89C68);
        e.Strew(y + 40, Foot, 26, (x, py, near) => e.Glow(x, py, 260 * near, 50 * near, 0x90FFFFA8));
        Grass(e, y, 380);
        e.Far(0.15f, () => e.Gear(1500, y - 50, 130, 0xFF9CA860, 0.9f));
        // Five bushes from x 1380 to 1660, painted after the gear at 1500 so that it seems sunk in
        // the growth.
        for (var x = 1380; x < 1680; x += 70)
            e.Bush(x, y + e.Roll(70, 100), e.Roll(120, 170), moss);
        e.Trunk(1830, y + 130, 190);
        e.Trunk(90, y + 170, 230);
        // The canopy forms an arch. With y at 520 the leaves sit at 40 in the middle, x 960, and
        // at 240 by x -40, which frames the scene and keeps the centre open.
        for (var x = -40f; x < 2000; x += e.Roll(130, 220))
            e.Bush(x, 40 + Math.Abs(x - 960) * y / 2600, e.Roll(340, 480), moss, 0.75f);
        foreach (var (x, drop, size) in ((float, float, float)[])[(250, 210, 76), (320, 226, 46), (1690, 170, 62), (1750, 190, 40)])
            e.Mushroom(x, y + drop, size, Palette.Crystal);
        Undergrowth(e, moss);
        e.Shafts(560, -300, 140, 185, 1600, 0x80FFFFC0);
        e.Motes(new(0, 100, Easel.Width, 900), 50, 0xFFF0FF90);
    }

    public static void Ruins(Easel e, float y)
    {
        Daytime(e, y);
        e.Range(y, y * 0.3f, Slate, 0.6f);
        e.Far(0.42f, () => e.Gear(1130, y - y * 0.16f, y * 0.56f, Easel.Brass));
        e.Mist(y, 120, 0.7f);
        e.Far(0.3f, () =>
        {
            e.Arcade(-40, y + 10, 4, 70 + y * 0.24f, Easel.Stone);
            e.Arcade(1480, y + 10, 3, 60 + y * 0.2f, Easel.Stone);
            e.Grove(700, 1500, y + 6, 9, 90, Easel.Leaf);
        });
        var view = e.Ground(y, 0xFFA0C060, 0xFF4C8844);
        // Inside this block coordinates lie on the floor: x runs sideways and the second number is
        // depth, so the slabs take on the ground's perspective.
        e.On(view.Level(), () =>
        {
            for (var depth = 4200; depth > -200; depth -= 200)
            {
                // Every second row is shifted by 100 to break the joints: depth 4200 gives 200 /
                // 2, depth 4000 gives 0. Both operators act from left to right, so the remainder
                // is taken first.
                for (var x = -2600 + depth % 400 / 2; x < 2600; x += 260)
                {
                    // Slabs go missing more often towards the sides: none at x 0, about half at
                    // 1600, about four in five at 2600.
                    if (e.Roll(0, 1) < Math.Abs(x) / 3200f)
                        continue;
                    // The dark copy must come first. The lighter slab then covers all but a
                    // 14-unit strip along one edge, which reads as the stone's thickness.
                    e.Fill(Easel.Rect(x, depth - 14, x + 246, depth + 170, 22), e.Tone(Easel.Stone, 0.15f));
                    e.Fill(Easel.Rect(x, depth, x + 244, depth + 180, 22), e.Tone(Easel.Stone.Mix(Easel.Leaf, e.Roll(0, 0.2f)), e.Roll(0.68f, 0.95f)));
                }
            }
            e.Weather(Easel.Rect(-2800, -20, 2800, 4400), 170, 0.6f);
            e.At(0, 1100, 1, () => e.Dial(760, Palette.Crystal.Faded(0.6f)));
        });
        Grass(e, y, 130);
        // Listed by growing drop, so columns lower in the picture are painted over those behind
        // them. The last flag is set for heights 250, 330 and 760 but not for 130 and 210, and a
        // bush covers each foot.
        foreach (var (x, drop, width, height) in ((float, float, float, float)[])[(620, 26, 44, 130), (1440, 30, 48, 250), (330, 50, 66, 330), (1690, 66, 78, 210), (70, 170, 130, 760), (1880, 190, 130, 760)])
        {
            e.Column(x, y + drop, width, height, Easel.Stone, height > 240);
            e.Bush(x + width * 0.6f, y + drop + 12, width * 1.7f, Easel.Leaf);
        }
        Undergrowth(e, Easel.Leaf);
        e.Shafts(330, y - 120, 70, 150, 1500, 0x40FFF0C8);
    }

    public static void Desert(Easel e, float y)
    {
        e.Sky(y);
        e.Sun(420, y * 0.25f, 800);
        e.Far(0.3f, () => e.Cloud(1300, y - 60, 1100, 0.4f + y / 2000));
        e.Range(y - 10, y * 0.4f, 0xFFE09868, 0.5f, 2.4f);
        e.Mist(y - 10, 90, 0.8f);
        e.Far(0.35f, () =>
        {
            foreach (var (x, width, height) in ((float, float, float)[])[(820, 34, 110), (960, 30, 130), (890, 76, 90)])
                e.Tower(x, y, width, height, Easel.Brass, isDomed: true, Sand);
        });
        e.Far(0.15f, () => e.Gear(1480, y - 30, 90 + y * 0.28f, 0xFFC88848));
        e.Hills(y + 4, 70, 0xFFF0B870, 0.18f);
        e.Ground(y, Sand, 0xFFE8A458, 0.25f);
        for (var i = 1; i < 6; i++)
        {
            // The square spreads the crests in perspective: they lie at about 0.04, 0.14, 0.32,
            // 0.57 and 0.89 of the way down the ground, plus 30. The gradient below ends fully
            // transparent, so a dune shows a lit crest but no lower edge.
            var crest = y + (Foot - y) * i * i / 28f + 30;
            e.Fill(e.Swell(crest, 30 + i * 16, 300 + i * 90), Ink.Linear(new(0, crest - 30 - i * 16), new(0, crest + 40 * i), [0x90FFF0C0, 0x40C87840, 0x00C87840]));
        }
        e.Strew(y + 40, Foot, 170, (x, py, near) => e.At(x, py, near, () => e.Line("M-110 4 Q-60 -10 -10 0 T110 -4", 0x30A05C30, 4)));
        e.Strew(y + 20, Foot, 22, (x, py, near) => e.Boulder(x, py, e.Roll(14, 44) * near, 0xFFD09868));
        e.Crag(40, y + 110, 620, y * 0.7f + 200, 0xFFD88C58);
        // Rubble running left from the crag's right side, x 340 to 10, each stone 4 lower and on
        // average 14 larger than the last.
        for (var i = 0; i < 6; i++)
            e.Boulder(340 - i * 66, y + 114 + i * 4, e.Roll(60, 110) + i * 14, 0xFFD88C58);
        e.Palm(1850, y + 130, 380, -18);
        e.Palm(1760, y + 90, 250, -26);
        e.Boulder(1830, Foot, 320, 0xFFC88050);
    }

    public static void Coast(Easel e, float y)
    {
        // The water's horizon lies above the beach line: a y of 500 puts it at 375. The sky, the
        // clouds and the far cliffs are placed from this value, not from y.
        var sea = y - 60 - y * 0.13f;
        Daytime(e, sea);
        e.Far(0.45f, () => e.Crag(560, sea + 2, 520, 90, 0xFF78A888));
        e.Box(0, sea, Easel.Width, Foot, Ink.Linear(new(0, sea), new(0, y + 50), [0xFF2470CC, 0xFF20A8DC, 0xFF70F0DC]));
        e.Strew(sea + 2, y + 30, 380, (x, py, near) => e.Oval(x, py, e.Roll(10, 50) * near, 1.8f * near, e.Pick<SKColor>(0xB0FFFFFF, 0x501050B0)));
        e.Far(0.2f, () =>
        {
            e.Tower(1560, sea - 40, 42, 60 + y * 0.14f, Easel.Crimson, isDomed: true);
            e.Crag(1700, sea + 36, 760, 210, 0xFFB8A890);
            e.Crag(1500, sea + 40, 380, 130, 0xFFB8A890);
            e.Ship(1000, sea * 0.55f, 170, Easel.Azure);
        });
        // One outline serves the whole water's edge. Moved up it gives the ripple and the foam, in
        // place the wet sand, and 24 lower the dry sand. This order matters, since each layer
        // leaves only a rim of the one before.
        var shore = e.Swell(y + 46, 56, 340);
        e.Line(shore.Moved(60, -34), 0x80FFFFFF, 4);
        e.Fill(shore.Moved(0, -15), new Ink(0xE8FFFFFF, Blur: 3));
        e.Fill(shore, 0xFFC8BC94);
        e.Fill(shore.Moved(0, 24), Ink.Linear(new(0, y), new(0, Foot), [0xFFFFF0C8, 0xFFF4D8A0, 0xFFD0A878]).Blurred(8));
        e.Weather(shore, 260, 0.4f, 0.22f);
        e.Strew(y + 70, Foot, 20, (x, py, near) => e.Boulder(x, py, e.Roll(12, 36) * near, Easel.Stone));
        e.Strew(y + 120, Foot, 9, (x, py, near) => e.Fill(Shapes.Star(x, py, 20 * near, 8 * near, 5, x), e.Tone(0xFFFF8060, 0.9f)));
        e.Boulder(1840, y + 130, 230, Slate);
        e.Boulder(1710, y + 130, 90, Slate);
        e.Palm(170, y + 110, 220 + y * 0.35f, 30);
        e.Palm(40, y + 210, 380 + y * 0.5f, 24);
        Undergrowth(e, Easel.Leaf);
        e.Birds(760, sea * 0.5f, 7);
    }

    /// <summary>
    /// Takes the horizon rather than y because Coast passes its sea line. Call it before other
    /// painting, as the sky is the backmost layer.
    /// </summary>
    static void Daytime(Easel e, float horizon)
    {
        Skyscapes.Heavens(e, horizon);
        e.Far(0.12f, () => e.Cloud(1440, horizon - 10, 700 + horizon * 0.9f));
        e.Far(0.25f, () => e.Cloud(560, horizon - 20, 600 + horizon * 0.8f, 0.8f));
        e.Far(0.45f, () => e.CloudBank(horizon, 380));
    }

    static void Trail(Easel e, float y, SKColor earth)
    {
        // Runs past 1, where the trail meets Foot, so that it leaves the picture without a visible
        // end.
        for (var t = 0.02f; t < 1.1f; t += 0.025f)
        {
            // Squaring t gives the perspective: halfway, at 0.5, the trail is only a quarter of
            // the way down and its glow measures 285, against 960 at 1. The sway also grows with
            // t, up to 300 either side of x 900.
            var (x, py) = (900 + MathF.Sin(t * 6) * 300 * t, y + (Foot - y) * t * t);
            e.Glow(x, py + 10, 60 + 900 * t * t, 10 + 110 * t, e.Tone(earth, 1.05f - t * 0.3f).Faded(0.55f));
            e.Boulder(x + e.Roll(-500, 500) * t, py + 10, e.Roll(6, 24) * t, earth);
        }
    }

    /// <summary>
    /// The count is an upper limit, since tufts near x 900 are dropped. At near 1 none grows within
    /// 100 of it and all do beyond 600; the fresh roll for each tuft makes the border ragged.
    /// Rooting some 20 below Foot keeps the lower edge from looking bare.
    /// </summary>
    static void Grass(Easel e, float y, int count) => e.Strew(y + 14, Foot + 20, count, (x, py, near) =>
    {
        if (Math.Abs(x - 900) > e.Roll(100, 600) * near)
            e.Tuft(x, py, e.Roll(22, 50) * near, Easel.Leaf.Darker(e.Roll(0, 0.25f)));
    });

    /// <summary>Shaded leaves in the lower corners, close to the eye.</summary>
    static void Undergrowth(Easel e, SKColor color)
    {
        // Centres lie below the picture in proportion to size, about 125 for a width of 520, so
        // just the upper leaves reach into view.
        foreach (var (x, width) in ((float, float)[])[(20, 520), (330, 320), (1900, 560), (1600, 280)])
            e.Bush(x, Foot + width * 0.24f, width, color.Darker(0.2f), 0.65f);
    }
}
