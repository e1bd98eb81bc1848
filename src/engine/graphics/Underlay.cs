namespace Brevane.Engine;

/// <summary>
/// The pixels of the graphics at the bottom of a window's frame that hold still, such as a scene's backdrop and the panel
/// over it, painted once in the frame's bands: a frame that changes over much of the window copies them, rather than
/// filling the window and playing each of their pictures again. They are painted on a worker once the same pictures have
/// lain at the bottom of a second of frames that changed widely, and let go of as soon as the bottom changes.
/// </summary>
sealed class Underlay : IThreadPoolWorkItem, IDisposable
{
    // About a second of frames: a bottom that changes every few dozen frames, as a battle's does, would be painted more
    // often than it is copied.
    const int WideBeforePainted = 60;

    // Copies the pixels as they are, the black of the window and all.
    static readonly SKPaint Copying = new() { BlendMode = SKBlendMode.Src };

    readonly SKPictureRecorder recorder = new();

    // The pictures at the bottom of the last frame drawn through this, and how many frames in a row, up to the last,
    // changed widely over them.
    readonly List<SKPicture> bottom = [];
    int wideFrames;

    // The pixels and the pictures that they hold, once painted.
    SKImage? pixels;
    SKPicture[] painted = [];
    SKSizeI size;

    // The painting out on a worker: what it plays, where its bands lie, what it brings, and for which pictures. The worker
    // touches only these, under the lock.
    readonly Lock painting = new();
    SKPicture? played;
    SKRectI[] playedBands = [];
    SKImageInfo playedInfo;
    SKImage? brought;
    SKPicture[] asked = [];
    bool isOut;
    bool disposed;

    // Whether the frame being followed was drawn through this: one with bars round the picture is not.
    bool drawn;

    /// <summary>Whether the last frame drawn through this copied the pictures at its bottom.</summary>
    public bool WasCopied { get; private set; }

    /// <summary>
    /// Draws the pictures at the bottom of a frame of so many pixels, the window filled with black under them: copied, if
    /// these are painted. The canvas is as the frame's drawing begins, with no matrix.
    /// </summary>
    internal void Draw(SKCanvas canvas, List<SKPicture> pictures, SKSizeI frame)
    {
        if (!IsSame(bottom, pictures))
        {
            bottom.Clear();
            bottom.AddRange(pictures);
            wideFrames = 0;
        }
        TakeBrought();
        if (pixels != null && (size != frame || !IsSame(painted, bottom)))
            Release();
        drawn = true;
        WasCopied = pixels != null;
        if (pixels != null)
        {
            canvas.DrawImage(pixels, 0, 0, SKSamplingOptions.Default, Copying);
            return;
        }
        canvas.DrawColor(SKColors.Black, SKBlendMode.Src);
        foreach (var picture in pictures)
            canvas.DrawPicture(picture);
    }

    /// <summary>
    /// After each frame of a window: once frames have changed widely over the same pictures for long enough, has them
    /// painted on a worker, each band as the frame's bands are painted, so that the pixels come out as those bands would.
    /// </summary>
    /// <param name="wide">Whether the last frame changed over much of the window.</param>
    internal void Follow(bool wide, SKImageInfo frame, SKRectI[] bands)
    {
        if (!drawn)
        {
            bottom.Clear();
            Release();
            WasCopied = false;
        }
        wideFrames = wide && drawn ? Math.Min(wideFrames + 1, WideBeforePainted) : 0;
        drawn = false;
        if (pixels != null || bottom.Count == 0 || wideFrames < WideBeforePainted)
            return;
        lock (painting)
        {
            if (isOut || IsSame(asked, bottom))
                return;

            // The frame's pictures may be let go of on this thread while the worker plays them: the worker plays a
            // picture of its own, which holds them.
            var canvas = recorder.BeginRecording(SKRect.Create(frame.Width, frame.Height), useRTree: true);
            canvas.DrawColor(SKColors.Black, SKBlendMode.Src);
            foreach (var picture in bottom)
                canvas.DrawPicture(picture);
            (played, playedBands, playedInfo, asked, isOut) = (recorder.EndRecording(), bands, frame, [.. bottom], true);
        }
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    public void Dispose()
    {
        lock (painting)
        {
            disposed = true;
            brought?.Dispose();
            brought = null;
        }
        recorder.Dispose();
        Release();
    }

    void IThreadPoolWorkItem.Execute()
    {
        SKPicture picture;
        SKRectI[] bands;
        SKImageInfo info;
        lock (painting)
            (picture, bands, info) = (played!, playedBands, playedInfo);
        var bitmap = new SKBitmap(info);
        using (var surface = SKSurface.Create(info, bitmap.GetPixels(), bitmap.RowBytes))
        {
            foreach (var band in bands)
                Damage.Play(surface.Canvas, picture, band);
        }
        bitmap.SetImmutable();
        var image = SKImage.FromBitmap(bitmap);
        bitmap.Dispose();
        picture.Dispose();
        lock (painting)
        {
            (played, isOut) = (null, false);
            if (disposed)
            {
                image.Dispose();
                return;
            }
            brought?.Dispose();
            brought = image;
        }
    }

    // What the worker has brought, if it is for the pictures at the bottom now.
    void TakeBrought()
    {
        SKImage? image;
        SKPicture[] of;
        lock (painting)
        {
            (image, of, brought) = (brought, asked, null);
            if (image != null)
                asked = [];
        }
        if (image == null)
            return;
        if (!IsSame(of, bottom))
        {
            image.Dispose();
            return;
        }
        Release();
        (pixels, painted, size) = (image, of, new SKSizeI(image.Width, image.Height));
    }

    // A frame that played them holds them until it is gone.
    void Release()
    {
        pixels?.Dispose();
        (pixels, painted) = (null, []);
    }

    static bool IsSame(IReadOnlyList<SKPicture> one, List<SKPicture> other)
    {
        if (one.Count != other.Count)
            return false;
        for (var i = 0; i < one.Count; i++)
        {
            if (!ReferenceEquals(one[i], other[i]))
                return false;
        }
        return true;
    }
}
