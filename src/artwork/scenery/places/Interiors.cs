/*
 * Paints five interiors. Workshop, Armory, Library and Guild each choose a Viewpoint, hand it to a
 * Hall with callbacks for the walls and floor, paint that Hall, then set furniture in the room
 * through the same view and finish with Sunbeams. Sharing the view is what keeps the furniture
 * standing on the floor. Observatory builds its own space instead: a night sky behind curved ribs,
 * a round inlaid floor and two lines of columns. The private methods draw furnishings about an
 * origin set by the caller.
 */
namespace Brevane.Artwork;

/// <summary>The rooms of the sky guild.</summary>
static class Interiors
{
    static readonly SKColor Copper = new(0xFFD87C48);

    public static void Workshop(Easel e)
    {
        var view = new Viewpoint(1040, 610, 420);
        new Hall(view, 0xFFC08460, 0xFFA88C74, 0xFF80808C)
        {
            End = () =>
            {
                e.Outlook(0, -1380, -260, 520, Daylight.Sunset);
                e.Gear(-720, -980, 430, Easel.Brass, 0.8f);
                e.Gear(-760, -380, 250, Copper, 0.8f);
                e.Hearth(800, 0, 520);
                e.Gear(800, -980, 260, Easel.Brass, 0.8f);
            },
            Side = (bay, side) =>
            {
                // Bays start at -1, and -1 % 2 is -1 in C#, so the nearest bay counts as odd and
                // gets the gear. Shelves stand in bays 0 and 2.
                if (bay % 2 == 0)
                    e.Shelves(new(80, -620, 400, -20), 150, y => Flasks(e, 130, 380, y));
                else
                    e.Gear(240, -480, 180, Easel.Brass, 0.9f);
                e.Pipe("M0 -800 H450", 44, Copper);
                e.Pipe("M0 -900 H450", 26, Easel.Brass);
            },
        }.Paint(e);
        // Painted after the Hall, since the arches and columns would otherwise cover it.
        e.On(view.Facing(0, 1150), () => Reactor(e));
        e.Table(view, -720, 420, 560, () =>
        {
            e.Gear(-150, -66, 70, Easel.Brass);
            Flasks(e, -30, 240, 0);
        });
        e.Crate(view, 930, 520, 200);
        e.On(view.Facing(520, 260), () =>
        {
            e.Barrel(400, 30, 230);
            e.Barrel(0, 0, 130);
            e.Fill("M-60 -124 L-30 -160 V-186 Q-110 -190 -150 -232 H96 V-200 L36 -184 V-160 L66 -124Z", e.Graded(-232, -124, Easel.Iron, 1.35f, 0));
        });
        // Outside any On, so these two gears are placed straight on the canvas and lie over the
        // finished room as a close foreground.
        e.Gear(30, 40, 290, Easel.Brass, 0.45f);
        e.Gear(400, -70, 170, Copper, 0.45f);
        Sunbeams(e, view);
    }

    public static void Armory(Easel e)
    {
        var view = new Viewpoint(960, 620, 420);
        new Hall(view, 0xFF9CA8C4, 0xFF8C98B8, 0xFFB0B8CC)
        {
            End = () =>
            {
                e.Outlook(0, -1400, -200, 400, Daylight.Noon);
                e.Standard(-720, -1250, 290, Easel.Azure);
                e.Standard(720, -1250, 290, Easel.Azure);
            },
            Side = (bay, side) => e.Standard(240, -1080, 220, bay % 2 == 0 ? Easel.Azure : Easel.Crimson),
            Inlay = () => Carpet(e, Easel.Azure),
            Lamps = Palette.Crystal,
        }.Paint(e);
        // The far pair of racks comes first, so that the near pair can overlap it.
        foreach (var depth in (float[])[1150, 260])
        {
            // Racks stand closer to the middle the deeper they are: 860 - 1150 / 7 is about 696
            // from the axis, and 860 - 260 / 7 is about 823.
            foreach (var side in (int[])[-1, 1])
                e.On(view.Facing(side * (860 - depth / 7), depth), () => Rack(e));
        }
        Sunbeams(e, view);
    }

    public static void Library(Easel e)
    {
        var view = new Viewpoint(900, 620, 420);
        // Works in whichever wall plane is current. End passes x about the middle of the far wall,
        // Side passes 0 to Hall.Bay along one bay. Shelves calls back with the y of a shelf, and
        // the books start 10 in from the left edge.
        void Bookcase(float left, float right, float lit) =>
            e.Shelves(new(left, -1320, right, 0), 132, y => e.Books(left + 10, right, y, 100, lit));
        new Hall(view, Easel.Timber, 0xFFB07848, 0xFFB88050)
        {
            Paving = new(80, 560),
            End = () =>
            {
                Bookcase(-1120, -500, 0.55f);
                Bookcase(500, 1120, 0.55f);
                e.Outlook(0, -1400, -160, 430, Daylight.Dawn);
            },
            Side = (_, side) => Bookcase(20, Hall.Bay, side > 0 ? 0.85f : 0.65f),
            Inlay = () => Carpet(e, 0xFF2C8068),
        }.Paint(e);
        e.On(view.Facing(0, 1250), () => e.Orrery(0, -350, 210));
        // Listed from the deepest to the nearest, because the tables are painted in this order and
        // the near ones must come out on top. Keep that order when adding one.
        foreach (var (x, depth) in ((float, float)[])[(-680, 900), (700, 800), (-700, 150), (800, 100)])
        {
            e.Table(view, x, depth, 480, () =>
            {
                e.Books(-200, -50, 0, 90, 0.8f);
                e.Fill("M-20 0 L-8 -30 Q30 -44 56 -24 Q84 -44 120 -30 L132 0Z", e.Round(-20, 240, Palette.Ivory));
                e.Lantern(180, -44, 76, Easel.Flame);
            });
        }
        Sunbeams(e, view);
    }

    public static void Guild(Easel e)
    {
        var view = new Viewpoint(1000, 610, 420);
        new Hall(view, 0xFFF0D8B0, 0xFFB88050, Easel.Timber)
        {
            Paving = new(90, 640),
            End = () =>
            {
                e.Outlook(-700, -1300, -420, 220, Daylight.Noon);
                e.Outlook(700, -1300, -420, 220, Daylight.Noon);
                e.Shelves(new(-420, -680, 420, -200), 160, y => Flasks(e, -370, 390, y));
                e.Gear(0, -1060, 330, Easel.Brass);
                e.Clock(0, -1060, 240);
            },
            Side = (bay, side) =>
            {
                e.Masonry(new(0, -260, Hall.Bay, 0), 75, 260, Easel.Timber, 0.5f);
                // Reads as (bay is even) == (side is right). In bay 2 the right wall gets the
                // banner and the left wall the board; in bay 1 it is the other way round. So a
                // banner always faces a board across the hall, and the two alternate along each
                // wall.
                if (bay % 2 == 0 == side > 0)
                    e.Standard(240, -1000, 230, Easel.Crimson);
                else
                    NoticeBoard(e, new(70, -680, 420, -290));
            },
            Inlay = () => Carpet(e, Easel.Crimson),
        }.Paint(e);
        // The counter's front is at depth 1400, the same depth as the On below, so the brass
        // panels lie flat on its face.
        e.Block(view, new(-700, -250, 700, 0), 1400, 180, Easel.Timber);
        e.On(view.Facing(0, 1400), () =>
        {
            // Gives x of -670, -445, -220, 5, 230 and 455. The six panels then span -656 to 655,
            // evenly within the counter's -700 to 700.
            for (var x = -670; x < 600; x += 225)
                e.Line(Easel.Rect(x + 14, -210, x + 200, -40), e.Tone(Easel.Brass, 0.8f), 7);
            e.Books(-620, -400, -250, 100, 0.9f);
            e.Bush(560, -250, 220, Easel.Leaf);
        });
        // Borrows sunset light for the bunting alone, whatever light the rest of the room is
        // painted in.
        e.On(view.Facing(0, 480), () => e.Under(Daylight.Sunset, () => e.Bunting(new(-1000, -1200), new(1000, -1200), 110, 50)));
        foreach (var (x, depth) in ((float, float)[])[(720, 700), (-720, 560), (780, 60)])
        {
            e.Table(view, x, depth, 460, () =>
            {
                e.Barrel(-120, 0, 60);
                e.Barrel(130, 0, 60);
                e.Lantern(0, -48, 80, Easel.Flame);
            });
        }
        e.On(view.Facing(-900, 100), () => e.Barrel(0, 0, 260));
        Sunbeams(e, view);
    }

    public static void Observatory(Easel e)
    {
        var view = new Viewpoint(960, 660, 380);
        // The view outside is painted by night whatever the easel's own light; the ribs and floor
        // that follow go back to that light.
        e.Under(Daylight.Night, () =>
        {
            e.Sky(760);
            e.Stars(new(0, 0, Easel.Width, 720), 600);
            e.Moon(400, 250, 70);
            e.CloudSea(700, 860);
        });
        e.At(960, 420, 1, () => e.Dial(400, Palette.Crystal.Faded(0.3f)));
        // Ribs share one centre and height and differ in half-width, so they read as the meridians
        // of a dome. Wider ones are thicker too: 12 + 330 / 60 is 17.5, and 12 + 980 / 60 is about
        // 28.
        foreach (var girth in (float[])[330, 680, 980])
        {
            var rib = Shapes.Oval(960, 800, girth, 900);
            e.Line(rib, Palette.NavyLight, 12 + girth / 60);
            e.Line(rib.Moved(0, 4), Ink.Vertical(Easel.Frame, Palette.BrassDark, Palette.BrassLight, Palette.Brass), 4);
        }
        e.On(view.Level(), () =>
        {
            e.Masonry(new(-2300, -250, 2300, 1500), 230, 175, 0xFF5C68B0, 0.55f);
            e.Glow(0, 600, 1500, 1100, Palette.Crystal.Faded(0.7f));
            e.At(0, 560, 1, () => Townscapes.Compass(e, 560));
            e.At(0, 560, 1, () => e.Dial(820, Palette.Crystal.Lighter(0.4f)));
        });
        // Deepest pair first, for the same reason as the tables elsewhere: the near columns must
        // cover the far ones.
        foreach (var (x, depth) in ((float, float)[])[(740, 1480), (1400, 1250), (1260, 380)])
        {
            foreach (var side in (int[])[-1, 1])
            {
                e.On(view.Facing(side * x, depth), () =>
                {
                    e.Column(0, 0, 130, 520, 0xFFC4CCF0);
                    // Multiplication and remainder run left to right, so this tests (side * x) %
                    // 3. Of 740, 1400 and 1260 just 1260 divides by 3, on either side, so the
                    // nearest pair carries the dark crystals. Changing an x can change a colour.
                    // The base of -524 sits just above the column's height of 520.
                    e.Crystals(0, -524, 190, side * x % 3 == 0 ? Palette.Dark.Lighter(0.3f) : Palette.Crystal);
                });
            }
        }
        e.Shafts(960, 960, -40, 40, 1000, 0x608CE8FF);
        // Lit as at dawn, so that the brass stays warm against the night sky.
        e.Under(Daylight.Dawn, () => e.Orrery(960, 450, 270));
        e.Motes(new(300, 150, 1620, 950), 70, Palette.Crystal);
    }

    /// <summary>
    /// Draws in canvas coordinates, so it must be called outside any On, and last, because the
    /// light has to fall over the furniture.
    /// </summary>
    static void Sunbeams(Easel e, Viewpoint view)
    {
        // Turns a point on the far wall, 1100 above the middle of its foot, into a canvas
        // position. The glow and shafts are offset from it, so they follow when a room changes its
        // Viewpoint.
        var window = view.Project(0, -1100, Hall.Depth);
        e.Glow(window.X, window.Y + 100, 620, 520, e.Light.Air.Faded(0.4f));
        e.Shafts(window.X - 60, window.Y - 120, 138, 205, 1050, e.Light.Air.Lighter(0.4f).Faded(0.36f));
        e.Motes(new(400, 200, 1600, 900), 44, e.Light.Air);
    }

    /// <summary>
    /// Meant for Hall.Inlay: x runs across and y is depth, from the front edge of the floor at -450
    /// to the far wall. Hall weathers and shades the floor afterwards, which dulls the carpet along
    /// with the paving.
    /// </summary>
    static void Carpet(Easel e, SKColor color)
    {
        e.Box(-340, -450, 340, Hall.Depth, e.Tone(color, 0.6f));
        foreach (var x in (float[])[-300, 300])
            e.Line(x, -450, x, Hall.Depth, e.Tone(Easel.Brass, 0.9f), 20);
        // Puts medallions at depths 60, 540, 1020 and 1500; the next, 1980, would lie beyond the
        // far wall.
        for (var depth = 60; depth < Hall.Depth; depth += 480)
            e.Fill(Shapes.Gear(0, depth, 170, 12, 0.7f), e.Tone(Easel.Brass, 0.8f).Faded(0.7f));
    }

    /// <summary>
    /// Stands flasks on a shelf at height y, with an irregular step of 62 to 96 between them. The
    /// limit is on the middle of a flask, so the last may reach a little past right. If left is not
    /// below right, nothing is drawn.
    /// </summary>
    static void Flasks(Easel e, float left, float right, float y)
    {
        for (var x = left; x < right; x += e.Roll(62, 96))
            e.Flask(x, y, e.Roll(70, 115), e.Pick(Palette.Crystal, Palette.Rose, Palette.Mint, Palette.Amber));
    }

    /// <summary>
    /// Stands on the origin and rises through negative y. The pipes come first so that the vessel
    /// hides where they enter it, then the glass with the core over it.
    /// </summary>
    static void Reactor(Easel e)
    {
        e.Glow(0, 10, 620, 110, Palette.Crystal.Faded(0.6f));
        e.Pipe("M-180 -90 H-330 Q-400 -90 -400 -20 V0", 50, Copper);
        e.Pipe("M180 -90 H330 Q400 -90 400 -20 V0", 50, Copper);
        e.Pipe("M0 -760 V-1700", 70, Copper);
        e.Box(-170, -680, 170, -170, Ink.Horizontal(new(-170, 0, 170, 0), 0xC0B4F4FF, 0x5050C0F0, 0x5050C0F0, 0xA070D0FF));
        e.Core(0, -430, 150);
        // One path holds both brass caps. They overlap the glass, which runs from -680 to -170, by
        // 10 above and 20 below, and so hide its cut ends.
        e.Fill("M-200 -670 V-720 Q0 -880 200 -720 V-670Z M-200 -190 H200 V-140 L250 -50 V0 Q0 30 -250 0 V-50 L-200 -140Z", e.Round(-230, 230, Easel.Brass, 1.4f));
        e.Clock(0, -90, 56);
    }

    static void Rack(Easel e)
    {
        e.Glow(0, 0, 380, 50, e.Shadow(1));
        e.Pipe("M-220 0 V-300 H220 V0", 26, Easel.Timber);
        for (var x = -150; x <= 150; x += 100)
        {
            // x takes the values -150, -50, 50 and 150, which give the indexes 0 to 3. The array
            // must keep one entry for each step of the loop, or the index runs past its end.
            var kind = new[] { WeaponKind.Axe, WeaponKind.Sword, WeaponKind.Rifle, WeaponKind.Katana }[(x + 150) / 100];
            var element = e.Pick(Element.Fire, Element.Water, Element.Wind, Element.Light);
            e.At(x, -130, 0.78f, () => WeaponArt.Paint(e.Canvas, kind, element, e.Pick(Rarity.N, Rarity.R, Rarity.SR), 2));
        }
        // Painted after the weapons, so the board hides their lower ends and they seem to stand in
        // it.
        e.Masonry(new(-250, -90, 250, 0), 1000, 30, Easel.Timber, 0.55f);
        e.Line(Easel.Rect(-250, -90, 250, 0), e.Tone(Easel.Brass, 0.7f), 7);
    }

    static void NoticeBoard(Easel e, SKRect board)
    {
        e.Canvas.Outlined(Shapes.Box(board), e.Tone(Easel.Timber, 0.3f), e.Tone(Easel.Timber, 0.8f), 20);
        for (var i = 0; i < 9; i++)
        {
            // Three by three sheets: number 5 is column 2 of row 1, at Left + 285 and Top + 192.
            // The steps do not scale with the board. They suit one 350 wide, where the columns at
            // 65, 175 and 285 leave equal margins. Scale and tilt vary a little from sheet to
            // sheet.
            e.At(board.Left + 65 + i % 3 * 110, board.Top + 70 + i / 3 * 122, e.Roll(0.8f, 1.05f), () =>
            {
                e.Box(-42, -52, 42, 52, e.Tone(Palette.Ivory, e.Roll(0.7f, 1)));
                e.Line("M-28 -22 H28 M-28 -2 H20 M-28 16 H26 M-28 34 H4", e.Tone(Easel.Timber, 0.6f), 4);
                e.Oval(0, -44, 6, 6, Easel.Crimson);
            }, e.Roll(-9, 9));
        }
    }
}
