/*
 * Draws a half-open chest in four layers: the throat with its eyes and spring legs, the lid, the
 * chest front with its coins, and the tongue. The throat is a dark backing that the lid and chest
 * frame, so its corners must stay behind their edges. Lid is drawn as if closed and level, then
 * turned as a whole. The tongue comes after the chest because it hangs over the front rim.
 */
namespace Brevane.Artwork;

/// <summary>A treasure chest on spring legs, all teeth and tongue.</summary>
sealed class Mimic(Element element) : Creature(element)
{
    public override (float X, float Y, float Width) Face => (20, -270, 440);

    public override CreaturePart[] Parts => [new(Throat), new(Lid, -150, -230, 4), new(Chest), new(Tongue, 60, -210, 5)];

    void Throat()
    {
        foreach (var x in new[] { -130, -20, 120 })
        {
            // Each spring runs from y = -70, behind the chest's bottom edge, down to -24, where
            // the brass foot painted next covers its end.
            Pen.Rod(Shapes.Svg("M0 -70 l-16 12 l32 10 l-32 12 l16 12").Moved(x, 0), Steel, 8);
            Pen.Metal(Shapes.Svg("M-28 4 C-30 -36 40 -40 48 4Z").Moved(x, 0), Brass);
        }
        Pen.Flat("M-160 -210 L-150 -290 L170 -380 C130 -310 140 -260 176 -210Z", Hollow,
            () => Pen.Canvas.Glow(30, -220, 170, Tint.Faded(0.8f)));
        Lamp("M-34 -294 L22 -276 C8 -238 -40 -250 -34 -294Z");
        Lamp("M62 -280 L112 -312 C126 -268 78 -248 62 -280Z");
        Pen.Fill(Shapes.Oval(-4, -270, 5, 14), Hollow);
        Pen.Fill(Shapes.Oval(94, -281, 5, 14), Hollow);
    }

    /// <summary>
    /// The origin is the hinge at (-170, -264), and -19 degrees raises the free end. The lid's
    /// corner at local (370, 0) lands near (180, -384), close to the throat's top corner at (170,
    /// -380); a new angle calls for a new throat shape.
    /// </summary>
    void Lid() => Pen.At(-170, -264, () =>
    {
        Mane(70, -104, 0.95f, -24);
        Mane(140, -116, 1.1f, -8);
        // Positive 44 points these teeth down. Their roots at y = -2 lie behind the brass rim,
        // which reaches 6, so about 8 units are hidden.
        Teeth(new(80, -2), new(366, -2), 7, 44, Palette.Ivory);
        Pen.Solid("M0 0 C-6 -90 30 -124 80 -124 H300 C350 -124 374 -80 370 0Z", Hide,
            () => Pen.Line("M90 -44 H380 M84 -86 H380", Hide.Darker(0.5f), 4));
        Pen.Solid("M0 0 C-6 -90 20 -124 56 -124 C90 -124 106 -70 104 0Z", FarHide);
        Pen.Metal("M92 0 C94 -70 80 -116 56 -126 H90 C116 -110 126 -60 124 0Z", Brass);
        Pen.Metal("M340 0 C342 -70 326 -112 290 -126 H310 C356 -120 376 -70 374 0Z", Brass);
        Pen.Metal(Enamel.Slab(-8, -18, 380, 6, 8), Brass);
        Core(232, -52, 38);
    }, angle: -19);

    void Chest()
    {
        // Coins come first so that the three at y = -218 to -226 look sunk behind the rim, while
        // the other three lie on the ground or hang in the air beside the chest.
        foreach (var (x, y) in new[] { (-120, -218), (-84, -226), (140, -218), (-222, -20), (-246, -300), (236, -290) })
        {
            Pen.Metal(Shapes.Oval(x, y, 22, 24), Palette.Gold);
            Pen.Fill(Shapes.Star(x, y, 13, 6), Palette.BrassDark);
        }
        // The negative height points this row up at the lid. The rim slab starts at -216, so the
        // first 10 of the 42 units stay hidden.
        Teeth(new(-66, -206), new(186, -206), 6, -42, Palette.Ivory);
        Pen.Solid("M-176 -208 H-66 L-60 -56 L-164 -66Z", FarHide);
        Pen.Solid("M-70 -208 H190 L176 -62 L-62 -54Z", Hide, () => Pen.Line("M-70 -150 H190 M-70 -106 H190", Hide.Darker(0.5f), 4));
        Pen.Metal("M-84 -208 H-48 L-42 -52 H-76Z", Brass);
        Pen.Metal("M162 -208 H192 L180 -58 H150Z", Brass);
        Pen.Metal(Enamel.Slab(-184, -216, 198, -190, 8), Brass);
        Pen.Metal("M-170 -82 L-60 -72 L184 -80 L182 -56 L-60 -46 L-168 -58Z", Brass);
        Pen.Rivets(Brass, 6, (-64, -168), (-62, -132), (-60, -96), (174, -168), (170, -132));
        Pen.Cog(-126, -136, 28, Steel);
        Pen.Metal("M-6 -190 H58 V-134 L26 -108 L-6 -134Z", Steel);
        // Joins the round hole and the flared slot into one contour, so the keyhole is filled as a
        // single shape.
        Pen.Fill(Shapes.Circle(26, -162, 10).Plus(Shapes.Svg("M26 -166 L35 -134 H17Z")), Hollow);
    }

    /// <summary>
    /// The root at (40, -222) starts just above the rim, and the curve then drops across the chest
    /// front.
    /// </summary>
    void Tongue() => Pen.Solid("M40 -222 C90 -262 160 -240 176 -180 C186 -140 210 -130 246 -150 C246 -84 140 -66 114 -142 "
        + "C102 -184 84 -210 40 -222Z",
        Palette.Rose, () => Pen.Line("M92 -224 C150 -210 130 -130 190 -114", Palette.Rose.Darker(0.4f), 5));
}
