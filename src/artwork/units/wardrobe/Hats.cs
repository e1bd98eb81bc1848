/*
 * Draws each hat upright about its own origin, near the brim, and leaves place and tilt to Hat,
 * which wraps the painter into a piece for the hat layer. Within a painter the order is from back
 * to front: plumes and stalks, then the body, then bands and ornaments that hide the joins. Topper
 * and Plume are shared, so a change to either shows on two hats.
 */
namespace Brevane.Artwork;

/// <summary>Headgear that covers the crown.</summary>
static class Hats
{
    public static readonly Piece Tricorn = Hat(0, -128, -7, (canvas, look) =>
    {
        // The upper edge only, left open. It is used once with the lower edge added, to fill the
        // hat, and once alone, so that the trim follows just the top. The added curves carry on
        // from its end at (214, 0).
        const string Brim = "M-214,0 C-170,-24 -130,-104 -14,-116 C110,-104 160,-24 214,0";
        Plume(canvas, "M70,-50 C130,-150 210,-150 270,-90", Cels.White);
        canvas.Cel(Brim + " C140,40 80,4 -14,34 C-90,4 -150,40 -214,0Z", look.Deep, 18);
        canvas.Trim(Brim, 11);
        // The axis is -14 because the hat's peak and its cog are centred there, not at 0.
        canvas.BothSides(() => canvas.Gilded("M20,-46 Q50,-72 86,-58 Q70,-44 54,-44 Q60,-36 62,-30 Q40,-26 20,-34Z"), axis: -14);
        canvas.Cog(-14, -42, 32, look.Accent);
    });

    public static readonly Piece Beret = Hat(16, -138, 10, (canvas, look) =>
    {
        // The stalk comes first so that the crown covers its foot.
        canvas.Trim("M10,-76 L16,-100", 10, look.Cloth);
        canvas.Cel("M-140,26 C-190,-20 -110,-84 10,-84 C140,-84 206,0 146,36 Q0,-10 -140,26Z", look.Cloth, 20);
        canvas.Trim("M-138,26 Q0,-12 144,36", 13, look.Lining);
        canvas.Bow(118, 16, 0.6f, look.Accent, 14);
    });

    public static readonly Piece SailorCap = Hat(-6, -158, -8, (canvas, look) =>
    {
        canvas.Cel("M-88,4 C-140,-40 -70,-72 0,-72 C70,-72 140,-40 88,4Z", Cels.White, 14);
        canvas.Cel("M-92,-14 Q0,-38 92,-14 L90,18 Q0,-4 -90,18Z", look.Cloth, 6);
        canvas.Cog(-4, -16, 19, look.Accent);
    });

    public static readonly Piece MinersHelmet = Hat(0, -104, -4, (canvas, look) =>
    {
        canvas.Cel("M-158,0 C-160,-150 160,-150 162,0 Q0,-30 -158,0Z", look.Accent, 22);
        canvas.Dash("M-120,-44 Q-104,-80 -66,-94", Cels.White.Faded(0.8f), 11);
        canvas.Cel("M-184,16 Q-170,-8 -150,-12 Q0,-44 154,-12 Q176,-6 186,18 Q0,-18 -184,16Z", look.Accent, 7);
        canvas.Gem(-18, -66, 27, Palette.Light.Lighter(0.5f));
        canvas.Studs("M60,-42 L136,-28", 3, 5);
    });

    public static readonly Piece TopHat = Hat(16, -142, 9, Topper);
    /// <summary>
    /// The inner call shrinks the hat about its own origin, so the place and tilt given to Hat
    /// still hold. The brim reaches about 110 to each side instead of 178.
    /// </summary>
    public static readonly Piece TinyHat = Hat(74, -160, 22, (canvas, look) => canvas.At(0, 0, () => Topper(canvas, look), 0.62f));

    public static readonly Piece WitchHat = Hat(0, -122, -7, (canvas, look) =>
    {
        canvas.Cel("M-262,34 C-200,-64 190,-76 266,20 C170,46 110,4 0,4 C-110,4 -170,58 -262,34Z", look.Cloth, 14);
        // The cone is painted over the brim, and the band then covers the lower part of the cone.
        // Its tip flops over to (196, -116), just above where the star hangs; move the two
        // together.
        canvas.Cel("M-116,-26 C-84,-110 -50,-190 40,-214 C110,-222 170,-176 196,-116 C150,-146 110,-152 84,-140 C90,-100 106,-60 120,-30"
            + " Q0,-56 -116,-26Z", look.Cloth, 22);
        canvas.Trim("M-106,-38 Q0,-66 110,-42", 24, look.Accent);
        canvas.Cog(-30, -54, 28, look.Eyes);
        canvas.Gilded(Shapes.Star(200, -88, 28, 13));
    });

    public static readonly Piece FeatherCap = Hat(4, -134, 6, (canvas, look) =>
    {
        Plume(canvas, "M70,-10 C110,-100 160,-130 226,-136", look.Accent);
        canvas.Cel("M-136,14 C-110,-60 -20,-106 40,-102 C100,-80 136,-30 146,22Z", look.Cloth, 18);
        canvas.Cel("M-186,34 Q-40,-10 126,-36 Q156,-6 158,36 Q0,2 -186,34Z", look.Cloth.Lighter(0.25f), 8);
        canvas.Cog(96, -4, 19, look.Accent);
    });

    public static readonly Piece PeakedCap = Hat(0, -122, -5, (canvas, look) =>
    {
        canvas.Cel("M-146,14 C-200,-50 -100,-104 6,-104 C120,-104 204,-44 150,18 Q0,-16 -146,14Z", look.Cloth, 20);
        canvas.Dash("M0,-100 Q-70,-70 -84,-4 M10,-100 Q70,-70 84,-4", look.Cloth.Line().Faded(0.6f), 3.5f);
        // The peak overlaps the front of the crown, and the trim painted next covers the seam
        // between them.
        canvas.Cel("M-140,8 Q-20,-28 104,4 Q70,34 -40,30 Q-130,40 -140,8Z", look.Deep, 6);
        canvas.Trim("M-142,6 Q0,-28 148,10", 7);
        canvas.Cog(-18, -46, 23, look.Accent);
    });

    public static readonly Piece Crown = Hat(36, -170, 13, (canvas, look) =>
    {
        canvas.Cel("M-56,0 C-64,-76 64,-76 56,0Z", look.Accent, 12);
        canvas.Gilded("M-62,10 L-82,-62 L-40,-28 L0,-84 L40,-28 L82,-62 L62,10 Q0,-2 -62,10Z");
        // This line runs 4 above the crown's outer and middle points, so it has to follow any
        // change to them.
        canvas.Studs("M-82,-66 L0,-88 L82,-66", 3, 8);
        canvas.Gem(0, -24, 10, look.Eyes);
    });

    /// <summary>
    /// The painter runs inside At, so its coordinates are relative to x and y and turn with the
    /// angle.
    /// </summary>
    static Piece Hat(float x, float y, float angle, Action<SKCanvas, Look> paint) =>
        new(Layer.Hat, (canvas, look) => canvas.At(x, y, () => paint(canvas, look), angle: angle));

    /// <summary>
    /// Has the shape of a painter, so TopHat passes it on directly while TinyHat wraps it.
    /// </summary>
    static void Topper(SKCanvas canvas, Look look)
    {
        canvas.Cel("M-178,-6 C-140,-36 140,-36 178,-6 C150,40 90,22 0,22 C-90,22 -150,40 -178,-6Z", look.Deep, 10);
        canvas.Cel("M-94,-10 Q-92,-90 -112,-146 Q0,-176 112,-146 Q92,-90 94,-10 Q0,10 -94,-10Z", look.Deep, 26, () =>
        {
            canvas.Dash("M-74,-140 Q-62,-100 -64,-54", look.Deep.Lighter(0.35f), 13);
            canvas.Trim("M-110,-34 Q0,-10 110,-34", 32, look.Accent);
        });
        canvas.Gilded(Shapes.Gear(88, -62, 24, 8, 0.4f));
        canvas.Cog(56, -28, 30, look.Eyes);
    }

    static void Plume(SKCanvas canvas, string spine, SKColor color)
    {
        // Lock is narrow at its root, so the spine has to start at the hat. The same spine then
        // serves as the quill.
        canvas.Cel(Tapers.Lock(spine, 52), color, 12);
        canvas.Dash(spine, color.Shade().Shade(), 4);
    }
}
