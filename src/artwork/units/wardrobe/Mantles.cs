/*
 * Paints what a figure carries on its back or trails behind it, as static Piece values that pair a
 * Layer with a drawing lambda. The lambda gets a canvas and a Look, mixes the look's colours with
 * fixed ones, and draws paths in which negative y is up. Later calls paint over earlier ones, so
 * statement order decides what hides what. The two feathered pairs come from the Wings factory,
 * and no lambda keeps state between drawings.
 */
using static System.FormattableString;

namespace Brevane.Artwork;

/// <summary>What is worn or grown on the back: capes, wings, tails and machinery.</summary>
static class Mantles
{
    public static readonly Piece Cape = new(Layer.Back, (canvas, look) =>
    {
        const string Hem = "M-196,300 Q-130,350 -60,322 Q20,372 100,326 Q200,350 296,250";
        // The outline goes on from Hem's last point, 296,250, over the shoulders and back to its
        // first, -196,300. If either end of Hem moves, these curves and the side strokes below
        // must move too.
        canvas.Cel(Hem + " C200,130 150,-40 70,-156 L-66,-156 C-120,-40 -140,150 -196,300Z", look.Accent.Shade(), 0, () =>
        {
            canvas.Fill(Tapers.Lock("M-50,-100 Q-90,150 -70,420 M40,-100 Q90,150 110,420 M60,-100 Q150,140 240,380", 38), Cels.CastShadow);
            canvas.Stroke(Shapes.Svg("M296,250 C200,130 150,-40 70,-156 M-66,-156 C-120,-40 -140,150 -196,300"), look.Cloth, 44);
        });
        canvas.Trim(Hem, 8);
    });

    public static readonly Piece CoatTails = new(Layer.Tail, (canvas, look) => canvas.BothSides(() =>
    {
        canvas.Cel("M0,-10 L56,-14 C110,50 150,150 196,236 Q130,290 46,280 Q20,160 0,90Z", look.Accent.Shade(), 0);
        canvas.Cel("M44,-14 L58,-16 C116,50 156,150 200,236 Q170,262 130,272 C110,170 84,70 44,-14Z", look.Cloth, 10);
        canvas.Trim("M198,236 Q170,262 130,272 C110,170 84,70 50,0", 5);
    }));

    public static readonly Piece Scarf = new(Layer.Back, (canvas, look) =>
    {
        foreach (var spine in (string[])["M20,-150 C130,-130 150,-10 240,0 S330,60 370,110", "M20,-156 C140,-190 190,-80 280,-100 S380,-90 420,-50"])
        {
            canvas.Cel(Tapers.Lock(spine, 54), look.Accent, 14);
            canvas.Dash(spine, look.Accent.Shade().Shade(), 4);
        }
    });

    public static readonly Piece Sash = new(Layer.Tail, (canvas, look) =>
    {
        canvas.BothSides(() => canvas.Cel(Tapers.Lock("M20,0 C170,30 110,170 190,210 S230,270 250,290", 44), look.Accent, 14));
        canvas.Bow(4, 10, 1.5f, look.Accent);
    });

    public static readonly Piece AngelWings = Wings(Cels.White);
    public static readonly Piece RavenWings = Wings(new SKColor(0xFF5C5694));

    public static readonly Piece BatWings = new(Layer.Back, (canvas, look) => canvas.BothSides(() =>
    {
        // The scale holds for the calls below it, so their numbers are larger than what is drawn:
        // the tip at 250,-210 lands at 235,-197.4.
        canvas.Scale(0.94f);
        canvas.Cel("M30,-90 Q150,-90 250,-210 Q380,-140 430,20 Q370,-20 330,60 Q280,0 226,80 Q180,10 120,50 Q90,-20 30,-30Z", look.Accent, 22);
        // Each rib ends four units above a cusp of the membrane's lower edge (330,60, 226,80 and
        // 120,50), so a moved cusp needs its rib moved.
        canvas.Trim("M250,-206 Q320,-90 330,56 M250,-206 Q250,-60 226,76 M250,-206 Q190,-70 122,46", 5, look.Deep);
        canvas.Trim("M30,-90 Q150,-90 250,-210 Q380,-140 430,20", 13, look.Deep);
        canvas.Gilded("M238,-212 L256,-254 L264,-206Z");
    }));

    public static readonly Piece FairyWings = new(Layer.Back, (canvas, look) => canvas.BothSides(() =>
    {
        foreach (var (spine, width) in new[] { ("M20,-70 Q190,-10 330,170", 110), ("M20,-90 Q220,-130 390,-350", 170) })
        {
            var wing = Tapers.Leaf(spine, width);
            // The ink is fitted to each wing's own tight bounds, so the small and the large wing
            // both show the whole run of colours.
            var ink = Ink.Horizontal(wing.TightBounds, Cels.White.Faded(0.9f), Palette.Crystal.Faded(0.7f), look.Accent.Lighter(0.4f));
            canvas.Outlined(wing, ink, Palette.Crystal.Darker(0.45f), 4);
            canvas.Stroke(Tapers.Leaf(spine, width * 0.55f), Cels.White.Faded(0.8f), 3);
            canvas.Dash(spine, Cels.White, 6);
        }
    }));

    public static readonly Piece ClockworkWings = new(Layer.Back, (canvas, look) => canvas.BothSides(() =>
    {
        // Counting down paints blade 0 last, on top. Blade 3 has scale 0.64 and angle 55, blade 0
        // scale 1 and angle -20, so the blades shrink as they fan downwards.
        for (var blade = 3; blade >= 0; blade--)
        {
            canvas.At(150, -110, () =>
            {
                canvas.Cel("M0,-14 L170,-28 L226,-8 L166,22 L0,14Z", look.Lining, 8);
                canvas.Trim("M0,-14 L170,-28 L224,-8");
            }, 1 - blade * 0.12f, -20 + blade * 25);
        }
        canvas.Trim("M20,-70 L150,-110", 16);
        canvas.Cog(150, -110, 34, look.Eyes);
    }));

    public static readonly Piece WindUpKey = new(Layer.Back, (canvas, _) => canvas.At(40, -60, () =>
    {
        canvas.Gilded(Shapes.Box(new(0, -11, 170, 11), 4));
        // The hole's centre lies further out than the ring's, at 48.4 against 44, which leaves the
        // metal 32.4 thick towards the shaft and 23.6 at the far side.
        foreach (var y in (float[])[-44, 44])
            canvas.Gilded(Shapes.Circle(190, y, 52).Minus(Shapes.Circle(192, y * 1.1f, 24)));
        canvas.Gilded(Shapes.Circle(178, 0, 20));
    }, angle: -8));

    public static readonly Piece Boiler = new(Layer.Back, (canvas, look) =>
    {
        canvas.Frill("M262,-250 Q280,-290 316,-286", 3, 22, Cels.White);
        canvas.Trim("M170,-130 V-160 Q170,-180 230,-184 L246,-220", 18);
        canvas.Trim("M20,-110 H130 M20,-30 H130 M160,60 Q150,130 40,70", 14, Palette.Steel);
        // The pipes above run on to x = 130, past the tank's left edge at 108; painting the tank
        // after them hides their ends.
        canvas.Cel(Shapes.Box(new(108, -146, 222, 70), 54), Palette.Bronze, 22, () => canvas.Dash("M128,-110 V40", Palette.BrassLight, 9));
        canvas.Trim("M110,-90 Q165,-76 220,-90 M110,14 Q165,28 220,14", 9, look.Accent);
        canvas.Gem(172, -30, 20, Palette.Crystal);
    });

    public static readonly Piece GreatGear = new(Layer.Back, (canvas, look) => canvas.At(96, -90, () =>
    {
        canvas.Gilded(Shapes.Gear(170, -30, 120, 14, 0.62f));
        // The arms reach 74 each way from the gear's centre at 170,-30, about 0.62 of its radius
        // of 120, so they must change along with it.
        canvas.Trim("M170,-104 V44 M96,-30 H244", 12);
        canvas.Cog(170, -30, 40, look.Eyes);
        canvas.Gilded(Shapes.Gear(236, -180, 54, 9, 0.45f));
    }));

    /// <summary>
    /// Tresses gets a copy of the look whose Tips equal its Hair; the caller's look keeps its own
    /// tips.
    /// </summary>
    public static readonly Piece FoxTail = new(Layer.Tail, (canvas, look) => canvas.Tresses(look with { Tips = look.Hair }, 0,
        ("M30,50 C170,170 300,110 330,-20", 70), ("M30,40 C170,110 200,10 196,-120", 70), ("M30,40 C220,160 300,20 270,-180", 128)));

    public static readonly Piece CatTail = new(Layer.Tail, (canvas, look) =>
    {
        canvas.Trim("M30,60 C170,130 230,50 200,-20 S220,-120 264,-96", 28, look.Hair);
        canvas.Bow(198, -30, 0.5f, look.Accent, -14);
    });

    public static readonly Piece DragonTail = new(Layer.Tail, (canvas, look) =>
    {
        const string Spine = "M20,50 C110,220 280,230 320,40";
        // The spikes follow a curve of their own, not Spine, and are painted first so that the
        // tail covers their bases. Reshaping the tail means moving both curves.
        foreach (var point in Tapers.Along("M130,150 C200,170 270,150 300,80", 4))
            canvas.Gilded(Shapes.Star(point.X, point.Y, 40, 18, 3, -20));
        canvas.Cel(Tapers.Horn(Spine, 84), look.Hair.Shade(), 16);
    });

    static Piece Wings(SKColor color) => new(Layer.Back, (canvas, _) => canvas.BothSides(() =>
    {
        // The long, darker row is painted first, and the short row in the plain colour then covers
        // its upper part.
        foreach (var (length, width, tint) in new[] { (1f, 50, color.Mix(color.Shade(), 0.35f)), (0.58f, 44, color) })
        {
            foreach (var (index, root) in Tapers.Along("M70,-80 Q190,-120 236,-290", 8).Index())
            {
                // Invariant keeps the decimal point: under a culture with decimal commas, one
                // number would read as two in the path. In the short row, index 3 gives a tip at
                // about 6,93.38, from (140 + 21) * 0.58, and an angle of -50.
                var feather = Tapers.Lock(Invariant($"M0,0 Q-14,{60 * length} 6,{(140 + index * 7) * length}"), width);
                canvas.At(root.X, root.Y, () => canvas.Cel(feather, tint, 9), angle: -8 - index * 14);
            }
        }
        canvas.Cel(Tapers.Lock("M30,-70 C190,-80 160,-270 300,-340", 58), color, 10);
    }));
}
