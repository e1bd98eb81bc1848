/*
 * Paints skirts, flaps, plates and a bag that hang from the waist, as static Piece values on the
 * Skirt layer. The waist lies near y = 0 and hems have positive y. Each lambda works from the back
 * to the front: frills and under-layers first, then cloth, then trims and fastenings, so moving a
 * call changes what covers what. Paths built from numbers go through Invariant, because SVG path
 * text needs decimal points whatever the culture.
 */
using static System.FormattableString;

namespace Brevane.Artwork;

/// <summary>What hangs from the waist, over the legs.</summary>
static class Skirts
{
    public static readonly Piece Pleated = new(Layer.Skirt, (canvas, look) =>
    {
        const string Hem = "M-126,128 Q0,186 134,124";
        canvas.Frill("M-118,134 Q0,188 126,130", 15, 11, Cels.White);
        canvas.Cel("M-52,0 C-80,36 -104,84 -128,126 Q0,186 136,122 C108,80 84,36 54,0Z", look.Cloth, 18, () =>
        {
            canvas.Stroke(Shapes.Svg(Hem).Moved(0, -20), look.Lining, 7);
            foreach (var foot in Tapers.Along(Hem, 8))
            {
                // Pulling the foot's x in to 0.4 makes the folds fan out from the waist: a foot at
                // x = 134 starts at 53.6, just inside the waist's end at 54.
                var top = new SKPoint(foot.X * 0.4f, 10);
                // The shadow is a wedge, a point at the waist and 16 wide at the foot, and the
                // line that follows marks its left edge.
                canvas.Fill(Shapes.Polygon(top, foot + new SKPoint(-2, 8), foot + new SKPoint(14, 8)), Cels.CastShadow);
                canvas.Stroke(Shapes.Line(top, foot + new SKPoint(-2, 8)), look.Cloth.Line().Faded(0.7f), 2);
            }
        });
    });

    public static readonly Piece Bell = new(Layer.Skirt, (canvas, look) =>
    {
        canvas.Frill("M-150,166 Q0,230 156,162", 15, 16, Cels.White);
        canvas.Cel("M-52,0 C-110,30 -146,100 -160,158 Q0,224 166,154 C150,96 112,30 54,0Z", look.Lining, 20, () =>
        {
            canvas.Dash("M-20,40 Q-34,120 -36,190 M14,40 Q28,120 30,190", look.Lining.Shade(), 9);
            canvas.Stroke(Shapes.Svg("M-160,140 Q0,206 166,136"), look.Accent, 7);
        });
        // The overskirt comes after the whole underskirt, and each side ends with its bow, which
        // covers the corner of the trim.
        canvas.BothSides(() =>
        {
            canvas.Frill("M16,40 C30,120 80,158 156,130", 11, 9, Cels.White);
            canvas.Cel("M0,4 L54,-2 C112,26 150,80 164,122 C84,156 26,116 0,4Z", look.Cloth, 14, () =>
                canvas.Dash("M40,20 Q70,70 84,126 M60,20 Q104,60 126,120", look.Cloth.Shade().Shade().Faded(0.7f), 7));
            canvas.Trim("M162,120 C84,152 28,114 3,10", 4);
            canvas.Bow(128, 128, 0.36f, look.Accent, -14);
        }, axis: 1);
    });

    public static readonly Piece Gown = new(Layer.Skirt, (canvas, look) =>
    {
        const string Hem = "M-164,318 Q-110,356 -60,344 Q0,372 60,346 Q130,358 186,306";
        canvas.Frill(Hem, 21, 14, look.Lining);
        canvas.Cel("M-52,0 C-104,60 -124,210 -168,308 Q-110,348 -60,336 Q0,364 60,338 Q130,350 190,296 C136,200 108,60 54,0Z", look.Cloth, 24, () =>
        {
            canvas.Fill(Tapers.Lock("M-30,30 Q-66,200 -70,420 M30,30 Q62,200 76,420 M50,30 Q110,200 160,400", 17), Cels.CastShadow);
            // Hem lies 8 to 10 below the cloth's edge, where the frill needs it. Raised by 30, the
            // same curve gives a trim 20 to 22 above that edge.
            canvas.At(0, -30, () => canvas.Trim(Hem, 5));
        });
        canvas.Cel("M-30,10 L22,10 L36,210 L-6,256 L-46,210Z", look.Lining, 8);
        canvas.Trim("M22,10 L36,210 L-6,256 L-46,210 L-30,10", 4);
        canvas.Gilded(Shapes.Star(-6, 196, 32, 11, 4));
        canvas.Gem(-6, 196, 6, look.Accent);
    });

    public static readonly Piece Petals = new(Layer.Skirt, (canvas, look) =>
    {
        // The order runs from the outside in, so the middle petal lies on top. The tips rise
        // towards the sides: y is 222 at x = 0 and 174 at x = -160.
        foreach (var x in (float[])[-160, 166, -84, 90, 0])
            canvas.Cel(Tapers.Leaf(Invariant($"M{x * 0.2f},-10 Q{x * 0.7f},70 {x},{222 - Math.Abs(x) * 0.3f}"), 90), look.Lining, 12);
        foreach (var x in (float[])[-140, 146, -50, 52])
        {
            // The upper row is shorter, with tips at y = 156 for x = -50 and 120 for x = -140, so
            // the lower row shows beneath it.
            var spine = Invariant($"M{x * 0.3f},-10 Q{x * 0.7f},50 {x},{176 - Math.Abs(x) * 0.4f}");
            canvas.Cel(Tapers.Leaf(spine, 72), look.Cloth, 12);
            canvas.Dash(spine, Cels.Gilt, 4);
        }
    });

    /// <summary>The short flaps of a tunic or a waistcoat.</summary>
    public static readonly Piece Flaps = new(Layer.Skirt, (canvas, look) =>
    {
        // This dark backing goes first and fills the gap between the two flaps.
        canvas.Cel("M-52,0 L-66,70 Q0,104 68,70 L54,0Z", look.Deep);
        canvas.BothSides(() =>
        {
            canvas.Cel("M4,6 L54,0 C72,24 86,52 96,82 Q62,104 22,100Z", look.Cloth, 10);
            canvas.Trim("M95,80 Q62,102 22,98 L6,14", 4);
        });
    });

    public static readonly Piece Loincloth = new(Layer.Skirt, (canvas, look) =>
    {
        canvas.Cel("M-36,8 L26,8 L32,170 L-6,204 L-44,170Z", look.Lining, 9);
        canvas.Trim("M31,168 L-6,200 L-43,168", 7, look.Accent);
        canvas.Gilded(Shapes.Gear(-6, 136, 21, 8, 0.5f));
    });

    public static readonly Piece Tassets = new(Layer.Skirt, (canvas, _) => canvas.BothSides(() =>
    {
        // The lower plate, shifted by 20,36, is painted first so that the upper one overlaps it
        // like a scale.
        foreach (var drop in (float[])[1, 0])
        {
            canvas.At(drop * 20, drop * 36, () =>
            {
                canvas.Cel("M30,12 L56,0 Q84,22 100,54 Q80,76 48,74Z", Palette.Silver.Lighter(0.5f), 8);
                canvas.Trim("M100,54 Q80,76 48,74", 4);
            });
        }
    }));

    public static readonly Piece Satchel = new(Layer.Skirt, (canvas, look) =>
    {
        canvas.Trim("M-56,14 Q0,62 84,60", 9, Cels.Leather);
        // The bag is drawn around its own origin and then placed and tilted as one. It comes after
        // the strap, whose end at 84,60 it covers.
        canvas.At(88, 78, () =>
        {
            canvas.Cel(Shapes.Box(new(-32, -28, 32, 32), 10), Cels.Leather, 8);
            canvas.Cel("M-34,-30 H34 V-4 Q0,20 -34,-4Z", Cels.Leather.Lighter(0.25f), 5);
            canvas.Gem(0, 4, 5, look.Accent);
        }, angle: -14);
    });
}
