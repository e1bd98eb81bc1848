/*
 * Paints ears, horns, hats' worth of pins and other headwear as static Piece values, each a Layer
 * with a lambda that draws on a canvas in the colours of a Look. The three pairs of animal ears
 * come from the Ears factory and lie on the BehindFace layer, as the ribbon does; the other pieces
 * use the Hat layer. Within a lambda, later calls cover earlier ones, so gems and cogs tend to
 * come last, where they hide the ends of what they fasten.
 */
namespace Brevane.Artwork;

/// <summary>Ears, horns and small things worn on the head.</summary>
static class Ornaments
{
    static readonly SKColor InnerEar = new(0xFFFFB9C0);

    /// <summary>
    /// The point after the outline is the one that the inner ear shrinks towards, so it has to lie
    /// inside the outline and move with it.
    /// </summary>
    public static readonly Piece CatEars = Ears("M44,-160 C74,-204 116,-232 152,-236 C170,-196 166,-140 146,-92Z", new(122, -164));
    public static readonly Piece FoxEars = Ears("M36,-160 C60,-226 104,-280 150,-298 C184,-232 178,-150 146,-90Z", new(122, -182));
    public static readonly Piece RabbitEars = Ears("M46,-160 C14,-250 50,-360 116,-384 C164,-330 146,-230 98,-146Z", new(86, -246));

    public static readonly Piece ElfEars = new(Layer.Hat, (canvas, look) => canvas.BothSides(() =>
    {
        canvas.Cel("M134,26 Q170,14 214,-8 Q192,56 136,72Z", look.Skin, 7);
        canvas.Dash("M142,50 Q168,36 192,14", look.Skin.Shade().Shade(), 6);
    }, axis: 2));

    public static readonly Piece DragonHorns = new(Layer.Hat, (canvas, _) => canvas.BothSides(() =>
        canvas.Cel(Tapers.Horn("M96,-126 C160,-150 180,-200 158,-268", 52), Palette.BrassLight, 12, () =>
            canvas.Trim("M104,-176 L150,-128 M126,-196 L184,-172", 4))));

    public static readonly Piece OgreHorns = new(Layer.Hat, (canvas, look) => canvas.BothSides(() =>
    {
        var horn = Shapes.Svg("M46,-122 Q70,-170 84,-236 Q110,-170 88,-114 Q64,-106 46,-122Z");
        // The ink runs down the horn's own bounds, from the full accent at the tip to nothing at
        // the base, where the white beneath shows.
        var tip = Ink.Vertical(horn.TightBounds, look.Accent, look.Accent.Faded(0.8f), look.Accent.Faded(0));
        canvas.Cel(horn, Cels.White, 8, () => canvas.Fill(horn, tip));
    }, axis: -8));

    public static readonly Piece Ribbon = new(Layer.BehindFace, (canvas, look) => canvas.Bow(106, -166, 1.35f, look.Lining, 32));

    public static readonly Piece GearPin = new(Layer.Hat, (canvas, look) =>
    {
        canvas.Trim("M124,-52 L134,2", 3);
        canvas.Cel(Tapers.Leaf("M133,-4 L140,46", 15), look.Accent, 4);
        canvas.Gilded(Shapes.Gear(132, -86, 19, 8, 0.4f));
        canvas.Cog(112, -58, 26, look.Accent);
    });

    public static readonly Piece Goggles = new(Layer.Hat, (canvas, _) =>
    {
        canvas.Trim("M-146,-84 Q-10,-170 150,-84", 20, Cels.Leather);
        canvas.Gem(-62, -136, 29, Palette.Crystal);
        canvas.Gem(30, -138, 31, Palette.Crystal);
    });

    public static readonly Piece Spectacles = new(Layer.Hat, (canvas, _) =>
    {
        // Each lens is only a lower half rim: its ends lie twice the x radius apart (92 = 2 * 46,
        // 104 = 2 * 52), and sweep flag 0 takes the arc underneath. Ends set further apart would
        // make SVG enlarge the radii.
        canvas.Trim("M-120,50 A46,44 0 0 0 -28,50 Q-15,40 -2,50 A52,46 0 0 0 102,50 L128,36", 2.6f);
        canvas.Dash("M-104,76 L-88,58 M14,78 L32,58", Cels.White.Faded(0.5f), 5);
    });

    public static readonly Piece WingedTiara = new(Layer.Hat, (canvas, look) =>
    {
        canvas.BothSides(() =>
        {
            foreach (var spine in (string[])["M136,-56 Q180,-56 208,-84", "M136,-60 Q186,-84 212,-138", "M136,-64 Q170,-116 180,-186"])
                canvas.Cel(Tapers.Lock(spine, 28), Cels.White, 7);
            // Painted after the three feathers, so that it covers the roots where they meet.
            canvas.Gem(138, -60, 11, look.Accent);
        }, axis: 1);
        canvas.Gilded("M-92,-132 Q-64,-150 -56,-176 Q-42,-160 -30,-164 L-10,-212 L10,-164 Q26,-160 40,-176 Q48,-150 78,-132 Q-8,-156 -92,-132Z");
        canvas.Gem(-10, -164, 9, look.Accent);
    });

    public static readonly Piece Halo = new(Layer.Hat, (canvas, _) => canvas.At(6, -226, () =>
    {
        // Three strokes on nearly the same oval build the ring: a blurred glow, a dark band 13
        // wide and a light one 8 wide. As the light band sits one unit higher, the dark shows 1.5
        // above it and 3.5 below it along the flat stretches.
        canvas.Stroke(Shapes.Oval(0, 0, 104, 24), new Ink(Palette.Light).Blurred(9), 16);
        canvas.Stroke(Shapes.Oval(0, 0, 104, 24), Cels.Gilt.Shade(), 13);
        canvas.Stroke(Shapes.Oval(0, -1, 104, 24), Palette.BrassLight, 8);
        canvas.Sparkle(-70, 16, 30, Palette.Light);
    }, angle: 6));

    public static readonly Piece StarPins = new(Layer.Hat, (canvas, _) =>
    {
        canvas.Gilded(Shapes.Star(116, -66, 30, 14, angle: 14));
        canvas.Gilded(Shapes.Star(136, -22, 16, 8, angle: -10));
    });

    public static readonly Piece Blossoms = new(Layer.Hat, (canvas, look) =>
    {
        // The petal starts and closes at 0,0, the point it is turned about; five turns of 72
        // degrees close the flower.
        const string Petal = "M0,0 C-30,-20 -22,-48 -6,-48 L0,-41 L6,-48 C22,-48 30,-20 0,0Z";
        canvas.Cel(Tapers.Leaf("M110,-110 Q160,-150 200,-140 M110,-100 Q170,-80 182,-40 M90,-130 Q60,-176 20,-186", 30), Palette.Wind, 7);
        foreach (var (x, y, size) in new[] { (62, -156, 0.55f), (140, -62, 0.6f), (112, -118, 1f) })
        {
            // x serves as the angle too, so that the flowers do not look alike. With petals
            // repeating every 72 degrees, 62, 140 and 112 show as turns of 62, 68 and 40.
            canvas.At(x, y, () =>
            {
                for (var petal = 0; petal < 5; petal++)
                    canvas.At(0, 0, () => canvas.Cel(Petal, look.Accent.Lighter(0.3f), 5), angle: petal * 72);
                canvas.Gilded(Shapes.Circle(0, 0, 9));
            }, size, x);
        }
    });

    public static readonly Piece LaceBand = new(Layer.Hat, (canvas, look) =>
    {
        // The lace goes first, so the band painted next overlaps it where they meet.
        canvas.Frill("M-128,-116 C-90,-210 90,-210 132,-116", 11, 20, Cels.White);
        canvas.Trim("M-138,-92 C-96,-192 96,-192 142,-92", 13, look.Cloth);
        canvas.BothSides(() => canvas.Cog(142, -80, 27, look.Eyes), axis: 2);
    });

    public static readonly Piece Headband = new(Layer.Hat, (canvas, look) =>
    {
        canvas.Cel(Tapers.Lock("M146,-70 C200,-90 220,-40 274,-56 M146,-66 C190,-40 190,10 240,24", 24), look.Accent, 6);
        canvas.Trim("M-148,-62 Q-10,-104 150,-66", 15, look.Accent);
        canvas.Cog(126, -72, 22, look.Eyes);
    });

    static Piece Ears(string outline, SKPoint middle) => new(Layer.BehindFace, (canvas, look) => canvas.BothSides(() =>
    {
        var ear = Shapes.Svg(outline);
        canvas.Cel(ear, look.Hair, 10);
        // Scales the outline about middle, not about the origin, so that the inner ear stays
        // inside. The cat ear's tip at 152,-236 goes to 139.4,-214.4.
        canvas.Shaded(ear.Transformed(SKMatrix.CreateScale(0.58f, 0.7f, middle.X, middle.Y)), InnerEar, new(-6, -6));
        // The tuft's height is fixed rather than taken from middle: all three outlines start at y
        // -160, so it sits near the base even of the tall rabbit ear.
        canvas.Fill(Shapes.Star(middle.X - 12, -150, 34, 16, 7), Cels.White);
    }));
}
