namespace Brevane.Artwork;

/// <summary>Shapes that swell and thin along a spine written as SVG path data. Each piece of the spine gives one shape.</summary>
static class Tapers
{
    const int Steps = 22;

    /// <summary>Pointed at both ends.</summary>
    public static SKPath Leaf(string spine, float width) => Swell(spine, t => width * MathF.Pow(Math.Max(0, 4 * t * (1 - t)), 0.8f));

    /// <summary>Narrow at the root, full past the middle and drawn out to a point.</summary>
    public static SKPath Lock(string spine, float width) =>
        Swell(spine, t => width * 1.22f * Math.Min(1, 0.25f + 1.25f * MathF.Pow(t, 0.8f)) * (1 - MathF.Pow(t, 3.2f)));

    /// <summary>Widest at the root.</summary>
    public static SKPath Horn(string spine, float width) => Swell(spine, t => width * (1 - MathF.Pow(t, 1.7f)));

    /// <summary>Evenly spaced points from one end of a line to the other.</summary>
    public static IEnumerable<SKPoint> Along(string line, int count)
    {
        using var path = Shapes.Svg(line);
        using var measure = new SKPathMeasure(path);
        return [.. Enumerable.Range(0, count).Select(i => measure.GetPosition(measure.Length * i / (count - 1)))];
    }

    public static SKPath Swell(string spine, Func<float, float> widthAt) => Shapes.Build(outline =>
    {
        using var path = Shapes.Svg(spine);
        using var measure = new SKPathMeasure(path);
        do
        {
            var (left, right) = (new SKPoint[Steps + 1], new SKPoint[Steps + 1]);
            for (var i = 0; i <= Steps; i++)
            {
                measure.GetPositionAndTangent(measure.Length * i / Steps, out var point, out var tangent);
                var half = widthAt((float)i / Steps) / 2;
                var across = new SKPoint(-tangent.Y * half, tangent.X * half);
                (left[i], right[Steps - i]) = (point + across, point - across);
            }
            outline.MoveTo(left[0]);
            Smooth(outline, left);
            Smooth(outline, right);
            outline.Close();
        }
        while (measure.NextContour());
    });

    static void Smooth(SKPathBuilder outline, SKPoint[] points)
    {
        outline.LineTo(points[0]);
        for (var i = 1; i < Steps; i++)
            outline.QuadTo(points[i], new((points[i].X + points[i + 1].X) / 2, (points[i].Y + points[i + 1].Y) / 2));
        outline.LineTo(points[Steps]);
    }
}
