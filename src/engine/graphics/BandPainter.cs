namespace Brevane.Engine;

/// <summary>
/// Draws frames on the CPU: each is recorded once, then played into horizontal bands of the pixels in parallel, over
/// only the rectangles where it differs from the frame before.
/// </summary>
/// <remarks>
/// On a busy machine the system may put a helper aside for a whole slice of its time in the middle of a band, and a
/// frame that waited for it would last that long. So bands are taken one at a time by the calling thread and whichever
/// helpers run; helpers paint into pixels of the frame's own and never touch the window's, and the calling thread copies
/// in what they bring while it waits, and paints itself a band that a helper is late with. What that helper brings
/// afterwards is dropped.
/// A frame over the whole window is painted by all into the frame's own pixels, which then become the window's in place
/// of the copying, unless a helper is so slow with a band that it may be late with it: that frame copies in all the same.
/// </remarks>
public sealed partial class BandPainter : IDisposable
{
    // Where bands meet decides some pixels: Skia sets up the edges of what it fills from where the rows that it draws
    // begin. So frames are cut the same way however many threads paint them, and in as many bands as they always were.
    const int BandCount = 16;

    // The least share of the window, as a fraction's denominator, that is worth painting on the helpers while what its
    // pixels cost is not known yet.
    const int SharedShare = 4;

    // A quarter of a millisecond: what waking a helper and copying its rows in costs is small against it, and a frame that
    // takes less than that on one thread leaves room in any budget. Many small pictures moving over a still backdrop take
    // about twice that.
    static readonly double LeastSharedTicks = System.Diagnostics.Stopwatch.Frequency / 4000.0;

    // A tenth of a millisecond of painting for each thread: a frame wakes no more helpers than it has that for. On a busy
    // machine each helper woken takes a core from other work, or from the calling thread. A helper joins tens of
    // microseconds after it is woken, so a frame of half a millisecond that woke a single one was mostly painted before it
    // came; a frame of a few milliseconds has all of them either way.
    static readonly double HelperTicks = System.Diagnostics.Stopwatch.Frequency / 10000.0;

    const int LeastMeasuredPixels = 64 * 64;

    // Half a millisecond: longer than most bands take, shorter than the slice for which a busy system puts a thread aside.
    static readonly long LeastPatience = System.Diagnostics.Stopwatch.Frequency / 2000;

    readonly SKPictureRecorder recorder = new();
    readonly Underlay underlay = new();
    // Helpers wait for a frame on the system, without the spinning of a slim semaphore: on a screen that changes a little
    // at a time, each that a frame woke spun and yielded after its bands, for a frame that came only tens of milliseconds
    // later. It is left to its finalizer: a helper still busy with a band may come to wait on it after the painter is gone.
    readonly Semaphore wake = new(0, int.MaxValue);
    readonly int helpers;
    readonly Action<int>? handingIn;

    // The helpers waiting to be woken, less those that a frame has woken: one that is still busy with a band of a frame
    // before is not counted on.
    int idle;

    // The helpers that a frame counted on and that are still to be woken. The calling thread wakes one, and each that wakes
    // wakes up to two more before it paints: each thread woken cost the waker tens of microseconds, and on a busy machine
    // far more, as the system may hand the woken one the waker's core. Woken in a tree, the last joins after a few wakings.
    int unwoken;

    // Frames that helpers may still hold; one is used again once none does.
    readonly List<Playing> playings = [];
    Playing? latest;
    SKSurface[] bands = [];
    SKRectI[] bandBoxes = [];
    readonly long[] bandAreas = new long[BandCount];

    // What a pixel of each band cost the last time it was painted, in ticks of the stopwatch; negative before it was.
    // Bands differ by far, and a frame is much like the one before it.
    readonly double[] pixelTicks = new double[BandCount];
    volatile bool disposed;

    public BandPainter()
        : this(Math.Clamp(Environment.ProcessorCount, 1, 8) - 1)
    {
    }

    /// <param name="helpers">How many threads paint bands beside the one that asks for a frame.</param>
    public BandPainter(int helpers)
        : this(helpers, handingIn: null)
    {
    }

    /// <param name="helpers">How many threads paint bands beside the one that asks for a frame.</param>
    /// <param name="handingIn">
    /// Runs on a helper's thread with each band that it has painted, as it is about to hand it in: a test holds a helper
    /// back there, as a busy system may.
    /// </param>
    public BandPainter(int helpers, Action<int>? handingIn)
    {
        this.helpers = idle = helpers;
        this.handingIn = handingIn;
        for (var i = 0; i < helpers; i++)
            new Thread(new Helper(this).Work) { IsBackground = true, Name = "Band painter" }.Start();
    }

    /// <summary>
    /// The last frame, in the platform's 32-bit colour order. A frame may put other pixels here: those of a frame before
    /// hold nothing once another is painted.
    /// </summary>
    public SKBitmap Pixels { get; private set; } = new();

    /// <summary>Where the last frame differs from the one before it.</summary>
    public Damage Damage { get; } = new();

    /// <summary>
    /// Whether the last frame was shared with the helpers that were free: it was expected to take long on one thread. A
    /// change that costs little is painted on the calling thread alone, however much of the window it covers.
    /// </summary>
    public bool WasShared { get; private set; }

    /// <summary>Whether the last frame copied the graphics that hold still at its bottom from their pixels painted before.</summary>
    public bool CopiedBottom => underlay.WasCopied;

    /// <summary>Draws the current stage.</summary>
    public void Paint(int width, int height)
    {
        var work = Runtime.Current.Work;
        work.HoldAfterFrame();
        try
        {
            Renderer.Draw(recorder.BeginRecording(SKRect.Create(width, height), useRTree: true), width, height, Damage, underlay);
            Play(recorder.EndRecording(), owned: true, width, height, Damage.Rectangles);
            underlay.Follow(Damage.Area * SharedShare >= (long)width * height, Pixels.Info, bandBoxes);
        }
        finally
        {
            work.BeginHeld();
        }
    }

    /// <summary>Plays a recorded frame of so many pixels over some rectangles of them, keeping the rest. The caller keeps the frame.</summary>
    public void Play(SKPicture frame, int width, int height, IReadOnlyList<SKRectI> rectangles) =>
        Play(frame, owned: false, width, height, rectangles);

    public void Dispose()
    {
        disposed = true;
        wake.Release(helpers + 1);
        foreach (var playing in playings)
            playing.Retire();
        underlay.Dispose();
        Release();
        recorder.Dispose();
    }

    /// <param name="owned">Whether the painter disposes of the frame, once nobody plays it any more.</param>
    void Play(SKPicture frame, bool owned, int width, int height, IReadOnlyList<SKRectI> rectangles)
    {
        if (width != Pixels.Width || height != Pixels.Height)
            Resize(width, height);

        // A change that costs little is drawn here: handed to the helpers, it would take more of the machine than it is
        // worth. It is cut where the bands meet all the same, so that it comes out as a whole frame drawn in bands.
        var helping = Helping(rectangles);
        WasShared = helping > 0;
        if (!WasShared)
        {
            for (var band = 0; band < BandCount; band++)
            {
                if (bandAreas[band] == 0)
                    continue;
                var start = System.Diagnostics.Stopwatch.GetTimestamp();
                for (var i = 0; i < rectangles.Count; i++)
                {
                    if (SKRectI.Intersect(bandBoxes[band], rectangles[i]) is { IsEmpty: false } part)
                        Damage.Play(bands[0].Canvas, frame, part);
                }
                Took(band, bandAreas[band], start);
            }
            if (owned)
                frame.Dispose();
            return;
        }

        // A helper that is late may play the frame after the caller has disposed of it.
        if (!owned)
            frame = Kept(frame);
        var playing = Unused().Begin(frame, rectangles, Pixels, bandBoxes, bandAreas);
        Volatile.Write(ref latest, playing);

        // A helper still busy with a frame before, or woken for one and not yet run, joins this one if it comes in time;
        // none is waited for.
        if (Math.Min(helping, Volatile.Read(ref idle)) is var woken and > 0)
        {
            Interlocked.Add(ref idle, -woken);
            Interlocked.Add(ref unwoken, woken - 1);
            wake.Release();
        }
        PaintOwn(playing);
        Finish(playing);
        if (playing.Gathers)
            (Pixels, bands) = playing.Trade(Pixels, bands);
        playing.Leave();
    }

    // How many helpers the rectangles are worth waking, from what each band's pixels cost when it was painted last: none
    // when they are expected to take little on one thread. While a band that they reach has not been painted yet, all of
    // them, if the rectangles cover a large share of the window. Leaves the pixels of each band that they hold in bandAreas.
    int Helping(IReadOnlyList<SKRectI> rectangles)
    {
        var (area, ticks, known) = (0L, 0.0, true);
        for (var band = 0; band < BandCount; band++)
        {
            // Indexed, for a loop over the interface would make an enumerator each time.
            long pixels = 0;
            for (var i = 0; i < rectangles.Count; i++)
            {
                if (SKRectI.Intersect(bandBoxes[band], rectangles[i]) is { IsEmpty: false } part)
                    pixels += (long)part.Width * part.Height;
            }
            bandAreas[band] = pixels;
            area += pixels;
            ticks += pixels * pixelTicks[band];
            known &= pixels == 0 || pixelTicks[band] >= 0;
        }
        if (!known)
            return area * SharedShare >= (long)Pixels.Width * Pixels.Height ? helpers : 0;
        return ticks < LeastSharedTicks ? 0 : Math.Min(Math.Max((int)(ticks / HelperTicks) - 1, 1), helpers);
    }

    // A frame of its own that plays the caller's: it holds the caller's picture alive as long as it lives.
    SKPicture Kept(SKPicture frame)
    {
        recorder.BeginRecording(frame.CullRect).DrawPicture(frame);
        return recorder.EndRecording();
    }

    Playing Unused()
    {
        foreach (var playing in playings)
        {
            if (playing.IsUnused)
                return playing;
        }
        playings.Add(new Playing());
        return playings[^1];
    }

    // Copies in what the helpers have brought between its own bands, while they paint the rest.
    void PaintOwn(Playing playing)
    {
        while (playing.Next() is var band and >= 0)
        {
            Volatile.Write(ref playing.States[band], Playing.Own);
            PaintBand(playing, band);
            CopyInPainted(playing);
        }
    }

    // Copies in the bands that helpers bring, and paints itself those that a helper is late with. A helper that took a band
    // and has not begun it may not run again for a slice of the system's time, a few milliseconds: its band is taken at
    // once. One that is painting its band holds it about as long as that band took before; taking it over sooner only
    // paints it twice.
    void Finish(Playing playing)
    {
        for (var pending = true; pending;)
        {
            pending = false;
            CopyInPainted(playing);
            for (var band = BandCount - 1; band >= 0; band--)
            {
                var state = Volatile.Read(ref playing.States[band]);
                if (state is Playing.Painted or Playing.Done or Playing.Own)
                    continue;
                pending = true;
                var patience = Math.Max((long)(2 * playing.Areas[band] * Volatile.Read(ref pixelTicks[band])), LeastPatience);
                var held = state == Playing.Open ? 0 : System.Diagnostics.Stopwatch.GetTimestamp() - Volatile.Read(ref playing.Taken[band]);

                // A helper that has held its band for half the patience may be late with it, and would then paint into the
                // frame's own pixels after the band is taken from it: they can no longer become the window's, and what is
                // in them is copied in while the helper is waited for.
                if (state == Playing.Helped && 2 * held >= patience)
                    playing.Gathers = false;
                if ((state == Playing.Open || held >= patience) && Interlocked.CompareExchange(ref playing.States[band], Playing.Own, state) == state)
                    PaintBand(playing, band);
            }
            if (pending)
                Thread.SpinWait(20);
        }
        CopyInPainted(playing);
    }

    // Each band that a helper has brought since the last look, unless the frame's own pixels are to become the window's.
    static void CopyInPainted(Playing playing)
    {
        if (playing.Gathers)
            return;
        for (var band = 0; band < BandCount; band++)
        {
            if (Volatile.Read(ref playing.States[band]) != Playing.Painted)
                continue;
            playing.CopyIn(band);
            Volatile.Write(ref playing.States[band], Playing.Done);
        }
    }

    // Wakes up to two helpers more, while a frame counted on some that are not woken yet.
    void WakeNext()
    {
        for (var left = Volatile.Read(ref unwoken); left > 0; left = Volatile.Read(ref unwoken))
        {
            var waking = Math.Min(left, 2);
            if (Interlocked.CompareExchange(ref unwoken, left - waking, left) == left)
            {
                wake.Release(waking);
                return;
            }
        }
    }

    // Into the frame's own pixels while they are to become the window's, where the band is as good as one that a helper
    // brought.
    void PaintBand(Playing playing, int band)
    {
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        var gathers = playing.Gathers;
        var canvas = (gathers ? playing.Surfaces : bands)[band].Canvas;
        foreach (var rectangle in playing.Rectangles)
        {
            if (SKRectI.Intersect(bandBoxes[band], rectangle) is { IsEmpty: false } part)
                Damage.Play(canvas, playing.Frame, part);
        }
        Took(band, playing.Areas[band], start);
        if (gathers)
            Volatile.Write(ref playing.States[band], Playing.Painted);
    }

    // Whoever painted the band; a helper that lost its band to the calling thread tells nothing. A few pixels tell little
    // of what a pixel costs, against what setting up the band costs.
    void Took(int band, long pixels, long start)
    {
        if (pixels >= LeastMeasuredPixels)
            Volatile.Write(ref pixelTicks[band], (double)(System.Diagnostics.Stopwatch.GetTimestamp() - start) / pixels);
    }

    void Resize(int width, int height)
    {
        Release();
        Pixels = new SKBitmap(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        bandBoxes = [.. Enumerable.Range(0, BandCount).Select(band => new SKRectI(0, height * band / BandCount, width, height * (band + 1) / BandCount))];
        bands = [.. bandBoxes.Select(_ => SKSurface.Create(Pixels.Info, Pixels.GetPixels(), Pixels.RowBytes))];
        Array.Fill(pixelTicks, -1);
    }

    void Release()
    {
        foreach (var band in bands)
            band.Dispose();
        Pixels.Dispose();
    }
}
