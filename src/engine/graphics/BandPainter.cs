namespace Brevane.Engine;

/// <summary>Draws frames on the CPU: each is recorded once, then played into horizontal bands of the pixels in parallel.</summary>
public sealed class BandPainter : IDisposable
{
    const int BandCount = 16;

    readonly SKPictureRecorder recorder = new();
    readonly SemaphoreSlim wake = new(0);
    readonly CountdownEvent unpainted = new(0);
    readonly int workers = Math.Clamp(Environment.ProcessorCount, 1, 8) - 1;
    SKSurface[] bands = [];
    SKPicture? picture;
    int nextBand = BandCount;
    volatile bool disposed;

    public BandPainter()
    {
        for (var i = 0; i < workers; i++)
            new Thread(Work) { IsBackground = true, Name = "Band painter" }.Start();
    }

    /// <summary>The last frame, in the platform's 32-bit colour order.</summary>
    public SKBitmap Pixels { get; private set; } = new();

    /// <summary>Draws the current stage.</summary>
    public void Paint(int width, int height)
    {
        if (width != Pixels.Width || height != Pixels.Height)
            Resize(width, height);
        Renderer.Draw(recorder.BeginRecording(SKRect.Create(width, height), useRTree: true), width, height);
        using var recorded = recorder.EndRecording();
        picture = recorded;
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
            bands[band].Canvas.DrawPicture(picture);
            unpainted.Signal();
        }
    }

    void Resize(int width, int height)
    {
        Release();
        Pixels = new SKBitmap(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        bands = [.. Enumerable.Range(0, BandCount).Select(band =>
        {
            var surface = SKSurface.Create(Pixels.Info, Pixels.GetPixels(), Pixels.RowBytes);
            surface.Canvas.ClipRect(new SKRect(0, height * band / BandCount, width, height * (band + 1) / BandCount));
            return surface;
        })];
    }

    void Release()
    {
        foreach (var band in bands)
            band.Dispose();
        Pixels.Dispose();
    }
}
