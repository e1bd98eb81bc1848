namespace Brevane.Artwork;

/// <summary>Paints hair as overlapping pointed locks under one outline.</summary>
static class Locks
{
    /// <summary>The top of the head, which every fringe grows from.</summary>
    const string Crown = "M-146,-10 C-166,-120 -96,-184 -4,-184 C96,-184 168,-120 150,-10 C120,-70 60,-82 -8,-82 C-70,-82 -120,-70 -146,-10Z";

    /// <summary>The hair's colour from <paramref name="top"/> down to its ends at <paramref name="bottom"/>.</summary>
    public static Ink Dye(Look look, float top, float bottom, bool isShaded = false)
    {
        SKColor[] colors = [look.Hair.Lighter(0.1f), look.Hair, look.Tips ?? look.Hair.Lighter(0.22f)];
        return Ink.Linear(new(0, top), new(0, bottom), isShaded ? [.. colors.Select(Cels.Shade)] : colors, [0, 0.55f, 1]);
    }

    /// <summary>Locks that hang behind the head, later ones over earlier ones. The first <paramref name="shaded"/> lie in shadow.</summary>
    public static void Tresses(this SKCanvas canvas, Look look, int shaded, params (string Spine, float Width)[] locks)
    {
        var shapes = locks.Select(each => Tapers.Lock(each.Spine, each.Width)).ToList();
        var box = shapes.Select(shape => shape.TightBounds).Aggregate(SKRect.Union);
        shapes.ForEach(shape => canvas.Contour(shape, look.Hair));
        foreach (var (index, shape) in shapes.Index())
        {
            var (spine, width) = locks[index];
            canvas.Fill(shape, Dye(look, box.Top, box.Bottom, isShaded: true));
            canvas.Within(shape, () =>
            {
                if (index >= shaded)
                {
                    canvas.Fill(shape.Moved(-width * 0.22f, -width * 0.1f), Dye(look, box.Top, box.Bottom));
                    var gleam = Tapers.Swell(spine, t => width * 0.17f * Math.Max(0, 1 - MathF.Pow((t - 0.36f) / 0.2f, 2)));
                    canvas.Fill(gleam.Moved(-width * 0.2f, -4), look.Hair.Lighter(0.55f).Faded(0.8f));
                }
                canvas.Fill(Tapers.Leaf(spine, 2.6f).Moved(width * 0.06f, 0), look.Hair.Line().Faded(0.3f));
            });
            canvas.Stroke(shape, look.Hair.Line().Faded(0.6f), 2);
        }
    }

    /// <summary>The crown with locks that fall from its parting to the given tips; a bend bows a lock to the right.</summary>
    public static void Fringe(this SKCanvas canvas, Look look, float parting, params (float X, float Y, float Width, float Bend)[] tips)
    {
        var spines = tips.Select(tip => Math.Abs(tip.X) > 105
            ? $"M{parting + tip.X * 0.2f},-168 C{tip.X * 1.1f},-158 {tip.X * 1.22f + tip.Bend},{tip.Y * 0.35f - 60} {tip.X},{tip.Y}"
            : $"M{parting + tip.X * 0.1f},-172 C{parting * 0.4f + tip.X * 0.8f},-150 {tip.X * 1.15f + tip.Bend},-70 {tip.X},{tip.Y}");
        var shapes = spines.Zip(tips, (spine, tip) => Tapers.Lock(spine, tip.Width)).ToList();
        var crown = Shapes.Svg(Crown);
        var line = look.Hair.Line();
        var (lit, shaded) = (Dye(look, -190, 150), Dye(look, -190, 150, isShaded: true));
        var fadingShade = Ink.Linear(new(0, -130), new(0, -30), [look.Hair.Shade().Faded(0), look.Hair.Shade()]);
        var fadingLine = Ink.Linear(new(0, -150), new(0, -10), [line.Faded(0.08f), line.Faded(0.3f), line]);

        canvas.Contour(crown, look.Hair);
        shapes.ForEach(shape => canvas.Stroke(shape, Ink.Linear(new(0, -60), new(0, 0), [line, line.Faded(0.8f)]), 4.6f));
        canvas.Fill(crown, shaded);
        canvas.Within(crown, () => canvas.Fill(Shapes.Oval(-12, -150, 150, 70), lit));
        foreach (var shape in shapes)
        {
            canvas.Fill(shape, lit);
            canvas.Within(shape, () => canvas.Fill(shape.Minus(shape.Moved(-9, -3)), fadingShade));
            canvas.Stroke(shape, fadingLine, 1.5f);
        }
        Shine(canvas, look);
    }

    /// <summary>The band of light round the crown: short upright strokes on an arc.</summary>
    static void Shine(SKCanvas canvas, Look look)
    {
        const string Arc = "M-126,-92 C-80,-66 70,-62 128,-94";
        float[] lengths = [9, 16, 11, 22, 13, 9, 0, 12, 24, 14, 10, 18, 0, 10, 20, 12, 16, 9, 0, 13, 18, 9];
        canvas.At(0, -20, () =>
        {
            var light = look.Hair.Lighter(0.66f);
            canvas.Fill(Tapers.Leaf(Arc, 30), new Ink(light.Faded(0.4f)).Blurred(7));
            foreach (var (point, length) in Tapers.Along(Arc, lengths.Length).Zip(lengths).Where(pair => pair.Second > 0))
            {
                var slant = point.X / 240 * length;
                canvas.Dash($"M{point.X - slant},{point.Y - length * 0.8f} L{point.X + slant},{point.Y + length}", light.Faded(0.9f), 10);
            }
        });
    }
}
