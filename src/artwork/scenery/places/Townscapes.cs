/*
 * Paints the town as a quay in Harbor and as a street in Market, each in the easel's current
 * light. Both begin with Skyscapes.Heavens and distant layers, lay paving on the level plane of a
 * Viewpoint, then stand houses and goods on it through that same view. Townhouse raises a house
 * from three planes and has Facade fill two of them; Stall calls Wares for its trays. Colours,
 * heights and stock are rolled as painting goes on, so neighbours differ.
 */
namespace Brevane.Artwork;

/// <summary>The harbour town, by day or night.</summary>
static class Townscapes
{
    const float QuayDepth = 900;
    const float StreetHalf = 900;
    /// <summary>
    /// Width of a house front and also its length along the street. Market spaces its rows by this,
    /// so that the walls of one house end where the next begins.
    /// </summary>
    const float Frontage = 620;

    public static void Harbor(Easel e)
    {
        var view = new Viewpoint(960, 620, 400);
        Skyscapes.Heavens(e, 640);
        e.Far(0.15f, () => e.Cloud(760, 650, 1250));
        e.Far(0.3f, () => e.Cloud(1700, 640, 900));
        e.CloudSea(640, 860);
        e.Far(0.62f, () => e.Island(930, 560, 130));
        e.Far(0.3f, () => e.Island(560, 540, 500, () => Skyscapes.Capital(e)));
        e.Far(0.5f, () => e.Ship(860, 250, 130, Easel.Azure));
        e.Far(0.05f, () => e.Ship(1370, 560, 800, Easel.Crimson));
        // Two slack lines from either side of the ship above down to the quay. They are fixed on
        // the canvas, so they must be moved along with the ship.
        e.Line("M1110 570 Q1100 700 1040 760 M1600 600 Q1620 720 1690 770", e.Tone(Easel.Timber, 0.3f), 3);
        e.Birds(960, 360, 8);

        e.On(view.Level(), () =>
        {
            e.Masonry(new(-1800, -200, 1800, QuayDepth), 200, 110, 0xFFF4DCBC, 0.95f);
            e.Weather(Easel.Rect(-1800, -200, 1800, QuayDepth), 240, 0.3f);
            e.At(0, 330, 1, () => Compass(e, 430));
            // Shadows of the balustrade: same range and step of 75 as the loop in Balustrade, each
            // slanting 130 across and 240 towards the viewer.
            for (var x = -1800; x < 1800; x += 75)
                e.Line(x, QuayDepth, x + 130, QuayDepth - 240, e.Shadow(0.2f), 24);
        });
        e.On(view.Facing(0, QuayDepth), () => Balustrade(e));
        foreach (var x in (float[])[-1000, 1250])
            e.On(view.Facing(x, QuayDepth - 60), () => e.LampPost(0, 0, 720));
        Townhouse(e, view, -1220, 300);
        e.Bunting(new(80, 150), new(1100, -40), 110, 36);
        e.Bunting(new(1100, -40), new(1960, 110), 60, 36);
        e.Crate(view, 1080, 420, 190);
        // The last argument lifts this crate by 190, the size of the one below, so it rests on
        // top.
        e.Crate(view, 1100, 440, 140, -190);
        e.On(view.Facing(850, 330), () => e.Barrel(0, 0, 190));
        e.On(view.Facing(-960, 260), () => Planter(e));
        e.Shafts(260, -120, 120, 175, 1500, e.Light.CloudLight.Faded(e.Light.IsDark ? 0.08f : 0.2f));
    }

    public static void Market(Easel e)
    {
        var view = new Viewpoint(960, 660, 360);
        Skyscapes.Heavens(e, 700);
        e.Far(0.15f, () => e.Cloud(1000, 620, 1100));
        if (e.Light.IsDark)
        {
            e.Firework(760, 170, 130, Palette.Rose);
            e.Firework(1180, 130, 160, Palette.Gold);
            e.Firework(1120, 360, 70, Palette.Crystal);
        }
        e.Far(0.38f, () => e.Town(960, 750, 0.66f));
        e.On(view.Level(), () =>
        {
            e.Masonry(new(-1300, -250, 1300, 3900), 130, 110, 0xFFDCC4A4, 0.85f);
            e.Weather(Easel.Rect(-1300, -250, 1300, 3900), 260, 0.5f);
            // The shade fades out between x -360 and -200, well short of the box's right edge at
            // 100, so no hard edge crosses the paving.
            e.Box(-1300, -250, 100, 3900, Ink.Linear(new(-360, 0), new(-200, 0), [e.Shadow(0.42f), e.Shadow(0)]));
        });
        e.Mist(750, 70, 0.5f);
        // From the far end forwards, so near houses cover far ones. Row 5 starts at 5 * 620 + 60 =
        // 3160 and ends at 3780, still on the paving, which stops at 3900.
        for (var row = 5; row >= 0; row--)
        {
            var depth = row * Frontage + 60;
            // The callback reads row, a single variable shared by the whole loop, so it relies on
            // Far running it at once.
            e.Far(row * 0.065f, () =>
            {
                Townhouse(e, view, -StreetHalf, depth);
                Townhouse(e, view, StreetHalf, depth);
                if (row % 2 == 1)
                    e.On(view.Facing(0, depth), () => e.Bunting(new(-StreetHalf, -1080), new(StreetHalf, -1040), 170, 56));
            });
        }
        // Also ordered from far to near. The haze grows with depth: 1900 / 9000 is about 0.21.
        foreach (var (x, depth) in ((float, float)[])[(700, 1900), (-700, 1500), (700, 900), (-720, 520), (800, 160)])
            e.Far(depth / 9000, () => Stall(e, view, x, depth));
        e.On(view.Facing(-820, 60), () => e.Barrel(0, 0, 210));
        e.Crate(view, -650, 110, 130);
        e.Shafts(500, -160, 130, 175, 1400, e.Light.CloudLight.Faded(e.Light.IsDark ? 0.05f : 0.22f));
    }

    /// <summary>An inlaid rose about the origin.</summary>
    public static void Compass(Easel e, float radius)
    {
        e.Oval(0, 0, radius, radius, e.Tone(Easel.Azure, 0.7f).Faded(0.35f));
        e.Dial(radius, e.Tone(Easel.Brass, 1));
        // The shorter, darker star is turned by 45 so that its points show between those of the
        // long one painted over it.
        e.Fill(Shapes.Star(0, 0, radius * 0.5f, radius * 0.14f, 4, 45), e.Tone(Easel.Brass, 0.6f));
        e.Fill(Shapes.Star(0, 0, radius * 0.7f, radius * 0.14f, 4), e.Tone(Easel.Brass, 1.1f));
    }

    static void Balustrade(Easel e)
    {
        // Holds just the right half of the outline, from the axis at x 0; Symmetric supplies the
        // other.
        var baluster = Contour.Symmetric("M0 0 H16 V-14 L9 -22 C30 -50 12 -80 7 -112 L15 -124 V-140 H0Z");
        for (var x = -1800; x < 1800; x += 75)
        {
            // Every sixth place is a post. This holds left of zero too, since the remainder of
            // -1350 by 450 is 0.
            var isPost = x % 450 == 0;
            e.At(x, 0, 1, () => e.Fill(isPost ? Easel.Rect(-30, -190, 30, 0) : baluster, e.Round(isPost ? -30 : -20, isPost ? 34 : 20, Easel.Stone)));
            if (isPost)
                e.Oval(x, -210, 24, 24, e.Round(x - 24, x + 24, Easel.Brass, 1.5f));
        }
        // Comes after the balusters, whose tops at -140 it overlaps by 4, so no gap shows under
        // the rail.
        e.Box(-1800, -162, 1800, -136, e.Graded(-162, -136, Easel.Stone, 1.25f, 0.35f));
        e.Box(-1800, -14, 1800, 4, e.Graded(-14, 4, Easel.Stone, 1, 0.3f));
    }

    static void Planter(Easel e)
    {
        e.Glow(30, 0, 190, 30, e.Shadow(0.8f));
        e.Fill("M-56 0 L-80 -110 H-90 V-132 H90 V-110 H80 L56 0Z", e.Round(-90, 90, 0xFFD07C50));
        e.Bush(0, -110, 300, Easel.Leaf);
        foreach (var y in (float[])[-250, -200, -160])
            e.Flowers(0, y, 110, e.Pick(Palette.Rose, Palette.Ivory));
    }

    /// <summary>A half-timbered house whose gable faces the street.</summary>
    static void Townhouse(Easel e, Viewpoint view, float x, float depth)
    {
        // Rolled once and shared by the roof, both walls and the gable, which would not meet if
        // each rolled its own. Up is negative, so the eaves lie between -950 and -1200. The house
        // needs an x other than 0, because Math.Sign(x) decides which way it extends.
        var (eaves, roof) = (-e.Roll(950, 1200), e.AnyRoof);
        var plaster = e.Pick<SKColor>(0xFFFFF0D4, 0xFFF8D8B0, 0xFFF4D0C4, 0xFFFFE4A8);
        var lit = x > 0 ? 1.05f : 0.68f;
        // Starts on the ridge, 330 above the eaves and halfway along the gable. One axis runs away
        // from the street; the other drops as much as it comes forward. The 330 must match the
        // peak of the gable below.
        var slope = view.Plane(new(x, eaves - 330, depth + Frontage / 2), new(Math.Sign(x), 0, 0), new(0, 1, -1));
        e.On(slope, () => e.Masonry(new(0, 0, Frontage, 345), 56, 43, roof, 0.85f));
        // Facade draws from 0 to Frontage, to the right. The scale of -1 mirrors it for a house on
        // the left, so at x -900 it covers -900 to -1520, away from the street.
        e.On(view.Facing(x, depth), () =>
            e.On(SKMatrix.CreateScale(Math.Sign(x), 1), () => Facade(e, eaves, plaster, 0.92f)));
        // The wall along the street, from depth back to depth + Frontage. The gable is filled
        // before Facade, and its edge boards come last to cover the seam.
        e.On(view.Side(x, depth), () =>
        {
            var gable = Shapes.Line(new(-30, eaves + 20), new(Frontage / 2, eaves - 330), new(Frontage + 30, eaves + 20));
            e.Fill(gable, e.Tone(plaster, lit * 0.9f));
            e.Window(Frontage / 2, eaves - 50, 90, 150);
            Facade(e, eaves, plaster, lit);
            e.Line(gable.Moved(0, 26), e.Shadow(0.4f), 50);
            e.Line(gable, e.Tone(roof, lit), 54);
        });
        e.On(view.Facing(x, depth), () =>
        {
            // Towards the middle of the street, so that the bracket and its lantern or gear hang
            // over the road from either side.
            var inward = -Math.Sign(x);
            e.Pipe(Shapes.Line(new(0, eaves), new(0, 0)), 24, Easel.Brass);
            e.Line(0, -640, inward * 150, -640, e.Tone(Easel.Iron, 0.1f), 9);
            if (e.Light.IsDark)
                e.Lantern(inward * 110, -585, 90, Easel.Flame);
            else
                e.Gear(inward * 95, -580, 54, Easel.Brass);
        });
    }

    static void Facade(Easel e, float eaves, SKColor plaster, float lit)
    {
        const float Storey = -420;
        // Upper floor height, negative as it goes up. Eaves at -1000 give (-1000 + 420) / 2 =
        // -290, so the floors start at -420 and -710. The lowest eaves, -950, give 265, just
        // enough for a window 170 high set 80 above the floor.
        var (beam, floor) = (e.Tone(Easel.Timber, lit * 0.6f), (eaves - Storey) / 2);
        e.Box(0, eaves, Frontage, Storey, e.Graded(eaves, Storey, plaster, lit * 1.05f, lit * 0.85f));
        e.Masonry(new(0, Storey, Frontage, 0), 124, 60, Easel.Stone, lit * 0.8f);
        e.Weather(Easel.Rect(0, eaves, Frontage, 0), 160, 0.3f);
        for (var level = 0; level < 2; level++)
        {
            var y = Storey + level * floor;
            foreach (var across in (float[])[Frontage * 0.27f, Frontage * 0.73f])
            {
                e.Window(across, y - 80, 110, 170);
                e.Box(across - 76, y - 82, across + 76, y - 52, beam);
                e.Flowers(across, y - 88, 80, Palette.Rose);
            }
            e.Box(0, y - 14, Frontage, y + 14, beam);
            e.Box(0, y + 14, Frontage, y + 36, e.Shadow(0.3f));
        }
        // The end posts are inset by 12, half the stroke, so they stay within the wall.
        foreach (var post in (float[])[12, Frontage / 2, Frontage - 12])
            e.Line(post, eaves, post, Storey, beam, 24);
        e.Box(0, eaves - 12, Frontage, eaves + 16, beam);
        e.Window(Frontage * 0.7f, -110, 190, 240);
        e.Canvas.Outlined(Easel.Arch(Frontage * 0.25f, -340, 0, 76), e.Graded(-340, 0, Easel.Timber, 0.1f, lit * 0.7f), beam, 14);
    }

    static void Stall(Easel e, Viewpoint view, float x, float depth)
    {
        const float Half = 220, Stripe = 55;
        var cloth = e.Pick(Easel.Crimson, Easel.Azure, Easel.Verdigris, Palette.Amber);
        e.On(view.Level(), () => e.Glow(x, depth + 80, 460, 380, e.Shadow(0.9f)));
        e.Block(view, new(x - Half, -170, x + Half, 0), depth, 240, Easel.Timber);
        e.On(view.Facing(x, depth), () =>
        {
            e.Masonry(new(-Half, -160, Half, 0), 440, 40, Easel.Timber.Lighter(0.15f), 0.6f);
            foreach (var post in (float[])[-Half + 8, Half - 8])
                e.Box(post - 8, -500, post + 8, 0, e.Round(post - 8, post + 8, Easel.Timber));
            // Trays start at -200, -64 and 72. Wares makes each 124 wide, which leaves gaps of 12
            // and ends the last at 196, inside the post.
            for (var tray = -Half + 20; tray < Half - 100; tray += 136)
                Wares(e, tray);
            for (var i = 0; i < 9; i++)
            {
                // Nine stripes of 55 run from -247.5 to 247.5, so the awning overhangs the stall
                // by 27.5 on each side. Its top edge is drawn in to 0.8 of that.
                var (left, color) = ((i - 4.5f) * Stripe, i % 2 == 0 ? cloth : Palette.Ivory);
                e.Fill(Shapes.Polygon(new(left * 0.8f, -590), new((left + Stripe) * 0.8f, -590), new(left + Stripe, -470), new(left, -470)),
                    e.Graded(-590, -470, color, 0.8f, 1.12f));
                // The scallop's 27.5 is half of Stripe written into the path; change the two
                // together.
                e.At(left + Stripe / 2, -471, 1, () => e.Fill("M-27.5 0 V22 A27.5 24 0 0 0 27.5 22 V0Z", e.Tone(color, 0.65f)));
            }
            e.Lantern(0, -380, 60, Easel.Flame);
        });
    }

    static void Wares(Easel e, float left)
    {
        var color = e.Pick<SKColor>(0xFFF04438, 0xFFFFA028, 0xFF9CD040, 0xFFA860E0);
        if (e.Roll(0, 1) < 0.3f)
        {
            for (var i = 0; i < 3; i++)
                e.Flask(left + 22 + i * 40, -170, e.Roll(70, 100), e.Pick(Palette.Crystal, Palette.Rose, Palette.Mint));
            return;
        }
        // Top row first, so lower and nearer fruit overlap it: 3, then 4, then 5, each row shifted
        // by half a step of 24 to sit in the hollows.
        for (var row = 2; row >= 0; row--)
        {
            for (var i = 0; i < 5 - row; i++)
            {
                var (x, y) = (left + 14 + i * 24 + row * 12, -204 - row * 19);
                e.Oval(x, y, 14, 14, Ink.Radial(new(x - 5, y - 5), 20, e.Tone(color, 1.5f), e.Tone(color, 1), e.Tone(color, 0.2f)));
            }
        }
        // Last, so that the tray's front hides the lower part of the bottom row.
        e.Masonry(new(left, -202, left + 124, -166), 248, 18, Easel.Timber.Lighter(0.35f), 0.9f);
    }
}
