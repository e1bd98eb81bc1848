/*
 * Turns spines and tips into tapered locks and paints them so that they read as one mass of hair.
 * Tresses handles hair that hangs behind the head, and Fringe the crown and the locks over the
 * forehead, ending with Shine. Both lay outlines first and cover their inner parts with fills, so
 * the order of the steps makes the picture. Dye and Gleam derive the colours from the look, so all
 * the hair of a figure matches.
 */
using static System.FormattableString;

namespace Brevane.Artwork;

/// <summary>Paints hair as overlapping pointed locks under one outline.</summary>
static class Locks
{
    /// <summary>The top of the head, which every fringe grows from.</summary>
    const string Crown = "M-146,-10 C-166,-120 -96,-184 -4,-184 C96,-184 168,-120 150,-10 C120,-54 60,-68 -8,-68 C-70,-68 -120,-54 -146,-10Z";

    /// <summary>The hair's colour from <paramref name="top"/> down to its ends at <paramref name="bottom"/>.</summary>
    public static Ink Dye(Look look, float top, float bottom, bool isShaded = false)
    {
        SKColor[] colors = [look.Hair.Lighter(0.1f), look.Hair, look.Tips ?? look.Hair.Lighter(0.22f)];
        // The plain hair colour sits at 55% of the way down. For the fringe, from -190 to 150,
        // that is y -3, and the fade to the tips happens below it.
        return Ink.Linear(new(0, top), new(0, bottom), isShaded ? [.. colors.Select(Cels.Shade)] : colors, [0, 0.55f, 1]);
    }

    /// <summary>Locks that hang behind the head, later ones over earlier ones. The first <paramref name="shaded"/> lie in shadow.</summary>
    public static void Tresses(this SKCanvas canvas, Look look, int shaded, params (string Spine, float Width)[] locks)
    {
        var shapes = locks.Select(each => Tapers.Lock(each.Spine, each.Width)).ToList();
        // One box for all locks, so that the colour runs evenly across them and does not restart
        // in each. At least one lock is needed, as Aggregate throws on an empty sequence.
        var box = shapes.Select(shape => shape.TightBounds).Aggregate(SKRect.Union);
        // All contours go down before any fill; the fills then hide the lines between overlapping
        // locks.
        shapes.ForEach(shape => canvas.Contour(shape, look.Hair));
        foreach (var (index, shape) in shapes.Index())
        {
            var (spine, width) = locks[index];
            canvas.Fill(shape, Dye(look, box.Top, box.Bottom, isShaded: true));
            canvas.Within(shape, () =>
            {
                if (index >= shaded)
                {
                    // The lit copy is moved up and left over the shaded fill, which leaves a dark
                    // edge on the right. For a width of 100 it moves by 22 and 10.
                    canvas.Fill(shape.Moved(-width * 0.22f, -width * 0.1f), Dye(look, box.Top, box.Bottom));
                    // The width is a parabola that is zero outside t 0.16 to 0.56 and peaks at
                    // 0.36, so the gleam is a short spindle at most 17% as wide as the lock.
                    var gleam = Tapers.Swell(spine, t => width * 0.17f * Math.Max(0, 1 - MathF.Pow((t - 0.36f) / 0.2f, 2)));
                    canvas.Fill(gleam.Moved(-width * 0.2f, -4), Gleam(look).Faded(0.8f));
                }
                canvas.Fill(Tapers.Leaf(spine, 2.6f).Moved(width * 0.06f, 0), look.Hair.Line().Faded(0.3f));
            });
            canvas.Stroke(shape, look.Hair.Line().Faded(0.6f), 2);
        }
    }

    /// <summary>The crown with locks that fall from its parting to the given tips; a bend bows a lock to the right.</summary>
    public static void Fringe(this SKCanvas canvas, Look look, float parting, params (float X, float Y, float Width, float Bend)[] tips)
    {
        // Side locks are led out round the head, with the first control point held within 122 of
        // the middle. For parting -20 and tip (-124, 150), the lock starts at x -44.8 and its
        // first control x of -130.2 becomes -122. Invariant keeps the decimal point in every
        // culture; a decimal comma would spoil the path data.
        var spines = tips.Select(tip => Math.Abs(tip.X) > 105
            ? Invariant($"M{parting + tip.X * 0.2f},-168 C{Math.Clamp(tip.X * 1.05f, -122, 122)},-158 {tip.X * 1.22f + tip.Bend},{tip.Y * 0.35f - 60} {tip.X},{tip.Y}")
            : Invariant($"M{parting + tip.X * 0.1f},-172 C{parting * 0.4f + tip.X * 0.8f},-150 {tip.X * 1.15f + tip.Bend},-70 {tip.X},{tip.Y}"));
        var shapes = spines.Zip(tips, (spine, tip) => Tapers.Lock(spine, tip.Width)).ToList();
        var crown = Shapes.Svg(Crown);
        var line = look.Hair.Line();
        var (lit, shaded) = (Dye(look, -190, 150), Dye(look, -190, 150, isShaded: true));
        // Shade and lines are transparent near the parting and grow stronger downwards, so the
        // locks seem to grow out of the crown.
        var fadingShade = Ink.Linear(new(0, -160), new(0, -70), [look.Hair.Shade().Faded(0), look.Hair.Shade()]);
        var fadingLine = Ink.Linear(new(0, -150), new(0, -10), [line.Faded(0), line.Faded(0.45f), line]);

        // Seven short spikes in one path, from x -84 to 84, that fill the gaps between the locks
        // with shadow.
        var underlayer = Tapers.Horn(string.Concat(Enumerable.Range(-3, 7).Select(i => Invariant($"M{i * 28},-84 Q{i * 33},-50 {i * 33},-20"))), 52);
        canvas.Contour(crown, look.Hair);
        canvas.Outlined(underlayer, shaded, line, 2);
        // These wide strokes come before the crown and the lock fills, which cover all but their
        // outer part.
        shapes.ForEach(shape => canvas.Stroke(shape, Ink.Linear(new(0, -60), new(0, 0), [line, line.Faded(0.8f)]), 4.6f));
        canvas.Fill(crown, shaded);
        canvas.Within(crown, () => canvas.Fill(Shapes.Oval(-12, -150, 150, 70), lit));
        foreach (var shape in shapes)
        {
            canvas.Fill(shape, lit);
            // A lock minus its copy moved left and up leaves a thin sliver along the right and
            // lower edge.
            canvas.Within(shape, () => canvas.Fill(shape.Minus(shape.Moved(-9, -3)), fadingShade));
            canvas.Stroke(shape, fadingLine, 1.5f);
        }
        canvas.Within(crown, () =>
        {
            var rim = Shapes.Oval(0, -40, 220, 200).Minus(Shapes.Oval(-22, -44, 150, 150));
            canvas.Fill(rim, Ink.Linear(new(0, -90), new(0, -30), [look.Hair.Shade().Faded(0.7f), look.Hair.Shade().Faded(0)]));
        });
        Shine(canvas, look);
        canvas.At(parting, -166, () => canvas.Dash("M-3,0 Q-30,2 -52,24 M3,0 Q28,0 52,20 M0,2 Q-8,14 -10,32", line.Faded(0.5f), 2.6f));
        foreach (var stray in (string[])["M-120,-120 C-170,-70 -172,10 -156,74", "M126,-116 C176,-60 172,20 164,66"])
            canvas.Outlined(Tapers.Leaf(stray, 6), lit, line.Faded(0.85f), 1.6f);
    }

    static SKColor Gleam(Look look) => look.Hair.Mix(look.Tips ?? look.Hair, 0.6f).Lighter(0.58f);

    /// <summary>The band of light round the crown, frayed into points that follow the fall of the hair.</summary>
    static void Shine(SKCanvas canvas, Look look)
    {
        const string Arc = "M-126,-108 C-80,-84 70,-80 126,-110";
        // How far each point of the band reaches, from left to right. The length of the list also
        // sets how many points are spaced along the arc; a zero leaves a gap.
        float[] reaches = [4, 10, 5, 8, 20, 7, 12, 5, 0, 0, 8, 14, 28, 9, 6, 17, 7, 11, 23, 6, 0, 0, 9, 19, 6, 12, 5, 0, 10, 5];
        var light = Gleam(look);
        canvas.Fill(Tapers.Leaf(Arc, 40), new Ink(light.Faded(0.4f)).Blurred(9));
        foreach (var (point, reach) in Tapers.Along(Arc, reaches.Length).Zip(reaches).Where(pair => pair.Second > 0))
        {
            // Points lean outwards with distance from the middle: at x 115 they move half a unit
            // sideways for each unit down. Each is 14 wide but only about 9 from the next, so
            // neighbours merge into a band.
            var (fall, across) = (new SKPoint(point.X / 230, 1), new SKPoint(7, -point.X / 60));
            // A reach of 20 goes 14 up and 24 down, so the fraying shows more at the lower edge.
            var (top, bottom) = (point - Times(fall, 4 + reach * 0.5f), point + Times(fall, 4 + reach));
            canvas.Fill(Shapes.Polygon(point - across, top, point + across, bottom), light);
        }

        static SKPoint Times(SKPoint step, float count) => new(step.X * count, step.Y * count);
    }
}
