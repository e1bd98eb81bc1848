/*
 * Paints three perilous landscapes: a volcano, a crystal cave and a fortress in the sky. Each
 * takes y, the canvas height at which its ground meets the distance, and scales the scenery behind
 * by it, so the composition holds when y moves. Painting goes from the sky through hazy ranges to
 * the ground, then to large dark shapes at the edges and drifting motes. Fissure and LavaFlow draw
 * the molten rock, and Outcrops frames the two scenes of bare rock.
 */
namespace Brevane.Artwork;

static partial class Wilds
{
    static readonly SKColor Basalt = new(0xFF7C6468);
    static readonly SKColor Lava = new(0xFFFF7420);
    static readonly SKColor Amethyst = new(0xFFC080FF);

    public static void Volcano(Easel e, float y)
    {
        // Height of the crater's glow, smoke and lava. With y at 600 it is 180.
        var summit = y * 0.3f;
        e.Sky(y);
        e.CloudBank(y * 0.42f, 800, 0.6f);
        e.Glow(1060, summit, 620, 460, Lava);
        e.Range(y - 10, y * 0.45f, Basalt, 0.5f);
        e.Far(0.16f, () =>
        {
            // The two crags stand 70 to either side of x 1060, the axis that the glows and the
            // lava share.
            e.Crag(990, y, y * 2.6f, y * 0.86f, Basalt);
            e.Crag(1130, y, y * 2.6f, y * 0.86f, Basalt);
        });
        e.Cloud(1120, summit, 620, 1.1f);
        e.Glow(1060, summit, 330, 260, Lava);
        e.Glow(1060, summit + 10, 170, 80, 0xFFFFE080);
        // Five flows leave the crater 18 apart and spread as they fall. With y at 600 their feet
        // are 180 apart, from 700 to 1420, give or take 40.
        for (var i = -2; i <= 2; i++)
            LavaFlow(e, new(1060 + i * 18, summit + 24), new(1060 + i * y * 0.3f + e.Roll(-40, 40), y));
        e.Box(0, y - 26, Easel.Width, y + 30, Ink.Linear(new(0, y - 26), new(0, y + 10), [Lava.Faded(0), Lava, 0xFFFFE070]));
        // Begins at y + 10, over the lower part of the lava band just painted. The view it returns
        // puts the fissures in the plane of this ground.
        var view = e.Ground(y + 10, 0xFF906058, 0xFF483848, 0.9f);
        e.Mist(y, 80, 0.5f);
        e.On(view.Level(), () =>
        {
            for (var i = 0; i < 34; i++)
            {
                var from = new SKPoint(e.Roll(-2600, 2600), e.Roll(100, 3600));
                Fissure(e, from, from + new SKPoint(e.Roll(-900, 900), e.Roll(-100, 700)), e.Roll(7, 14));
            }
        });
        e.Strew(y + 30, Foot, 34, (x, py, near) => e.Boulder(x, py, e.Roll(14, 56) * near, Basalt));
        Outcrops(e, y, Basalt);
        e.Glow(960, Foot + 60, 1300, 260, Lava.Faded(0.6f));
        e.Motes(Easel.Frame, 90, Lava.Lighter(0.2f));
    }

    public static void CrystalCave(Easel e, float y)
    {
        var rock = new SKColor(0xFF7478B8);
        e.Sky(y);
        e.Glow(960, y * 0.7f, 900, 520, 0xE070E0FF);
        e.Range(y, y * 0.7f, rock, 0.7f, 0.9f);
        // A negative height makes the range hang from the top edge, as a roof. The three hanging
        // layers go from hazy to clear (0.6, 0.25, 0), so each seems nearer than the last.
        e.Range(0, -y * 0.7f, rock, 0.6f, 0.8f);
        e.Far(0.35f, () => e.Crystals(960, y, y * 0.72f, Palette.Crystal));
        e.Range(y + 10, y * 0.28f, rock, 0.38f, 1.6f);
        e.Range(0, -y * 0.45f, rock, 0.25f, 1.1f);
        e.Ground(y, 0xFF6C88D0, 0xFF383470, 0.8f);
        e.Mist(y, 70, 0.6f);
        e.Glow(960, y + 190, 900, 260, Palette.Crystal.Faded(0.45f));
        e.Strew(y + 30, Foot, 36, (x, py, near) => e.Boulder(x, py, e.Roll(14, 54) * near, rock));
        e.Strew(y + 10, y + 50, 9, (x, py, _) => e.Crystals(x, py, e.Roll(40, 110), e.Pick(Palette.Crystal, Amethyst)));
        e.Range(0, -y * 0.26f, rock.Darker(0.4f), 0, 1.8f);
        Outcrops(e, y, rock);
        e.Crystals(170, y + 150, 300, Amethyst);
        e.Crystals(1790, y + 130, 270, Palette.Crystal);
        e.Crystals(60, Foot + 30, 330, Palette.Crystal);
        e.Crystals(1850, Foot + 40, 360, Amethyst);
        e.Shafts(900, -260, 160, 195, 1200, 0x50B0F0FF);
        e.Motes(Easel.Frame, 70, Palette.Crystal);
    }

    public static void SkyFortress(Easel e, float y)
    {
        const float Edge = 3000;
        var plate = new SKColor(0xFF949CB8);
        // Finds the eye height that puts the deck's far edge exactly on y. A floor point at scale
        // s lands at Foot - eye + eye * s; setting that to y gives this quotient. If Foot - y were
        // 400 and the scale 0.2, eye would be 500, and the edge would land at Foot - 500 + 100 =
        // Foot - 400. The scale at Edge must not be 1.
        var eye = (Foot - y) / (1 - Viewpoint.ScaleAt(Edge));
        var view = new Viewpoint(960, Foot - eye, eye);
        e.Sky(y);
        e.Sun(380, y * 0.7f, 700);
        e.CloudBank(y * 0.7f, 900, 0.7f);
        e.Far(0.3f, () => e.CloudBank(y + 20, 520));
        e.Far(0.4f, () => e.Ship(380, y * 0.45f, 210, Palette.Dark));
        // The fortress is laid out for y 700 and scaled from there, with its base on y.
        e.Far(0.22f, () => e.At(1060, y, y / 700, () =>
        {
            e.Gear(0, -300, 290, Easel.Brass, 0.8f);
            // Towers are painted as if in the dark at any hour; the gear and the wall keep the
            // scene's light.
            e.Under(e.Light with { IsDark = true }, () =>
            {
                // Outer towers first, as the inner ones are taller and stand in front: the heights
                // are 190, 270 and 355. The wall painted afterwards hides their feet.
                foreach (var x in (float[])[-560, 560, -400, 400, -230, 230])
                    e.Tower(x, 0, 110, 470 - Math.Abs(x) * 0.5f, 0xFF584C90, walls: plate);
            });
            e.Masonry(new(-640, -130, 640, 0), 80, 32, plate, 0.45f);
            e.Canvas.Outlined(Easel.Arch(0, -116, 0, 66), Ink.Radial(new(0, 0), 130, SKColors.White, Amethyst, Palette.Navy), Palette.Brass, 8);
            e.Core(0, -320, 130);
        }));
        e.On(view.Level(), () =>
        {
            e.Masonry(new(-3500, -20, 3500, Edge), 380, 300, plate, 0.7f);
            e.Weather(Easel.Rect(-3500, -20, 3500, Edge), 300, 0.5f);
            e.At(0, 950, 1, () => Townscapes.Compass(e, 720));
            foreach (var x in (float[])[-1250, 1250])
            {
                e.Line(x, -20, x, Edge, Palette.Crystal.Faded(0.25f), 70);
                e.Line(x, -20, x, Edge, Palette.Crystal.Lighter(0.4f), 14);
            }
        });
        e.Pipe(Shapes.Line(new(0, y - 34), new(Easel.Width, y - 34)), 8, Easel.Brass);
        // Follows the rail, so that the posts stand in front of it.
        for (var x = 30; x < Easel.Width; x += 124)
            e.Column(x, y + 2, 24, 56, plate);
        foreach (var (x, drop, size) in ((float, float, float)[])[(250, 40, 70), (1720, 40, 70), (40, 170, 130), (1890, 170, 130)])
        {
            // Column height is 2.6 times its size, and the crystal uses the same product to land
            // on top. The smaller, farther pair is listed first.
            e.Column(x, y + drop, size, size * 2.6f, plate);
            e.Crystals(x, y + drop - size * 2.6f, size * 1.2f, Amethyst);
        }
        e.Gear(60, Foot + 40, 260, Easel.Brass, 0.55f);
        e.Gear(1880, Foot + 60, 300, Easel.Brass, 0.55f);
        e.Motes(Easel.Frame, 30, Amethyst);
    }

    static void Fissure(Easel e, SKPoint from, SKPoint to, float width)
    {
        // Thirteen points along a straight line, each shifted by up to 3 widths both ways, the
        // ends included. The course is built once because each stroke below must follow the same
        // bends.
        var course = Shapes.Line(Enumerable.Range(0, 13).Select(i => new SKPoint(
            float.Lerp(from.X, to.X, i / 12f) + e.Roll(-3, 3) * width, float.Lerp(from.Y, to.Y, i / 12f) + e.Roll(-3, 3) * width)));
        // Wide faint strokes first, then the narrow bright core. A width of 10 gives strokes of
        // 70, 35, 13 and 4.5.
        foreach (var (spread, color) in ((float, SKColor)[])[(7, Lava.Faded(0.1f)), (3.5f, Lava.Faded(0.2f)), (1.3f, Lava), (0.45f, 0xFFFFE890)])
            e.Line(course, color, width * spread);
    }

    static void LavaFlow(Easel e, SKPoint from, SKPoint to)
    {
        var phase = e.Roll(0, 99);
        // A point on one bank, t running from 0 at the crater to 1 at the foot. Sideways travel
        // lags behind the fall: at t 0.5 it has covered 0.5 * 0.8 = 0.4 of the way. The wander is
        // scaled by t, so flows start exactly at from, and it uses the same phase for both banks,
        // which therefore bend together. Adding side to the phase gives each bank its own ragged
        // edge.
        SKPoint Bank(float t, int side) => new(
            float.Lerp(from.X, to.X, t * (0.6f + 0.4f * t)) + (SmoothNoise.Fractal(t * 5, phase, 3) - 0.5f) * 150 * t
                + side * (2 + 22 * t * SmoothNoise.At(t * 9, phase + side)),
            float.Lerp(from.Y, to.Y, t));
        // Goes from the foot up one bank to a single point at i 0, then down the other, which
        // makes one closed outline.
        var flow = Shapes.Polygon(Enumerable.Range(-40, 81).Select(i => Bank(Math.Abs(i) / 40f, Math.Sign(i))));
        e.Line(flow, new Ink(Lava.Faded(0.5f), Blur: 12), 20);
        e.Fill(flow, Ink.Vertical(flow.Bounds, 0xFFFFF0A0, 0xFFFF9828, Lava));
        e.Weather(flow, 14, 1, 2);
    }

    static void Outcrops(Easel e, float y, SKColor rock)
    {
        foreach (var side in (int[])[-1, 1])
        {
            e.Crag(960 + side * 950, y + 110, 520, y * 0.8f + 260, rock);
            // Boulders step outwards from 720 to 930 off the centre, growing from 70 to 148 and
            // sitting slightly lower each time.
            for (var i = 0; i < 4; i++)
                e.Boulder(960 + side * (720 + i * 70), y + 116 + i * 6, 70 + i * 26, rock);
            e.Boulder(960 + side * 860, Foot + 20, 380, rock.Darker(0.35f));
        }
    }
}
