namespace Brevane.Tests;

/// <summary>
/// Draws each frame twice over pixels that it keeps, only where it changed: on the CPU's bands, and by playing the
/// recorded frame into one canvas as the GPU's screen does. Each must come out as the same frame drawn whole.
/// </summary>
public sealed class RedrawCheck : IDisposable
{
    readonly int width;
    readonly int height;
    readonly BandPainter bands = new();
    readonly BandPainter wholeBands = new();
    readonly SKPictureRecorder recorder = new();
    readonly Damage damage = new();
    readonly SKSurface kept;
    readonly SKSurface whole;

    public RedrawCheck(int width = 640, int height = 360)
    {
        (this.width, this.height) = (width, height);
        kept = SKSurface.Create(new SKImageInfo(width, height));
        whole = SKSurface.Create(new SKImageInfo(width, height));
    }

    /// <summary>Frames drawn, and those that were drawn in part.</summary>
    public (int Drawn, int InPart) Frames { get; private set; }

    /// <summary>The largest share of the window that a frame drawn in part drew again.</summary>
    public double LargestShare { get; private set; }

    /// <summary>Whether a frame is due: the picture changed, or the last frame wants one more.</summary>
    public bool IsDue => Runtime.Current.NeedsDrawing || damage.IsSettling;

    /// <summary>
    /// Draws the frame in both ways, and fails where it differs from the whole one. The frame is recorded once, for a
    /// picture drawn anew at a size keeps that size from one drawing to the next.
    /// </summary>
    public void Draw(string moment = "")
    {
        Renderer.Draw(recorder.BeginRecording(SKRect.Create(width, height), useRTree: true), width, height, damage);
        using var frame = recorder.EndRecording();
        bands.Play(frame, width, height, damage.Rectangles);
        wholeBands.Play(frame, width, height, [damage.Window]);
        Same(bands.Pixels.PeekPixels(), wholeBands.Pixels.PeekPixels(), "on bands", moment);
        damage.Play(kept.Canvas, frame);
        whole.Canvas.DrawPicture(frame);
        using (var keptPixels = kept.PeekPixels())
        using (var wholePixels = whole.PeekPixels())
            Same(keptPixels, wholePixels, "in one canvas", moment);

        Frames = (Frames.Drawn + 1, Frames.InPart + (damage.IsWhole ? 0 : 1));
        if (!damage.IsWhole)
            LargestShare = Math.Max(LargestShare, (double)damage.Area / (width * height));
    }

    public void Dispose()
    {
        bands.Dispose();
        wholeBands.Dispose();
        recorder.Dispose();
        kept.Dispose();
        whole.Dispose();
    }

    // Skia antialiases a clipping outline within the rectangle that it is drawn in, so where a rectangle cuts through an
    // outline, its edge can come out a level or two apart, as it does between bands and one canvas.
    void Same(SKPixmap drawn, SKPixmap expected, string how, string moment)
    {
        const int Levels = 2;
        var left = drawn.GetPixelSpan<byte>();
        var right = expected.GetPixelSpan<byte>();
        var first = left.Length;
        for (var at = left.CommonPrefixLength(right); at < left.Length; at += left[at..].CommonPrefixLength(right[at..]) + 1)
        {
            if (at < left.Length && Math.Abs(left[at] - right[at]) > Levels)
            {
                first = at;
                break;
            }
        }
        if (first < left.Length)
        {
            first /= 4;
            var (leftPixels, rightPixels) = (drawn.GetPixelSpan<uint>()[first], expected.GetPixelSpan<uint>()[first]);
            Screens.Save("failed/redraw-in-part", new Texture(SKImage.FromPixelCopy(drawn)));
            Screens.Save("failed/redraw-whole", new Texture(SKImage.FromPixelCopy(expected)));
            throw new Xunit.Sdk.XunitException(
                $"Drawn in part {how}, frame {Frames.Drawn}{(moment == "" ? "" : $" ({moment})")} differs from the whole frame "
                + $"at ({first % width}, {first / width}): {leftPixels:X8} instead of {rightPixels:X8}. It drew {string.Join(", ", damage.Rectangles)}; "
                + "see artifacts/screens/failed/redraw-in-part.png and redraw-whole.png.");
        }
    }
}
