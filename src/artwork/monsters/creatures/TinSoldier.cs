/*
 * Puts together the toy guardsman from a winding key, a sword arm, a body, a head and a shield.
 * The key and sword arm are listed before Body, so the coat covers the places where they join it,
 * and the shield comes last to lie in front. The weapon and the shield's emblem are chosen by
 * Element, which ties both to the creature's attribute. The key's coordinates appear twice in
 * Parts and must be kept equal.
 */
namespace Brevane.Artwork;

/// <summary>A wind-up guardsman with a tall hat, a sabre and a gear for a shield.</summary>
sealed class TinSoldier(Element element) : Creature(element)
{
    public override (float X, float Y, float Width) Face => (14, -350, 300);

    public override CreaturePart[] Parts =>
    [
        new(() => Pen.WindingKey(-60, -226, 1.15f, -58, Brass), -60, -226, 10), new(SwordArm, 60, -226, 5), new(Body),
        new(Head, 10, -250, 3), new(Shield, -56, -220, -4),
    ];

    void SwordArm()
    {
        Pen.Rod("M60 -222 L112 -180 L160 -206", FarHide, 32);
        // WeaponArt paints on the same canvas, so the shift, the 0.7 scale and the 16-degree turn
        // from Pen.At apply to the sword as well.
        Pen.At(172, -212, () => WeaponArt.Paint(Pen.Canvas, WeaponKind.Sword, Element, Rarity.R, 7), 0.7f, 16);
        // The fist follows the sword and covers its grip; it shares the sword's anchor to within 2
        // units.
        Pen.Metal(Shapes.Circle(170, -210, 25), Steel);
    }

    void Body()
    {
        // Opposite angles spread the feet. Turning by -14 moves the sole's centre at (0, 112) to
        // about (67, -3), and 10 moves the other to about (-51, -2), so both stand near the ground
        // line.
        foreach (var (x, angle) in new[] { (40, -14), (-32, 10) })
        {
            Pen.At(x, -112, () =>
            {
                Pen.Rod("M0 0 V56", Palette.Ivory, 34);
                Pen.Solid("M-24 46 H24 V78 C54 76 66 92 64 112 H-26Z", Soot);
                Pen.Metal(Enamel.Slab(-28, 38, 28, 56), Brass);
            }, angle: angle);
        }
        Pen.Solid("M-58 -254 H68 C90 -210 82 -160 72 -134 L90 -90 L24 -98 L12 -116 L-6 -96 L-92 -80 L-66 -136 "
            + "C-80 -170 -78 -214 -58 -254Z", Hide, () =>
        {
            Pen.Line("M-4 -216 H56 M-2 -192 H58 M0 -168 H56", Brass, 8);
            // One rivet for each end of the three braid rows, so the pairs repeat the rows' start
            // and end points.
            Pen.Rivets(Brass, 7, (-4, -216), (-2, -192), (0, -168), (56, -216), (58, -192), (56, -168));
            Pen.Line("M-80 -138 Q10 -124 84 -138", Soot, 22);
            Pen.Line("M-92 -82 L-6 -98 M24 -100 L90 -92", Brass, 14);
        });
        // The buckle sits on the belt, whose curve passes about y = -131 at x = 24.
        Pen.Cog(24, -132, 20, Brass);
        Pen.Metal("M46 -256 C80 -270 108 -250 108 -222 L60 -226Z", Brass);
    }

    void Head()
    {
        Pen.Metal("M-62 -360 H88 C104 -300 84 -250 20 -246 C-50 -246 -76 -296 -62 -360Z", Steel);
        Pen.Flat("M-30 -348 H92 C96 -330 96 -318 92 -304 Q30 -292 -22 -304 C-32 -316 -34 -334 -30 -348Z", Hollow);
        Lamp("M-6 -336 L28 -326 C24 -302 -10 -306 -6 -336Z");
        Lamp("M52 -326 L80 -336 C84 -308 56 -304 52 -326Z");
        Pen.Flat(Enamel.Slab(2, -284, 66, -258), Palette.Ivory, () => Pen.Line("M18 -284 v26 M34 -284 v26 M50 -284 v26", Iron, 4));
        Pen.Cog(-54, -308, 24, Brass);
        // The plume's root at y = -456 lies below the hat's top edge and is hidden once the hat is
        // painted.
        Mane(30, -456, 1, -12);
        Pen.Solid("M-66 -352 L-86 -460 Q4 -492 92 -470 L90 -352Z", Soot, () =>
        {
            // This stroke is the hat's top edge moved down by 10. With half its width being 13, it
            // reaches past the edge and leaves no dark gap above the band.
            Pen.Line("M-90 -450 Q4 -482 96 -460", Hide, 26);
            Pen.Line("M-74 -420 Q10 -360 92 -424", Brass, 6);
        });
        // The brim covers the hat's lower edge at y = -352 and the top of the steel head.
        Pen.Solid("M-72 -368 Q20 -384 94 -370 L132 -342 Q30 -354 -70 -342Z", Hide);
        Core(34, -424, 30);
    }

    void Shield()
    {
        Pen.Rod("M-58 -224 L-96 -170", Hide, 34);
        Pen.Metal("M-36 -258 C-76 -272 -108 -246 -104 -216 L-44 -224Z", Brass);
        Pen.Metal(Shapes.Gear(-100, -150, 80, 12), Brass);
        // Gear, disc and emblem share the centre (-100, -150). The disc's 54 against the gear's 80
        // leaves a brass ring about 26 wide, so a new position has to be set in all three calls.
        Pen.Solid(Shapes.Circle(-100, -150, 54), Tint.Darker(0.25f));
        Pen.At(-100, -150, () => Pen.Fill(Glyphs.Of(Element), Palette.Ivory), 0.9f);
    }
}
