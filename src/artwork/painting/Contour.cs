namespace Brevane.Artwork;

/// <summary>An outline, given as a path or as SVG path data.</summary>
public readonly record struct Contour(SKPath Path)
{
    public static implicit operator Contour(SKPath path) => new(path);

    public static implicit operator Contour(string svg) => new(Shapes.Svg(svg));

    /// <summary>The outline reflected in the y axis.</summary>
    public SKPath Mirrored => Path.Transformed(SKMatrix.CreateScale(-1, 1));

    /// <summary>The whole of a shape whose half, from the y axis and back to it, is given.</summary>
    public static SKPath Symmetric(Contour half) => half.Path.Moved(-0.05f, 0).Plus(half.Mirrored.Moved(0.05f, 0));
}
