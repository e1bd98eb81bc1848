/*
 * Draws the golem as four parts, from the far arm through body and head to the near arm. Parts
 * hands out actions that draw with Pen, which Creature.Paint sets before it runs them, so they
 * cannot run on their own. Both arms come from Arm, which is written for the right side: one is
 * shifted, shrunk and darkened, the other mirrored.
 */
namespace Brevane.Artwork;

/// <summary>A walking boiler with a furnace for a belly and fists as large as its legs.</summary>
sealed class BoilerGolem(Element element) : Creature(element)
{
    public override (float X, float Y, float Width) Face => (20, -340, 340);

    /// <summary>
    /// The arms have opposite pivots and opposite sways, so they swing as mirror images.
    /// </summary>
    public override CreaturePart[] Parts =>
        [new(() => Pen.At(6, -6, () => Arm(FarHide), 0.95f), 150, -340, -3), new(Body), new(Head, 24, -370, 3),
            new(NearArm, -150, -340, 3)];

    void Body()
    {
        // The chimneys come before the shell, which hides their lower ends at -360.
        foreach (var (x, top) in new[] { (-84, -484), (-40, -456) })
        {
            Pen.Metal(Enamel.Slab(x - 18, top, x + 18, -360), Iron);
            Pen.Metal(Enamel.Slab(x - 25, top - 8, x + 25, top + 14), Brass);
        }
        Steam(-88, -506, 0.75f);
        Pen.Pair(() =>
        {
            Pen.Rod("M54 -150 L74 -70", Soot, 48);
            Pen.Solid("M36 -92 H112 L124 -34 H30Z", Hide);
            Pen.Metal("M22 4 V-24 Q24 -44 46 -44 H110 Q140 -40 142 4Z", Iron, () => Pen.Line("M66 -20 V4 M104 -20 V4", Soot, 5));
        });
        Pen.Solid(Contour.Symmetric("M0 -170 H92 L80 -120 L30 -100 H0Z"), Iron);
        Pen.Solid("M-130 -370 C-70 -412 80 -412 136 -370 C166 -290 140 -200 96 -150 Q0 -126 -92 -150 C-140 -200 -160 -290 -130 -370Z",
            Hide, () =>
        {
            Pen.Rod("M-150 -338 Q10 -306 156 -338 M-120 -172 Q10 -140 124 -172", Brass, 15);
            Pen.Rivets(Steel, 5, (-90, -328), (-50, -324), (100, -329), (-60, -162), (80, -164));
        });
        Pen.Metal(Shapes.Gear(26, -238, 82, 14), Brass);
        Pen.Flat(Shapes.Circle(26, -238, 57), Tint, () =>
        {
            Pen.Fill(Shapes.Circle(26, -238, 57), Ink.Radial(new(26, -214), 84, SKColors.White, Shine, Tint, Tint.Darker(0.4f)));
            Pen.Line("M-2 -300 v130 M26 -300 v130 M54 -300 v130", Soot, 9);
        });
        // Follows the bars, so that the light spills over them.
        Pen.Canvas.Glow(26, -232, 96, Shine.Faded(0.45f));
        Pen.Dial(-82, -262, 26, Brass, Palette.Ivory, 50, 50);
    }

    void Head()
    {
        Pen.Metal("M-36 -366 C-42 -470 96 -470 92 -366Z", Iron);
        // The dark slit goes under the two lamps, and the brass jaw then covers its lower edge.
        Pen.Flat("M-12 -412 L38 -400 L86 -414 L88 -380 H-14Z", Hollow);
        Lamp("M2 -401 L28 -394 L24 -385 H4Z");
        Lamp("M52 -394 L76 -402 L75 -385 H55Z");
        Pen.Metal("M-46 -384 L-10 -374 H88 L104 -386 L96 -340 Q30 -322 -38 -340Z", Brass,
            () => Pen.Line("M12 -360 v18 M38 -360 v20 M64 -360 v18", Soot, 7));
        Pen.Metal("M24 -458 H46 L48 -416 L38 -404 L26 -416Z", Brass);
    }

    void NearArm() => Pen.Reflected(() => Arm(Hide));

    void Arm(SKColor plate)
    {
        Plume(196, -380, 0.8f, 26);
        Plume(160, -396, 1.05f, 6);
        Pen.Rod("M176 -320 L216 -240", Soot, 46);
        Pen.Solid("M176 -252 L250 -264 C280 -220 286 -170 280 -136 L162 -126 C154 -170 158 -214 176 -252Z", plate,
            () => Pen.Rivets(Brass, 6, (190, -224), (218, -228), (246, -232)));
        Pen.Solid(Enamel.Slab(160, -130, 282, -52, 22), Iron);
        // Four fingers of 30 units fill 162 to 282, flush with the fist's right edge.
        foreach (var x in new[] { 162, 192, 222, 252 })
            Pen.Metal(Enamel.Slab(x, -90, x + 30, -30, 13), Steel.Darker(0.2f));
        // These last pieces hide joints: the cuff covers where forearm meets fist, and the
        // shoulder plate covers the top of the arm's rod.
        Pen.Rod("M160 -130 L282 -140", Brass, 20);
        Pen.Solid("M106 -370 C130 -426 250 -416 258 -316 L226 -292 L130 -302Z", plate);
        Pen.Rod("M128 -302 L224 -290 L258 -314", Brass, 13);
        Pen.Cog(184, -348, 28, Brass);
    }
}
