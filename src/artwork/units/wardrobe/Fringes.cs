/*
 * Holds the fringe styles as tables of lock tips, which Of wraps into pieces for the fringe layer.
 * Nothing is drawn until a piece's Paint runs; it then passes the parting and the tips to
 * Locks.Fringe, which shapes and paints them in the order given. Cowlick goes behind the face
 * instead and uses Tresses.
 */
namespace Brevane.Artwork;

/// <summary>The hair in front of the face. Outer locks come first, so that the middle ones lie on top.</summary>
static class Fringes
{
    public static readonly Piece Lively = Of(-20,
        (-124, 150, 38, -8), (122, 156, 42, 10), (-118, 52, 42, -6), (112, 48, 46, 8), (-84, 6, 50, -14), (74, 4, 54, 12),
        (26, -8, 46, 14), (-46, -6, 42, -12), (-10, 36, 48, -16));

    public static readonly Piece Swept = Of(48,
        (-122, 190, 38, -14), (126, 180, 38, 6), (116, 40, 42, 10), (90, -6, 44, 10), (-120, 46, 48, -4), (-92, 10, 54, 4),
        (-56, 4, 56, 26), (-20, 24, 52, 40), (30, -22, 40, 30));

    public static readonly Piece Parted = Of(-12,
        (-116, 230, 42, -22), (116, 236, 46, 24), (-120, 70, 44, -10), (118, 66, 48, 12), (-96, 8, 52, 12), (88, 4, 56, -12),
        (-60, -12, 42, 10), (46, -14, 44, -10), (-14, 26, 34, -8));

    /// <summary>
    /// The seven inner tips end between y -2 and 8, which makes the level edge; only the two side
    /// locks hang lower.
    /// </summary>
    public static readonly Piece Blunt = Of(-8,
        (-118, 140, 48, -12), (116, 142, 52, 14), (-102, 8, 50, -8), (98, 6, 52, 8), (-72, 0, 54, -6), (66, -2, 56, 6),
        (-42, 0, 52, -4), (30, -2, 54, 4), (-8, 8, 54, 0));

    public static readonly Piece Fluffy = Of(6,
        (-108, 122, 48, -42), (106, 124, 52, 44), (-146, 44, 44, 22), (150, 40, 44, -22), (-78, 6, 58, -30), (66, 4, 60, 32),
        (18, 2, 52, 30), (-24, 18, 56, -30));

    public static readonly Piece Tousled = Of(24,
        (-124, 92, 36, -4), (122, 88, 38, 6), (-170, 6, 46, 50), (174, 0, 46, -50), (-104, 22, 50, 6), (98, 16, 52, -2),
        (54, 0, 48, 18), (-66, 2, 50, 14), (-22, 34, 50, 24), (14, -16, 36, 22));

    /// <summary>One lock that will not lie down.</summary>
    public static readonly Piece Cowlick = new(Layer.BehindFace, (canvas, look) =>
        canvas.Tresses(look, 0, ("M-4,-170 C4,-250 -56,-272 -96,-222", 17), ("M0,-170 C8,-204 26,-222 50,-220", 12)));

    /// <summary>
    /// Each tip is X, Y, width and bend, in that order. A tip more than 105 from the middle is
    /// curved as a side lock.
    /// </summary>
    static Piece Of(float parting, params (float, float, float, float)[] tips) =>
        new(Layer.Fringe, (canvas, look) => canvas.Fringe(look, parting, tips));
}
