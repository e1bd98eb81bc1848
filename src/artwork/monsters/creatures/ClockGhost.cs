/*
 * Paints the ghost in coordinates where negative y is up and y = 0 is the ground line. Parts lists
 * four draw methods, three of them with a point and a number, and the methods share nothing but
 * the inherited Pen and palette colours. Within a method later paint covers earlier paint, so the
 * order of the calls is part of the picture. The cloak's hem stops at y = -52, which leaves the
 * figure hanging clear of the ground, in keeping with Floats.
 */
namespace Brevane.Artwork;

/// <summary>A ragged cloak under a crooked hat, swinging a pocket watch.</summary>
sealed class ClockGhost(Element element) : Creature(element)
{
    public override (float X, float Y, float Width) Face => (14, -360, 340);

    public override bool Floats => true;

    public override CreaturePart[] Parts => [new(Wisps, 0, -280, 5), new(Cloak), new(Head, 10, -290, 3), new(Watch, 186, -280, 12)];

    void Wisps()
    {
        foreach (var (x, y, scale) in new[] { (-216, -330, 0.7f), (226, -400, 0.55f), (110, -40, 0.45f) })
        {
            Pen.Canvas.Glow(x, y - 20, 64, Tint);
            Plume(x, y, scale, -6);
            // The gem shrinks with its plume, to 15.4, 12.1 and 9.9 for the three scales, while
            // the glow behind it keeps a fixed 64.
            Pen.Gem(x + 2, y - 4, 22 * scale, Tint, Shine);
        }
    }

    void Cloak()
    {
        // The far sleeve goes down before the cloak, which then hides its shoulder end near x =
        // 60.
        Pen.Solid("M60 -300 L170 -306 L176 -246 L150 -256 L140 -214 L116 -238 L70 -200Z", FarHide);
        Pen.Solid("M160 -296 C180 -318 214 -306 214 -284 C214 -262 186 -256 164 -268Z", Palette.Ivory);
        Contour cloak = "M-60 -310 H80 C124 -240 110 -150 60 -92 L46 -126 C30 -84 -4 -60 -44 -52 L-34 -90 C-80 -52 -150 -44 -220 -84 "
            + "C-170 -88 -146 -106 -130 -130 L-180 -132 C-110 -170 -100 -250 -60 -310Z";
        Pen.Solid(cloak, Hide, () =>
        {
            Pen.Fill(cloak, Ink.Vertical(new(0, -200, 0, -50), Shine.Faded(0), Shine));
            Pen.Fill("M24 -300 C-4 -230 -6 -170 -34 -90 L46 -126 C70 -180 66 -240 44 -300Z", Hollow);
            // Retraces the two curved sides of the Hollow opening just filled; a change to that
            // path must be repeated here or the brass edging drifts off it.
            Pen.Line("M24 -300 C-4 -230 -6 -170 -34 -90 M46 -126 C70 -180 66 -240 44 -300", Brass, 7);
        });
        Pen.Cog(30, -216, 24, Brass);
        Pen.Cog(16, -172, 19, Steel, 7);
        Pen.Solid("M-150 -246 C-180 -262 -200 -236 -196 -208 L-182 -220 L-178 -196 L-164 -214 L-152 -198 L-138 -226Z", Palette.Ivory);
        // The near sleeve follows the hand so that its cuff, reaching x = -160, covers the wrist.
        Pen.Solid("M-40 -304 C-90 -300 -124 -276 -160 -260 L-140 -196 L-122 -218 L-100 -184 L-86 -216 L-46 -210Z", Hide);
    }

    void Head()
    {
        Pen.Solid("M-76 -400 H100 C126 -330 96 -284 30 -266 C-50 -270 -100 -320 -76 -400Z", Hide);
        Pen.Flat("M-40 -400 H92 C106 -340 84 -300 32 -290 C-24 -296 -56 -340 -40 -400Z", Hollow);
        Lamp(Shapes.Oval(4, -352, 16, 22));
        Lamp(Shapes.Oval(64, -354, 13, 21));
        Pen.Line("M10 -316 l10 8 l11 -8 l11 8 l10 -9", Shine, 4);
        Pen.Solid("M-150 -366 C-120 -420 90 -450 170 -404 C110 -384 -40 -376 -150 -366Z", Soot);
        Pen.Solid("M-76 -402 C-60 -440 -56 -470 -64 -492 C-90 -500 -116 -490 -140 -466 C-130 -530 -70 -560 -14 -540 "
            + "C30 -510 56 -460 84 -418 Q0 -394 -76 -402Z",
            Soot, () => Pen.Line("M-76 -418 Q0 -410 84 -436", Tint, 26));
        Pen.Metal(Shapes.Star(-144, -452, 22, 10), Brass);
        Core(24, -426, 25);
        Pen.Gem(32, -272, 15, Tint, Shine);
    }

    void Watch()
    {
        // The pieces overlap on purpose: the rod ends at -216 inside the slab (-226 to -204), and
        // the slab reaches 6 below the dial's top at -146 - 64 = -210.
        Pen.Rod("M190 -272 V-216", Brass, 5);
        Pen.Metal(Enamel.Slab(178, -226, 202, -204), Brass);
        Pen.Canvas.Glow(190, -146, 104, Tint);
        Pen.Dial(190, -146, 64, Brass, Palette.Ivory, 0, -24);
    }
}
