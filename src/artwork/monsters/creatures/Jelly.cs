/*
 * Paints a translucent-looking jelly with a winding key behind it and a tilted lid above it. Body
 * does most of the work: it lays down the glowing mass with its sunken gears and highlights, then
 * calls Eye twice and adds the mouth and a loose drop. Lid draws in its own small coordinate
 * system, which Pen.At places and turns. The key's position is written twice in Parts, once for
 * drawing and once for the part, and the two must agree.
 */
namespace Brevane.Artwork;

/// <summary>A moulded jelly under a brass lid, with swallowed gears afloat in it.</summary>
sealed class Jelly(Element element) : Creature(element)
{
    public override (float X, float Y, float Width) Face => (20, -205, 440);

    public override CreaturePart[] Parts =>
        [new(() => Pen.WindingKey(-140, -190, 1.25f, -62, Brass), -140, -190, 9), new(Body), new(Lid, 0, -310, 4)];

    void Body()
    {
        Contour body = "M-204 -46 C-176 -90 -186 -200 -130 -270 C-70 -338 80 -338 140 -266 C190 -200 182 -90 212 -48 C246 -4 180 16 140 0 "
            + "C110 22 56 22 26 6 C-10 24 -70 22 -100 2 C-150 18 -238 2 -204 -46Z";
        Pen.Luminous(body, Tint.Darker(0.08f), Tint.Mix(Shine, 0.65f), () =>
        {
            var sunk = Tint.Darker(0.5f).Faded(0.32f);
            Pen.Fill(Shapes.Gear(-106, -84, 52, 9, 0.35f), sunk);
            Pen.Fill(Shapes.Gear(-42, -42, 28, 7, 0.35f, 12), sunk);
            Pen.Fill(Shapes.Gear(150, -50, 26, 7, 0.35f), sunk);
            // Half of this 30-wide stroke falls outside the outline, so about 15 units remain as a
            // dark inner rim if the callback's paint is confined to the body.
            Pen.Line(body, Tint.Darker(0.3f).Faded(0.35f), 30);
            Pen.Line("M-140 -176 Q-128 -238 -84 -268", SKColors.White.Faded(0.85f), 20);
            Pen.Fill(Shapes.Circle(-146, -140, 10), SKColors.White.Faded(0.85f));
            Pen.Line("M20 -18 Q70 -8 116 -26", Shine.Lighter(0.6f), 9);
        });
        Eye(-8, 1);
        // A negative width mirrors the eye, so both brows slope down towards the middle, and 0.86
        // narrows this one.
        Eye(116, -0.86f);
        Pen.Flat("M14 -108 Q58 -94 100 -110 C98 -48 26 -44 14 -108Z", new(0xFF6A1E3A), () =>
        {
            Pen.Fill(Shapes.Oval(60, -58, 32, 22), Palette.Rose);
            Pen.Fill("M24 -108 L36 -82 L48 -104Z", SKColors.White);
        });
        Pen.Luminous("M236 -130 C262 -100 268 -78 250 -72 C228 -68 222 -96 236 -130Z", Tint, Shine);
    }

    /// <summary>
    /// Draws one eye around its own origin at height -170; width scales it sideways and must not be
    /// zero, or the eye collapses.
    /// </summary>
    void Eye(float x, float width)
    {
        // Saves the canvas state and restores it when the method ends, so the shift and scale do
        // not carry over into the next eye or the mouth.
        using var restore = new SKAutoCanvasRestore(Pen.Canvas);
        Pen.Canvas.Translate(x, -170);
        Pen.Canvas.Scale(width, 1);
        // Multiplying the pupil's offset by width cancels the mirroring: the near pupil moves 9 to
        // the right, and the far one -7.74 * -0.86, about 6.7, also to the right. A plain 9 would
        // make the eyes cross.
        Pen.Flat("M-36 -36 L36 -12 C40 56 -52 60 -36 -36Z", SKColors.White, () => Pen.Gem(width * 9, 6, 25, Tint.Darker(0.7f), Tint));
        Pen.Line("M-44 -42 L42 -13", Tint.Darker(0.85f), 11);
    }

    void Lid() => Pen.At(-4, -300, () =>
    {
        Mane(-16, -56, 0.9f, -34);
        Plume(0, -60, 1.3f, 0);
        Pen.Metal("M-84 -4 C-84 -90 84 -90 84 -4Z", Brass);
        Pen.Metal(Enamel.Slab(-112, -14, 112, 14, 14), Brass);
        Pen.Rivets(Brass, 6, (-84, 0), (-44, 0), (70, 0));
        Pen.Gem(22, -34, 19, Tint, Shine);
    }, angle: -7);
}
