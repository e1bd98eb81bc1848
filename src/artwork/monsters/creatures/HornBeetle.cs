/*
 * Draws the beetle as a crest, a body, a head and a set of near legs, in that listed order. Legs
 * serves both sides: Body paints it first in Soot with a small shift, and Parts adds it again in
 * Iron at the end, over the shell. The shapes repeat one another's edges to place trim, so the
 * numbers in an outline and in its brass border have to change together.
 */
namespace Brevane.Artwork;

/// <summary>A riveted beetle with a great forked horn and a gear turning under its shell.</summary>
sealed class HornBeetle(Element element) : Creature(element)
{
    public override (float X, float Y, float Width) Face => (110, -250, 400);

    public override CreaturePart[] Parts => [new(Crest, -90, -200, 4), new(Body), new(Head, 90, -150, 4), new(() => Legs(Iron))];

    void Crest()
    {
        Mane(-170, -250, 1.05f, -30);
        Mane(-120, -284, 1.3f, -14);
        Pen.Cog(-40, -296, 70, Brass, 12);
    }

    void Body()
    {
        Pen.At(48, -8, () => Legs(Soot));
        Pen.Solid("M-240 -140 C-220 -50 40 -40 110 -110 V-170Z", Soot,
            () => Pen.Line("M-170 -140 v90 M-120 -140 v90 M-70 -140 v90 M-20 -140 v90", Iron, 6));
        Contour shell = "M-256 -124 C-270 -260 -150 -330 -50 -314 C10 -304 44 -250 40 -190 L20 -112 Q-120 -92 -256 -124Z";
        Pen.Solid(shell, Hide, () =>
        {
            Pen.Line("M-244 -196 C-190 -272 -80 -290 20 -262", Hide.Darker(0.6f), 5);
            Pen.Line("M-206 -240 Q-166 -286 -104 -294", SKColors.White.Faded(0.75f), 13);
        });
        // Follows the shell's lower edge, and the rivets sit along the same curve: its midpoint is
        // about (-118, -105), beside the rivet at (-124, -106).
        Pen.Rod("M-256 -124 Q-120 -92 20 -112", Brass, 20);
        Pen.Rivets(Brass, 6, (-226, -118), (-176, -110), (-124, -106), (-72, -105), (-20, -108));
        Core(-108, -192, 52);
        Pen.Metal("M40 -272 C70 -330 120 -346 166 -330 C130 -318 110 -290 108 -240Z", Brass);
        // The brass trim in the callback is this plate's left edge drawn in reverse, from the top
        // down.
        Pen.Solid("M-8 -290 C60 -304 136 -256 142 -180 L104 -104 L6 -104 C30 -160 26 -230 -8 -290Z", Hide,
            () => Pen.Line("M-8 -290 C26 -230 30 -160 6 -104", Brass, 26));
        Pen.Rivets(Steel, 7, (60, -246), (68, -206), (66, -166));
    }

    void Head()
    {
        // The horn's base ends near (196, -120), where the iron head painted afterwards covers it.
        Pen.Metal("M150 -190 C214 -220 222 -300 204 -360 C176 -376 160 -410 166 -452 C180 -422 200 -410 220 -408 "
            + "C236 -424 244 -450 240 -486 "
            + "C276 -446 276 -400 254 -366 C284 -270 270 -170 196 -120Z", Brass,
                () => Pen.Line("M200 -160 C246 -210 252 -290 230 -372", Tint, 9));
        Pen.Metal("M176 -104 Q214 -110 232 -78 Q200 -86 170 -80Z", Steel);
        Pen.Solid("M92 -170 C110 -226 200 -214 212 -150 C216 -100 170 -72 124 -82 C92 -92 82 -134 92 -170Z", Iron);
        Pen.Flat("M116 -172 L192 -146 C184 -96 110 -104 116 -172Z", Hollow);
        Lamp("M128 -158 L180 -141 C170 -112 128 -118 128 -158Z");
        Pen.Fill(Shapes.Oval(158, -135, 6, 13), Hollow);
        Pen.Rod("M110 -178 L198 -148", Brass, 9);
    }

    void Legs(SKColor color)
    {
        // Lean gives both the direction and the amount of splay. For x = -170 and lean -1 the knee
        // lands at -214 and the shin turns 16 degrees, carrying its tip to about x = -235; for x =
        // 56 and lean 1 the knee is at 100 and the tip near 121.
        foreach (var (x, lean) in new[] { (-170, -1f), (-66, -0.5f), (56, 1f) })
        {
            var knee = x + 44 * lean;
            Pen.Rod(Shapes.Line(new(x, -88), new(knee, -70)), color, 20);
            Pen.At(knee, -72, () => Pen.Solid("M-16 -4 Q0 -22 18 -4 L20 24 L12 30 L14 46 L0 78 L-14 34Z", color), angle: -16 * lean);
            // Caps the knee last, hiding the seam between thigh rod and shin.
            Pen.Rivets(Brass, 10, (knee, -70));
        }
    }
}
