/*
 * Builds the hair behind the head from lock spines, each written from root to tip with its width.
 * Mane styles go through BothSides on the mane layer. Pair turns one right-hand painter into two
 * pieces on the two tress layers, which can sway apart because each tress has its own joint. The
 * locks themselves are painted by Locks.Tresses.
 */
namespace Brevane.Artwork;

/// <summary>The hair behind the head. Symmetrical styles are written for the right side.</summary>
static class Hairdos
{
    public static readonly Piece Short = Mane(2,
        ("M20,-60 C50,20 60,90 44,150", 80), ("M60,-80 C110,0 104,80 112,146", 64), ("M80,-130 C150,-70 132,50 166,104", 58));

    public static readonly Piece Spiky = Mane(2,
        ("M20,-60 C50,20 60,90 70,146", 80), ("M60,-80 C110,0 110,70 146,116", 62), ("M80,-100 C130,-50 146,20 190,52", 56),
        ("M40,-130 C110,-130 150,-70 214,-56", 60), ("M-20,-120 C40,-180 120,-140 190,-140", 50));

    public static readonly Piece Bob = Mane(2,
        ("M10,-60 C40,20 70,110 30,172", 100), ("M60,-100 C130,0 140,120 76,178", 80), ("M70,-140 C190,-90 200,100 122,170", 66),
        ("M90,-120 C170,-50 160,70 200,122", 38));

    public static readonly Piece Long = Mane(2,
        ("M10,-60 C30,140 60,330 36,520", 130), ("M50,-80 C110,120 150,330 112,560", 110), ("M70,-120 C170,-10 130,260 206,520", 84),
        ("M84,-140 C190,-60 150,200 244,410", 58), ("M100,-110 C170,-20 170,120 226,230", 28));

    public static readonly Piece Wavy = Mane(2,
        ("M10,-60 C30,140 70,300 40,470", 140), ("M50,-80 C150,80 80,200 150,320 S150,450 116,500", 104),
        ("M70,-130 C200,-40 110,100 186,210 S190,380 250,440", 82), ("M90,-136 C200,-60 140,40 210,130 S250,270 216,320", 52));

    /// <summary>
    /// Sits on the right tress layer alone, so it hangs and sways on one side. The first lock stays
    /// in shadow and gives depth to the other three.
    /// </summary>
    public static readonly Piece Ponytail = new(Layer.RightTress, (canvas, look) => canvas.Tresses(look, 1,
        ("M100,-140 C230,-170 170,160 216,400", 86), ("M96,-146 C300,-290 250,110 350,300", 70),
        ("M96,-146 C270,-260 200,140 286,440", 80), ("M100,-150 C220,-280 300,-130 330,10", 32)));

    public static readonly Piece[] TwinTails = Pair((canvas, look) =>
    {
        canvas.Tresses(look, 1,
            ("M120,-120 C220,-100 150,180 190,380", 70), ("M120,-126 C280,-200 220,120 316,280", 52),
            ("M120,-126 C260,-170 190,160 256,420", 68));
        canvas.Cog(146, -128, 32, look.Accent);
    });

    public static readonly Piece[] Ringlets = Pair((canvas, look) =>
    {
        canvas.Tresses(look, 0, ("M206,250 C250,290 190,320 216,366", 30));
        // Counts down so that each curl overlaps the smaller one below it. Turn 5 lies at (220,
        // 245) with size 0.58 and turn 0 at (200, -20) with size 1.08; the squared term closes the
        // gaps as the curls shrink.
        for (var turn = 5; turn >= 0; turn--)
            canvas.At(200 + turn * 4, -20 + turn * 56 - turn * turn * 0.6f, () => Curl(canvas, look), 1.08f - turn * 0.1f, -14);
        canvas.Tresses(look, 0, ("M116,-126 C200,-180 226,-90 196,10", 70));
        canvas.Bow(146, -136, 0.85f, look.Accent, 38);
    });

    public static readonly Piece[] Braids = Pair((canvas, look) =>
    {
        canvas.Tresses(look, 0, ("M186,280 C204,310 200,350 226,384", 44), ("M186,280 C186,320 176,350 186,396", 44));
        // The line runs from the bottom of the braid to the top, so upper knots cover lower ones.
        // Their angle alternates between -46 and 18, which gives the plaited look, and their size
        // grows from 0.8 to 1.08.
        foreach (var (index, point) in Tapers.Along("M184,262 C170,200 150,140 124,70", 8).Index())
            canvas.At(point.X, point.Y, () => canvas.Cel(Shapes.Oval(0, 0, 31, 21), look.Hair, 8), 0.8f + index * 0.04f, index % 2 * 64 - 46);
        canvas.Bow(188, 286, 0.45f, look.Accent, -12);
    });

    public static readonly Piece Buns = new(Layer.BehindFace, (canvas, look) => canvas.BothSides(() =>
    {
        // The ribbon comes before the bun, which then hides its upper end.
        canvas.Trim("M160,-90 C200,-40 176,0 204,50", 10, look.Accent);
        canvas.Cel(Shapes.Circle(142, -134, 56), look.Hair, 14);
        canvas.Dash("M112,-172 Q170,-170 178,-108 M134,-186 Q190,-176 194,-124", look.Hair.Line().Faded(0.5f), 3.5f);
        canvas.Dash("M128,-178 Q152,-178 168,-160", look.Hair.Lighter(0.6f), 8);
    }));

    static void Curl(SKCanvas canvas, Look look) =>
        canvas.Cel("M-50,-30 Q0,-14 50,-36 C64,-14 60,16 44,30 Q0,48 -46,32 C-60,14 -60,-12 -50,-30Z", look.Hair, 14, () =>
        {
            canvas.Dash("M-54,6 Q0,24 56,0 M-50,20 Q0,36 50,16", look.Hair.Line().Faded(0.35f), 3);
            canvas.Dash("M-22,-16 L-24,30 M-8,-6 L-9,24", look.Hair.Lighter(0.6f), 8);
        });

    /// <summary>
    /// The first shaded locks get no lit colour, so they must be the inner ones at the back.
    /// </summary>
    static Piece Mane(int shaded, params (string, float)[] locks) =>
        new(Layer.Mane, (canvas, look) => canvas.BothSides(() => canvas.Tresses(look, shaded, locks), axis: 3));

    static Piece[] Pair(Action<SKCanvas, Look> right) =>
    [
        new(Layer.RightTress, right),
        new(Layer.LeftTress, (canvas, look) =>
        {
            // The flip must end with this piece, or whatever is painted next would be mirrored
            // too.
            using var restore = new SKAutoCanvasRestore(canvas);
            // Mirrors the right side and makes it 4% narrower, so that the two sides are not exact
            // copies: x 120 lands at -115.2.
            canvas.Scale(-0.96f, 1);
            right(canvas, look);
        }),
    ];
}
