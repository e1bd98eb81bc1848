/*
 * Builds the paths that the painters fill, stroke and clip to. Box, Oval, Polygon and Line trace
 * through Build, while Circle, Star, Chamfer and Gear are composed from those. Plus, Minus,
 * Transformed and Moved leave their inputs unchanged, which lets one outline serve for a shadow, a
 * body and an edge.
 */
namespace Brevane.Artwork;

/// <summary>Outlines to paint with. Angles are in degrees, clockwise from straight up.</summary>
public static class Shapes
{
    /// <summary>An outline written as SVG path data.</summary>
    public static SKPath Svg(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not path data: {data}");

    public static SKPath Box(SKRect box, float radius = 0) => Build(path => path.AddRoundRect(box, radius, radius));

    public static SKPath Oval(SKRect box) => Build(path => path.AddOval(box));

    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Oval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY));

    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Polygon(params IEnumerable<SKPoint> corners) => Build(path => path.AddPoly(corners.ToArray(), true));

    public static SKPath Line(params IEnumerable<SKPoint> points) => Build(path => path.AddPoly(points.ToArray(), false));

    /// <summary>A box with its corners cut off.</summary>
    public static SKPath Chamfer(SKRect box, float cut) => Polygon(
        new(box.Left + cut, box.Top), new(box.Right - cut, box.Top), new(box.Right, box.Top + cut),
        new(box.Right, box.Bottom - cut), new(box.Right - cut, box.Bottom), new(box.Left + cut, box.Bottom),
        new(box.Left, box.Bottom - cut), new(box.Left, box.Top + cut));

    /// <summary>
    /// Corners alternate between the two radii, 180 / points degrees apart: four points give eight
    /// corners at 45-degree steps, the first on the outer radius.
    /// </summary>
    public static SKPath Star(float x, float y, float outer, float inner, int points = 5, float angle = 0) =>
        Polygon(Enumerable.Range(0, points * 2).Select(i => Polar(x, y, i % 2 == 0 ? outer : inner, angle + 180f * i / points)));

    /// <summary>A toothed wheel; <paramref name="hole"/> is the share of the radius that is cut out of the middle.</summary>
    public static SKPath Gear(float x, float y, float radius, int teeth, float hole = 0, float angle = 0)
    {
        var pitch = 360f / teeth;
        // Teeth get shallower as they grow in number: 12 cut about 0.18 of the radius, 10 cut
        // 0.22, and with nine or fewer the cap of 0.24 holds.
        var root = radius * (1 - Math.Min(0.24f, 2.2f / teeth));
        (float Radius, float Share)[] tooth = [(root, -0.29f), (radius, -0.17f), (radius, 0.17f), (root, 0.29f)];
        // Shares are parts of the pitch either side of a tooth's middle. With ten teeth the pitch
        // is 36 degrees, so a tooth spans about 21 at its root and 12 at its tip; rising angles
        // keep the outline from doubling back.
        var wheel = Polygon(Enumerable.Range(0, teeth)
            .SelectMany(i => tooth.Select(corner => Polar(x, y, corner.Radius, angle + (i + corner.Share) * pitch))));
        return hole > 0 ? wheel.Minus(Circle(x, y, radius * hole)) : wheel;
    }

    public static SKPoint Polar(float x, float y, float radius, float angle)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return new(x + radius * sin, y - radius * cos);
    }

    /// <summary>
    /// A null from Op means it failed; the first path itself then comes back, so the result may be
    /// the same object as the input.
    /// </summary>
    public static SKPath Plus(this SKPath path, SKPath other) => path.Op(other, SKPathOp.Union) ?? path;

    public static SKPath Minus(this SKPath path, SKPath other) => path.Op(other, SKPathOp.Difference) ?? path;

    public static SKPath Transformed(this SKPath path, SKMatrix matrix)
    {
        var result = new SKPath();
        path.Transform(matrix, result);
        return result;
    }

    public static SKPath Moved(this SKPath path, float x, float y) => path.Transformed(SKMatrix.CreateTranslation(x, y));

    public static SKRect Inset(this SKRect box, float by) => SKRect.Inflate(box, -by, -by);

    public static SKPath Build(Action<SKPathBuilder> trace)
    {
        using var builder = new SKPathBuilder();
        trace(builder);
        // Detach hands the traced path to the caller, so it outlives the builder disposed here.
        return builder.Detach();
    }
}
