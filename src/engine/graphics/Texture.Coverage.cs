namespace Brevane.Engine;

public sealed partial class Texture
{
    // Linear sampling, and the half-size copies, carry a painted texel's colour this far into the clear ones around it.
    const int SampledReach = 2;

    // Pictures are also drawn on workers while the frame is recorded: either answer will do.
    Coverage? coverage;

    /// <summary>The texels that hold any paint, with those that sampling reaches from them; empty for a clear picture.</summary>
    internal SKRectI PaintedArea => Covered.Painted;

    /// <summary>
    /// A rectangle of texels that are all opaque, as large as an even inset from every edge leaves it; empty when there is
    /// none. Sampling keeps the pixels within it opaque, whatever lies under them.
    /// </summary>
    internal SKRectI OpaqueArea => Covered.Opaque;

    /// <summary>
    /// Finds the texels that hold paint now, as the first drawing would: for a picture decoded on a worker, so that the main
    /// thread does not scan a large one in the frame that shows it.
    /// </summary>
    public Texture Surveyed()
    {
        _ = Covered;
        return this;
    }

    Coverage Covered => Volatile.Read(ref coverage) ?? Interlocked.CompareExchange(ref coverage, Measure(), null) ?? coverage!;

    Coverage Measure()
    {
        var all = SKRectI.Create(Size);
        if (Image.AlphaType == SKAlphaType.Opaque)
            return new(all, all);
        using var pixmap = Image.PeekPixels();
        if (pixmap == null || pixmap.BytesPerPixel != 4)
            return new(all, SKRectI.Empty);

        // The alpha of 32-bit colours in either order is their top byte.
        const uint LeastOpaque = 0xFF000000;
        var pixels = pixmap.GetPixelSpan<uint>();
        var stride = pixmap.RowBytes / 4;
        var (width, height) = (Width, Height);
        var (middle, inset) = (width / 2, 0);
        SKRectI? painted = null;
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * stride, width);
            if (row.IndexOfAnyExcept(0u) is var first and >= 0)
            {
                var line = new SKRectI(first, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
                painted = painted is { } known ? SKRectI.Union(known, line) : line;
            }

            // The clear texel nearest the middle of the row decides how far in the row is opaque.
            var edge = Math.Min(y, height - 1 - y);
            if (edge < inset)
                continue;
            var left = row[..middle].LastIndexOfAnyInRange(0u, LeastOpaque - 1);
            var right = row[middle..].IndexOfAnyInRange(0u, LeastOpaque - 1);
            var reach = Math.Max(left < 0 ? -1 : left, right < 0 ? -1 : width - 1 - (middle + right));
            if (reach >= 0)
                inset = Math.Max(inset, Math.Min(edge, reach) + 1);
        }
        var opaque = 2 * inset >= Math.Min(width, height) ? SKRectI.Empty : SKRectI.Inflate(all, -inset, -inset);
        var reached = painted is { } area ? SKRectI.Intersect(all, SKRectI.Inflate(area, SampledReach, SampledReach)) : SKRectI.Empty;
        return new(reached, opaque);
    }

    sealed record Coverage(SKRectI Painted, SKRectI Opaque);
}
