/*
 * Assembles a hovering lantern from one wing design and one lantern body. Wing is written for the
 * right side and Parts reuses it through Pen.Reflected, with the x and the last number negated to
 * match. Lantern is listed last, so its glass covers both wing roots. Its lowest pieces hang
 * around y = -110, well above the ground line.
 */
namespace Brevane.Artwork;

/// <summary>A miner's lantern with ears and wings, and a grinning flame inside.</summary>
sealed class LanternBat(Element element) : Creature(element)
{
    public override (float X, float Y, float Width) Face => (6, -320, 340);

    public override bool Floats => true;

    public override CreaturePart[] Parts => [new(Wing, 60, -320, 13), new(() => Pen.Reflected(Wing), -60, -320, -13), new(Lantern)];

    void Wing()
    {
        Pen.Luminous("M60 -330 L160 -452 C230 -440 280 -380 288 -290 C262 -312 236 -304 226 -250 C200 -280 168 -270 152 -222 "
            + "C130 -256 100 -256 66 -240Z",
            Tint.Darker(0.45f), Tint.Mix(Shine, 0.3f));
        // Both struts start at the wing's top joint and stop just short of the membrane's scallop
        // points; the cog at (160, -448) later hides the joint.
        Pen.Rod("M160 -448 Q222 -360 226 -254 M160 -448 Q170 -330 152 -226", Brass, 6);
        Pen.Rod("M60 -326 L160 -450 C230 -440 280 -380 287 -292", Iron, 13);
        Pen.Metal("M146 -460 Q152 -496 182 -508 Q172 -484 176 -458Z", Steel);
        Pen.Cog(160, -448, 24, Brass);
    }

    void Lantern()
    {
        // Tail, feet, handle and ears go first because the base and cap painted later cover their
        // inner ends.
        Pen.Rod("M0 -180 C0 -130 -50 -150 -44 -110", Iron, 8);
        // An angle of 190 turns the plume almost upside down, so it hangs from the tail.
        Plume(-44, -118, 0.7f, 190);
        Pen.Pair(() => Pen.Rod("M40 -190 L52 -156 M38 -142 L52 -156 L56 -136 M52 -156 L72 -146", Brass, 8));
        Pen.Rod(Shapes.Circle(0, -446, 24), Brass, 9);
        Pen.Pair(() => Pen.Solid("M24 -410 Q50 -480 104 -514 Q118 -440 84 -376Z", Hide,
            () => Pen.Fill("M52 -404 Q66 -454 94 -480 Q98 -430 78 -390Z", Soot)));
        Contour glass = "M-76 -368 H76 C122 -320 112 -240 66 -206 H-66 C-112 -240 -122 -320 -76 -368Z";
        Pen.Flat(glass, Tint, () =>
        {
            // The same outline is filled again with a gradient centred at (8, -274), which puts
            // the white heat low in the glass and the dark tint at its sides.
            Pen.Fill(glass, Ink.Radial(new(8, -274), 120, SKColors.White, Shine, Tint, Tint.Darker(0.3f)));
            Pen.Line("M-66 -368 C-100 -320 -94 -250 -58 -206", Brass.Darker(0.3f), 8);
        });
        // Shifts the whole face 16 to the right, so Pen.Pair mirrors the eyes about the face's
        // middle and not the lantern's.
        Pen.At(16, 0, () =>
        {
            Pen.Pair(() => Pen.Fill("M12 -300 L62 -330 C72 -276 22 -266 12 -300Z", Hollow));
            // The pupils are placed by hand because a mirrored pair would sit at plus and minus
            // 40. At 44 and -36 both lie 4 further right, and the eyes look the same way.
            Pen.Fill(Shapes.Circle(44, -302, 7), SKColors.White);
            Pen.Fill(Shapes.Circle(-36, -300, 7), SKColors.White);
            Pen.Fill("M-46 -264 L-30 -259 L-22 -242 L-13 -256 H13 L22 -242 L30 -259 L46 -264 C34 -210 -34 -210 -46 -264Z", Hollow);
        });
        Pen.Solid("M-96 -366 C-80 -446 80 -446 96 -366Z", Hide);
        // Spans y = -378 to -354 and so hides the seam where cap and glass meet near -367.
        Pen.Metal(Enamel.Slab(-104, -378, 104, -354, 12), Brass);
        Pen.Metal("M-76 -214 H76 L60 -186 L0 -168 L-60 -186Z", Brass);
        Core(10, -392, 25);
    }
}
