namespace Brevane.Desktop;

/// <summary>
/// Where the window stood when the game last quit, in the units of the desktop: its place and size while windowed, and
/// whether it was fullscreen. Kept as <c>window</c> in <c>settings.json</c>.
/// </summary>
public sealed record WindowPlacement
{
    public int X { get; init; }
    public int Y { get; init; }
    public int Width { get; init; }
    public int Height { get; init; }
    public bool Fullscreen { get; init; }

    /// <summary>This placement where it still fits one of the displays, or null when it fits none of them.</summary>
    /// <remarks>
    /// A window keeps its place where most of it lies on one display; one that the displays no longer hold, after a
    /// monitor was unplugged or the resolution lowered, opens as on a first start.
    /// </remarks>
    public WindowPlacement? WithinDisplays(IEnumerable<SKRectI> displays, SKSizeI smallest)
    {
        if (Width < smallest.Width || Height < smallest.Height)
            return null;
        var frame = SKRectI.Create(X, Y, Width, Height);
        foreach (var display in displays)
        {
            var shared = SKRectI.Intersect(frame, display);
            if (Width <= display.Width && Height <= display.Height && 2L * shared.Width * shared.Height >= (long)Width * Height)
                return this;
        }
        return null;
    }
}
