/*
 * Builds the dragon from two wings, a tail, a body, a head and a near arm, each returned in Parts
 * with a draw callback. Wing, Leg and Arm are drawn twice: once in place with the near colours or
 * pose, and once through Pen.At for the far side. The far leg and far arm are painted inside Body,
 * ahead of the trunk, so they belong to that part and not to entries of their own. Joints are
 * covered last by cogs, gems or cores, which is why rods and plates come first.
 */
namespace Brevane.Artwork;

/// <summary>The lord of the cloud sea: a plated dragon with strutted wings and a core in its breast.</summary>
sealed class EngineDragon(Element element) : Creature(element)
{
    /// <summary>
    /// A square of 1020 by 1020 units. It has little slack: the wing reaches x = -496 and y = -970,
    /// so a larger wing needs a larger box.
    /// </summary>
    public override SKRect Box => new(-510, -985, 510, 35);

    public override (float X, float Y, float Width) Face => (262, -670, 440);

    public override CreaturePart[] Parts =>
    [
        new(FarWing, 20, -480, -3), new(Wing, -50, -470, 4),
        new(Tail, -140, -170, 3), new(Body), new(Head, 190, -640, 3), new(() => Arm(Hide, Iron), 40, -400, -4),
    ];

    protected override float LineWidth => 6;

    /// <summary>
    /// The inner shift moves the wing's root (-40, -480) to (0, 0), so the outer scale and turn act
    /// about that root and leave it at (30, -500). Without it the wing would swing around the
    /// drawing's origin and leave the shoulder.
    /// </summary>
    void FarWing() => Pen.At(30, -500, () => Pen.At(40, 480, Wing), 0.86f, 30);

    void Wing()
    {
        Contour membrane = "M-40 -480 L-110 -660 L-196 -890 C-320 -900 -440 -820 -490 -680 C-440 -706 -408 -680 -424 -540 "
            + "C-370 -590 -322 -560 -312 -440 C-264 -500 -214 -480 -184 -384 C-150 -430 -100 -420 -60 -390Z";
        Pen.Luminous(membrane, Tint.Darker(0.68f), Tint.Mix(Shine, 0.35f), () =>
        {
            Pen.Line(Shapes.Gear(-200, -880, 250, 28), Shine.Faded(0.35f), 5);
            Pen.Line(Shapes.Circle(-200, -880, 200), Shine.Faded(0.25f), 4);
            // Repeats the scalloped lower edge of the membrane, so both paths must be edited
            // together.
            Pen.Line("M-490 -680 C-440 -706 -408 -680 -424 -540 C-370 -590 -322 -560 -312 -440 C-264 -500 -214 -480 -184 -384",
                Shine.Faded(0.7f), 22);
        });
        // The three struts fan out from the wrist at (-196, -880) and end at or beside the points
        // where the membrane's scallops meet; moving a scallop means moving its strut.
        Pen.Rod("M-196 -880 Q-380 -760 -424 -540 M-196 -880 Q-300 -680 -312 -440 M-196 -880 Q-210 -620 -184 -386", Brass, 10);
        Pen.Rod("M-40 -470 L-96 -660 L-196 -884", Iron, 30);
        Pen.Solid("M-180 -904 C-330 -930 -466 -830 -496 -668 C-440 -800 -330 -868 -200 -858Z", Hide);
        Pen.Metal("M-214 -904 Q-196 -960 -136 -970 Q-170 -936 -170 -888Z", Steel);
        Pen.Cog(-96, -660, 34, Brass);
        // Painted last to cover the wrist, where the struts and the iron arm bone converge.
        Core(-196, -880, 44);
    }

    void Tail()
    {
        Pen.Crystal(-424, -290, 56, 130, 0, Tint, Shine);
        Pen.Metal(Shapes.Gear(-424, -292, 58, 9, 0.3f), Steel);
        (int X, int Y, float Scale, int Angle)[] links =
            [(-424, -244, 0.42f, 88), (-420, -194, 0.52f, 72), (-394, -142, 0.62f, 48), (-342, -108, 0.74f, 18), (-272, -102, 0.86f, -8),
                (-196, -128, 1, -24)];
        // Links run from tip to root, growing from 0.42 to 1, so each larger link overlaps the
        // smaller one before it. The angle aims a link's right end roughly at the next: 88 degrees
        // points the first almost straight down, while -24 tilts the last up towards the body.
        foreach (var (x, y, scale, angle) in links)
        {
            Pen.At(x, y, () =>
            {
                // The spike precedes the plate, which covers its foot and leaves the point
                // standing out.
                Pen.Metal("M-26 -50 L-44 -112 L26 -58Z", Brass);
                Pen.Solid("M-62 -48 Q0 -70 56 -62 V62 Q0 70 -62 48 Q-44 0 -62 -48Z", Hide,
                    () => Pen.Line("M-70 52 Q0 70 60 62", Steel, 46));
            }, scale, angle);
        }
    }

    void Body()
    {
        // Moved right, raised by 10 and shrunk to 0.94, the darker copy reads as the leg on the
        // far side.
        Pen.At(236, -10, () => Leg(FarHide, Soot), 0.94f);
        Pen.At(130, -26, () => Arm(FarHide, Soot));
        // The mane tufts come before the trunk so that its outline hides their roots.
        foreach (var (x, y, angle) in new[] { (-130, -330, -62), (-70, -440, -48), (30, -530, -62), (50, -610, -48), (96, -680, -30) })
            Mane(x, y, 1.15f, angle);
        Contour trunk = "M-190 -190 C-170 -350 -90 -470 20 -510 C20 -620 80 -720 180 -730 L236 -640 C180 -620 176 -560 210 -490 "
            + "C270 -370 200 -170 70 -110 C-40 -70 -170 -90 -190 -190Z";
        Pen.Solid(trunk, Hide, () =>
        {
            Pen.Line("M10 -560 q40 -10 90 20 M30 -630 q44 0 84 36 M76 -694 q36 10 60 50 M-110 -400 q50 0 80 40 M-160 -310 q50 -10 90 20",
                Hide.Darker(0.6f), 6);
            // The belly plate runs out to x = 300, well past the trunk's chest, and relies on
            // Pen.Solid keeping this callback's paint inside the trunk. The brass rod that follows
            // retraces the plate's left edge.
            Pen.Metal("M210 -680 C110 -640 100 -560 106 -490 C60 -400 70 -260 -20 -80 H300 V-680Z", Steel, () => Pen.Line(
                "M120 -620 l90 30 M100 -570 l100 10 M100 -520 l110 -6 M60 -300 q80 30 170 0 M40 -246 q80 36 170 6 M20 -194 q70 40 150 14 "
                    + "M0 -146 q60 36 120 20", Iron, 6));
            Pen.Rod("M210 -680 C110 -640 100 -560 106 -490 C60 -400 70 -260 -20 -80", Brass, 10);
        });
        // Spike bases lie 60 from the centre and tips 104, so the core of 78 painted next hides
        // the bases and leaves 26 showing.
        Pen.Around(166, -410, 8, () => Pen.Metal("M-16 -60 L0 -104 L16 -60Z", Brass), 22);
        Core(166, -410, 78);
        Pen.Canvas.Sparkle(174, -402, 70, Shine);
        Leg(Hide, Iron);
    }

    /// <summary>
    /// Coordinates suit the near leg, and callers shift the canvas for the far one. The two colours
    /// alter just the plates and the bone; claws, brass and gem look alike on both legs.
    /// </summary>
    void Leg(SKColor plate, SKColor bone)
    {
        Pen.Rod("M-20 -150 L-110 -90 L-80 -30", bone, 62);
        Pen.Solid("M-136 6 C-140 -70 -20 -84 20 -20 L18 6Z", plate);
        // Claws step leftwards, their tips at x = 66, 24 and -18, and each later one overlaps its
        // neighbour.
        foreach (var toe in new[] { 0, -42, -84 })
            Pen.At(toe, 0, () => Pen.Metal("M0 -36 Q50 -44 66 12 L2 8 Q-10 -14 0 -36Z", Palette.Ivory));
        Pen.Solid("M-170 -250 C-130 -340 10 -320 34 -210 L62 -170 L22 -160 C0 -110 -50 -100 -90 -116 C-160 -140 -190 -196 -170 -250Z",
            plate,
            () => Pen.Line("M22 -160 C0 -110 -50 -100 -90 -116 C-160 -140 -190 -196 -170 -250", Brass, 24));
        Pen.Cog(-68, -220, 56, Brass, 12);
        Pen.Gem(-68, -220, 22, Tint, Shine);
    }

    /// <summary>
    /// Upper bone and claws are painted first, then the forearm and shoulder plates cover their
    /// ends. Body calls this for the far arm, and Parts for the near one with Hide and Iron.
    /// </summary>
    void Arm(SKColor plate, SKColor bone)
    {
        Pen.Rod("M20 -410 L60 -306", bone, 46);
        // The three angles spread the claws into a fan, from tilted up at the top to tilted down
        // at the bottom.
        foreach (var (y, angle) in new[] { (-306, -26), (-284, 4), (-262, 36) })
            Pen.At(196, y, () => Pen.Metal("M-6 -16 Q50 -30 76 24 Q40 2 -6 16Z", Palette.Ivory), angle: angle);
        Pen.Solid("M4 -286 L56 -336 L190 -322 Q222 -286 194 -248 L70 -270Z", plate,
            () => Pen.Line("M160 -330 Q180 -290 160 -246", Brass, 16));
        Pen.Rivets(Brass, 14, (66, -302));
        Pen.Metal("M-30 -456 L-96 -510 L10 -486Z", Brass);
        Pen.Solid("M-50 -440 C-30 -510 76 -504 84 -426 L50 -366 L-24 -376Z", plate,
            () => Pen.Line("M-50 -440 L-24 -376 L50 -366 L84 -426", Brass, 22));
        Pen.Cog(16, -436, 28, Steel);
    }

    /// <summary>
    /// Works from back to front: far horn, mane, mouth, lower jaw, skull, eye, near horn. The far
    /// horn is a darkened brass so that it recedes behind the near one.
    /// </summary>
    void Head()
    {
        Pen.Metal("M236 -752 C230 -810 206 -860 160 -904 C236 -880 280 -820 286 -744Z", Brass.Darker(0.2f));
        Mane(176, -650, 1.05f, -108);
        Mane(170, -690, 1.25f, -72);
        Pen.Flat("M220 -680 L420 -650 Q350 -620 384 -548 L220 -610Z", new(0xFF4A1230), () => Pen.Canvas.Glow(330, -616, 110, Shine));
        // The sign of the fourth argument sets the direction: -34 makes these lower teeth point
        // up, and 40 makes the upper row point down. Both rows precede their jaw plates, which
        // bury the roots.
        Teeth(new(290, -598), new(398, -550), 4, -34, Palette.Ivory);
        Pen.Solid("M180 -670 L270 -608 L408 -552 L390 -522 L340 -530 L312 -512 L300 -542 L230 -564 L168 -610Z", Hide,
            () => Pen.Line("M168 -610 L230 -564 L390 -522", Steel, 24));
        Teeth(new(292, -660), new(442, -640), 5, 40, Palette.Ivory);
        Pen.Metal("M390 -700 Q410 -740 404 -772 Q444 -736 432 -686Z", Brass);
        Pen.Solid("M150 -710 C170 -780 270 -786 330 -726 L430 -700 C462 -686 464 -650 448 -618 L432 -642 L290 -656 L240 -632 L170 -640Z",
            Hide, () =>
        {
            Pen.Line("M432 -642 L290 -656 L240 -632", Brass, 18);
            Pen.Line("M344 -720 l-8 22 M366 -714 l-8 22 M414 -678 l16 6", Hide.Darker(0.7f), 6);
        });
        // The eye needs this order: dark socket, lit lamp, then a narrow dark pupil on top.
        Pen.Fill("M232 -738 L322 -696 C290 -664 238 -680 232 -738Z", Hollow);
        Lamp("M248 -722 L306 -695 C284 -678 254 -690 248 -722Z");
        Pen.Fill(Shapes.Oval(279, -697, 5, 14), Hollow);
        Pen.Metal("M336 -698 L230 -734 C150 -736 80 -790 40 -880 C110 -816 170 -800 236 -780 L300 -750Z", Brass,
            () => Pen.Line("M190 -800 l-16 56 M150 -814 l-20 46 M112 -834 l-20 32", Palette.BrassDark, 5));
        Core(204, -668, 32);
        Pen.Canvas.Sparkle(392, -596, 46, Shine);
    }
}
