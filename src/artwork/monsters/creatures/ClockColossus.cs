/*
 * Draws the floating boss as six parts, with the halo and the pendulum behind the tower and the
 * head and both hands in front. Shapes are written for one side or one half and then mirrored, so
 * an edit to the right side changes the left as well. Parts supplies the actions, and
 * Creature.Paint sets the Pen they all draw with. Window and Core repeat the same lit details
 * across the body.
 */
namespace Brevane.Artwork;

/// <summary>A clock tower risen to its full height: crowned, haloed by a gear, with hands that float free.</summary>
sealed class ClockColossus(Element element) : Creature(element)
{
    /// <summary>
    /// Must remain square, because MonsterPictures scales by the width alone. The halo's upper rays
    /// can reach -640 - 338 = -978, just inside the top at -985.
    /// </summary>
    public override SKRect Box => new(-510, -985, 510, 35);

    public override (float X, float Y, float Width) Face => (0, -730, 420);

    /// <summary>
    /// Makes the skeleton bob up and down instead of stretching, and narrows the ground shadow from
    /// 0.38 to 0.2 of the box's width.
    /// </summary>
    public override bool Floats => true;

    public override CreaturePart[] Parts =>
    [
        new(Halo, 0, -640, 5), new(Pendulum, 0, -330, 9), new(Tower), new(Head, 0, -640, 1.5f),
        new(Hand, 300, -560, 3), new(() => Pen.Reflected(Hand), -300, -560, -3),
    ];

    /// <summary>
    /// The wide box shrinks strokes too: in a figure of 900 pixels, 6 units become about 5.3.
    /// </summary>
    protected override float LineWidth => 6;

    void Halo()
    {
        Pen.Canvas.Glow(0, -640, 335, Tint);
        Pen.Around(0, -640, 12, () => Pen.Luminous("M-18 -270 L0 -338 L18 -270Z", Tint, Shine), 15);
        // Covers the roots of the rays, which start 270 from the centre, inside the gear's radius
        // of 296.
        Pen.Metal(Shapes.Gear(0, -640, 296, 36, 0.8f), Brass);
        Pen.Line(Shapes.Circle(0, -640, 256), Soot, 16);
        // These lights sit on the dark ring of the same radius, 256; their radius of 5 fits its
        // half width of 8.
        Pen.Around(0, -640, 24, () => Pen.Fill(Shapes.Circle(0, -256, 5), Shine));
        Pen.Line(Shapes.Circle(0, -640, 212), Shine.Faded(0.8f), 4);
    }

    void Pendulum()
    {
        // The rod starts at the part's pivot, so it swings from its top, which the tower then
        // covers.
        Pen.Rod("M0 -330 V-110", Brass, 16);
        Pen.Metal(Contour.Symmetric("M0 -96 C40 -90 90 -100 126 -140 C120 -50 50 -14 0 4Z"), Steel);
        Core(0, -88, 54);
    }

    void Tower()
    {
        // The coat and skirts come first, so that the chest and the belt overlap their upper ends.
        Pen.Pair(() =>
        {
            Pen.Luminous("M120 -600 H270 C290 -420 250 -260 290 -110 L236 -160 L206 -70 L170 -150 L110 -110Z", Tint.Darker(0.75f), Tint);
            Pen.Cog(128, -350, 56, Steel, 10);
            Pen.Solid("M96 -330 L170 -340 L212 -200 L150 -236Z", FarHide);
            Pen.Solid("M30 -320 L128 -336 L160 -190 L112 -140 L62 -196Z", Hide, () =>
            {
                Pen.Line("M160 -190 L112 -140 L62 -196", Brass, 26);
                Window(100, -214, 0.9f);
            });
        });
        Pen.Solid(Contour.Symmetric("M0 -660 H130 L196 -590 C196 -480 150 -400 104 -330 H0Z"), Hide, () =>
        {
            // Draws eight lines, from -620 to -340. They span 200 either way, slightly more than
            // the chest's widest point at 196.
            for (var y = -620; y < -330; y += 40)
                Pen.Line(Shapes.Line(new(-200, y), new(200, y)), Hide.Darker(0.5f).Faded(0.5f), 4);
        });
        Pen.Metal(Contour.Symmetric("M0 -356 H130 L138 -320 L50 -306 L0 -262Z"), Brass);
        Pen.Gem(0, -314, 22, Tint, Shine);
        Pen.Metal(Shapes.Gear(0, -492, 146, 24), Brass);
        Pen.Dial(0, -492, 124, Iron, Shine.Lighter(0.6f), -52, 40);
        Pen.Canvas.Glow(0, -492, 170, Shine.Faded(0.35f));
        Pen.Pair(Shoulder);
    }

    void Shoulder()
    {
        Plume(330, -630, 1.2f, 40);
        Pen.Solid(Enamel.Slab(206, -750, 290, -640), Iron, () => Window(248, -680, 0.8f));
        Pen.Solid("M192 -746 Q234 -790 248 -868 Q262 -790 304 -746Z", Hide);
        // The ledge covers the seam between the turret's top at -750 and the roof's base at -746.
        Pen.Metal(Enamel.Slab(188, -754, 308, -736), Brass);
        Pen.Solid("M210 -570 L366 -560 L384 -500 L250 -510Z", FarHide, () => Pen.Line("M384 -500 L250 -510", Brass, 22));
        Pen.Solid("M140 -640 C190 -700 340 -690 378 -566 L300 -546 L170 -566Z", Hide,
            () => Pen.Line("M378 -566 L300 -546 L170 -566 L140 -640", Brass, 28));
        Core(262, -612, 38);
    }

    /// <summary>
    /// The point is the middle of the sill, and the arch rises 74 units times the scale. The
    /// turret's window at -680 and 0.8 ends near -739, below the turret's top.
    /// </summary>
    void Window(float x, float y, float scale) => Pen.At(x, y, () =>
    {
        Contour arch = "M-18 0 V-44 Q-16 -62 0 -74 Q16 -62 18 -44 V0Z";
        Pen.Luminous(arch, Tint, Shine.Lighter(0.5f), () => Pen.Line("M0 0 V-74 M-18 -34 H18", Soot, 4));
    }, scale);

    void Head()
    {
        Pen.Pair(() => Pen.Metal("M60 -720 C120 -730 150 -790 138 -866 C122 -810 96 -786 56 -780Z", Steel));
        Pen.Solid(Contour.Symmetric("M0 -960 Q14 -860 58 -806 H0Z"), Hide);
        Pen.Metal(Contour.Symmetric("M0 -800 H74 L84 -720 L56 -650 L0 -616Z"), Iron);
        Pen.Flat(Contour.Symmetric("M0 -742 L70 -770 L66 -716 L22 -698 L14 -650 H0Z"), Hollow);
        Pen.Pair(() =>
        {
            Lamp("M14 -728 L58 -748 L54 -724 L24 -714Z");
            Pen.Metal("M80 -716 L26 -694 L16 -640 L0 -596 L58 -644Z", Steel, () => Pen.Line("M42 -684 l-6 28 M58 -690 l-6 24", Soot, 5));
        });
        // The crown comes after crest and helmet to hide the gap between them, from -806 to -800.
        Pen.Metal(Contour.Symmetric("M0 -880 L24 -816 L48 -852 L60 -812 L92 -844 L82 -772 L0 -738Z"), Brass);
        Pen.Gem(0, -790, 21, Tint, Shine);
    }

    /// <summary>
    /// Drawn around its own origin and then moved and tilted as a whole, so the numbers inside are
    /// relative to the hand.
    /// </summary>
    void Hand() => Pen.At(372, -360, () =>
    {
        Pen.Gem(0, -112, 22, Tint, Shine);
        Pen.Solid("M-56 -84 H56 L76 30 H-76Z", Hide, () => Window(0, 2, 0.9f));
        Pen.Metal(Enamel.Slab(-64, -96, 64, -74, 8), Brass);
        (int X, int Y, int Angle, float Scale)[] fingers = [(-62, 76, 52, 0.8f), (54, 116, -16, 0.85f), (-46, 120, 12, 0.95f),
            (20, 126, -5, 1), (-14, 128, 3, 1.08f)];
        // Later fingers overlap earlier ones, so the order of the list is their depth. The palm is
        // painted after the loop and covers their roots.
        foreach (var (x, y, angle, scale) in fingers)
        {
            Pen.At(x, y, () =>
            {
                Pen.Metal("M-16 44 H16 Q20 90 -8 124 Q-8 84 -16 44Z", Brass);
                Pen.Metal(Enamel.Slab(-18, -10, 18, 54, 12), Steel);
            }, scale, angle);
        }
        Pen.Solid("M-62 30 H62 L76 112 Q0 146 -72 112Z", Iron);
        Pen.Metal(Enamel.Slab(-86, 18, 86, 46, 10), Brass);
        Core(0, 86, 33);
    }, angle: -10);
}
