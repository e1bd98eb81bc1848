/*
 * Builds the wolf from a tail, a body with legs and exhaust pipes, and a head. HindLeg and ForeLeg
 * take their colours as arguments, so Body can paint a shifted dark pair before the torso and the
 * lighter near pair after it. Both finish their foot through Paw, which takes the x of the ankle.
 * Head is listed last and overlaps the front of the torso.
 */
namespace Brevane.Artwork;

/// <summary>A plated wolf with exhaust pipes, and a mane and tail of its attribute.</summary>
sealed class SteamWolf(Element element) : Creature(element)
{
    public override (float X, float Y, float Width) Face => (140, -305, 320);

    public override CreaturePart[] Parts => [new(Tail, -170, -220, 7), new(Body), new(Head, 80, -250, 3)];

    void Tail()
    {
        Mane(-186, -230, 1.1f, -22);
        Mane(-176, -236, 1.85f, -2);
        // Painted over the tufts to cover their roots; its lower end disappears under the body's
        // rear plate.
        Pen.Rod("M-150 -200 L-182 -240", Brass, 22);
    }

    void Body()
    {
        Pen.At(62, -6, () => HindLeg(FarHide, Soot));
        Pen.At(78, -6, () => ForeLeg(FarHide, Soot));
        foreach (var x in new[] { -70, -30 })
        {
            // For x = -70 the pipe runs from (-60, -240) to (-84, -312). Its foot is hidden by the
            // torso painted later.
            Pen.Rod(Shapes.Svg("M10 -240 L-14 -312").Moved(x, 0), Brass, 20);
            // The cap is centred close to the pipe's end, at (-85, -314) for the first pipe. Its
            // -18 degrees matches the pipe's lean of 24 across in 72 up, so changing the pipe's
            // slope means changing this angle.
            Pen.At(x - 15, -314, () => Pen.Metal(Enamel.Slab(-18, -10, 18, 8), Steel), angle: -18);
        }
        Steam(-90, -346, 0.7f);
        // The glowing slits begin at about y = -210, level with the lower edges of the two hide
        // plates that follow, so they show in the iron just below them.
        Pen.Solid("M-176 -210 C-150 -262 -60 -250 0 -280 C70 -310 150 -260 136 -180 C124 -112 30 -104 -20 -136 "
            + "C-60 -160 -110 -140 -160 -150Z", Iron,
            () => Pen.Line("M-70 -210 q-8 30 4 56 M-44 -214 q-8 36 4 70 M-18 -218 q-8 40 4 80", Shine, 7));
        Pen.Solid("M-170 -226 C-140 -268 -90 -262 -44 -270 L-30 -224 L-60 -210 L-150 -196Z", Hide);
        Pen.Solid("M-76 -272 C-30 -284 10 -306 60 -304 L50 -220 L-16 -208 L-36 -236Z", Hide);
        HindLeg(Hide, Iron);
        ForeLeg(Hide, Iron);
    }

    /// <summary>
    /// The bone is a path of hip, hock and ankle. Paw must get the ankle's x, -196, and the rivet
    /// sits on the hock at (-204, -84) to cover the bend.
    /// </summary>
    void HindLeg(SKColor plate, SKColor bone)
    {
        Pen.Rod("M-126 -130 L-204 -84 L-196 -22", bone, 28);
        Paw(-196, plate);
        Pen.Solid("M-186 -206 C-160 -250 -84 -232 -82 -170 C-82 -136 -104 -108 -134 -98 C-170 -120 -200 -160 -186 -206Z", plate);
        Pen.Cog(-136, -182, 29, Brass);
        Pen.Rivets(Brass, 11, (-204, -84));
    }

    void ForeLeg(SKColor plate, SKColor bone)
    {
        Pen.Rod("M44 -170 L24 -104 L62 -22", bone, 30);
        Pen.Solid("M4 -124 L44 -106 L78 -36 L42 -26 L10 -84 L-14 -100Z", plate);
        // Comes after the shin plate so that the paw covers the plate's lower tip and the ankle at
        // x = 62.
        Paw(62, plate);
        Pen.Solid("M0 -230 C30 -270 104 -250 104 -194 C102 -160 70 -130 36 -120 C6 -150 -14 -194 0 -230Z", plate);
        Core(50, -196, 35);
    }

    void Paw(float x, SKColor plate) => Pen.At(x, 0, () =>
    {
        Pen.Solid("M-26 2 C-32 -44 34 -48 46 -8 L44 2Z", plate);
        // Claws run from front to back, so each one further back overlaps the claw before it.
        foreach (var toe in new[] { 32, 14, -4 })
            Pen.At(toe, 0, () => Pen.Flat("M0 -18 Q24 -20 30 5 L2 3Z", Palette.Ivory));
    });

    void Head()
    {
        // The four tufts sweep from -150 to -22 degrees, from under the throat round to the crown,
        // and the skull painted later hides their roots.
        foreach (var (x, y, scale, angle) in new[] { (104, -250, 0.9f, -150), (84, -274, 1.1f, -92), (90, -310, 1.35f, -54),
            (108, -336, 1.3f, -22) })
            Mane(x, y, scale, angle);
        Pen.Solid("M140 -362 L166 -444 L190 -350Z", FarHide);
        Pen.Flat("M140 -296 L262 -280 L240 -226 L140 -250Z", new(0xFF5A1630));
        // Lower teeth use a negative height and point up, and the upper row a positive one. Each
        // row precedes its own jaw so that the jaw covers the roots.
        Teeth(new(184, -244), new(248, -228), 3, -24, Palette.Ivory);
        Pen.Metal("M112 -286 L176 -250 L256 -230 L242 -208 L160 -216 L104 -246Z", Steel);
        Teeth(new(186, -284), new(268, -278), 4, 28, Palette.Ivory);
        Pen.Solid("M76 -330 C96 -380 170 -384 204 -340 L276 -316 C290 -304 282 -284 268 -276 L184 -280 L150 -262 L96 -244 L108 -270 "
            + "L62 -276 L86 -298Z", Hide, () =>
        {
            // The pale muzzle fill runs to x = 290 and y = -230, beyond the skull, and depends on
            // Pen.Solid limiting the callback to the outline.
            Pen.Fill("M290 -298 L196 -304 L150 -286 L90 -280 L60 -230 H290Z", Palette.Ivory);
            Pen.Line("M206 -338 l-6 14 M224 -332 l-6 14", Hide.Darker(0.6f), 4);
        });
        Pen.Solid("M258 -324 L284 -318 Q292 -302 278 -294 Q260 -302 258 -324Z", Soot);
        Pen.Solid("M88 -340 L88 -452 L150 -366Z", Hide, () => Pen.Fill("M102 -356 L100 -414 L130 -370Z", Soot));
        Pen.Fill("M134 -350 L198 -322 C176 -298 138 -308 134 -350Z", Hollow);
        Lamp("M146 -338 L186 -321 C170 -309 150 -316 146 -338Z");
        Pen.Fill(Shapes.Oval(168, -321, 4, 10), Hollow);
        Pen.Metal("M122 -366 L160 -366 L208 -328 L190 -326Z", Brass);
        Pen.Cog(118, -292, 20, Brass);
    }
}
