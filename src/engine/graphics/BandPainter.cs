namespace Brevane.Engine;

/// <summary>
/// Draws frames on the CPU: each is recorded once, then played into horizontal bands of the pixels in parallel, over
/// only the rectangles where it differs from the frame before.
/// </summary>
public sealed class BandPainter : IDisposable
{
    const int BandCount = 16;

    // The least share of the window, as a fraction's denominator, that is worth painting on the workers.
    const int SharedShare = 4;

    readonly SKPictureRecorder recorder = new();
    readonly SemaphoreSlim wake = new(0);
    readonly CountdownEvent unpainted = new(0);
    readonly int workers = Math.Clamp(Environment.ProcessorCount, 1, 8) - 1;
    SKSurface[] bands = [];
    SKRectI[] bandBoxes = [];
    SKPicture? picture;
    IReadOnlyList<SKRectI> shownRectangles = [];
    int nextBand = BandCount;
    volatile bool disposed;

    public BandPainter()
    {
        for (var i = 0; i < workers; i++)
            new Thread(Work) { IsBackground = true, Name = "Band painter" }.Start();
    }

    /// <summary>The last frame, in the platform's 32-bit colour order.</summary>
    public SKBitmap Pixels { get; private set; } = new();

    /// <summary>Where the last frame differs from the one before it.</summary>
    public Damage Damage { get; } = new();

    /// <summary>Draws the current stage.</summary>
    public void Paint(int width, int height)
    {
        Renderer.Draw(recorder.BeginRecording(SKRect.Create(width, height), useRTree: true), width, height, Damage);
        using var recorded = recorder.EndRecording();
        Play(recorded, width, height, Damage.Rectangles);
    }

    /// <summary>Plays a recorded frame of so many pixels over some rectangles of them, keeping the rest.</summary>
    public void Play(SKPicture frame, int width, int height, IReadOnlyList<SKRectI> rectangles)
    {
        if (width != Pixels.Width || height != Pixels.Height)
            Resize(width, height);
        // Indexed, for a loop over the interface would make an enumerator each time.
        long area = 0;
        for (var i = 0; i < rectangles.Count; i++)
            area += (long)rectangles[i].Width * rectangles[i].Height;
        if (area == 0)
            return;

        // A change of a few rectangles is drawn here: handed to the workers, it would take more of the machine than it is
        // worth. It is cut where the bands meet all the same, so that it comes out as a whole frame drawn in bands.
        if (area * SharedShare < (long)Pixels.Width * Pixels.Height)
        {
            for (var band = 0; band < BandCount; band++)
                PaintBand(bands[0].Canvas, band, frame, rectangles);
            return;
        }
        (picture, shownRectangles) = (frame, rectangles);
        unpainted.Reset(BandCount);
        Volatile.Write(ref nextBand, 0);
        if (workers > 0)
            wake.Release(workers);
        PaintBands();
        unpainted.Wait();
    }

    public void Dispose()
    {
        disposed = true;
        wake.Release(workers + 1);
        Release();
        recorder.Dispose();
    }

    void Work()
    {
        for (wake.Wait(); !disposed; wake.Wait())
            PaintBands();
    }

    void PaintBands()
    {
        while (Interlocked.Increment(ref nextBand) - 1 is var band and < BandCount)
        {
            PaintBand(bands[band].Canvas, band, picture!, shownRectangles);
            unpainted.Signal();
        }
    }

    void PaintBand(SKCanvas canvas, int band, SKPicture frame, IReadOnlyList<SKRectI> rectangles)
    {
        for (var i = 0; i < rectangles.Count; i++)
        {
            if (SKRectI.Intersect(bandBoxes[band], rectangles[i]) is { IsEmpty: false } part)
                Damage.Play(canvas, frame, part);
        }
    }

    void Resize(int width, int height)
    {
        Release();
        Pixels = new SKBitmap(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        bandBoxes = [.. Enumerable.Range(0, BandCount).Select(band => new SKRectI(0, height * band / BandCount, width, height * (band + 1) / BandCount))];
        bands = [.. bandBoxes.Select(_ => SKSurface.Create(Pixels.Info, Pixels.GetPixels(), Pixels.RowBytes))];
    }

    void Release()
    {
        foreach (var band in bands)
            band.Dispose();
        Pixels.Dispose();
    }
}
