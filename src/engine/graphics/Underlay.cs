namespace Brevane.Engine;

/// <summary>
/// The pixels of the graphics at the bottom of a window's frame that hold still, such as a scene's backdrop and the panel
/// over it, painted once in the frame's bands: a frame that changes over much of the window copies them, rather than
/// filling the window and playing each of their pictures again. They are painted once the same pictures have lain at the
/// bottom of a second of frames that changed widely, and let go of as soon as the bottom changes.
/// </summary>
sealed class Underlay : IDisposable
{
    // About a second of frames: painting the pixels costs as much as a frame that plays the pictures, and a bottom that
    // changes every few dozen frames, as a battle's does, was painted more than it was copied.
    const int WideBeforePainted = 60;

    // Copies the pixels as they are, the black of the window's empty parts and all.
    static readonly SKPaint Copying = new() { BlendMode = SKBlendMode.Src };

    // The pictures at the bottom of the last frame, those that the pixels hold, and the frames in a row, up to the last,
    // that changed widely over the same ones.
    readonly List<SKPicture> bottom = [];
    SKPicture[] painted = [];
    SKImage? pixels;
    SKSizeI size;
    int wideFrames;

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
    /// Paints the pictures at the bottom of the last frame once the frames have changed widely over them for long enough,
    /// each band as the frame's bands are painted, so that the pixels come out as those bands would.
    /// </summary>
    /// <param name="wide">Whether the last frame changed over much of the window.</param>
    internal void Follow(bool wide, SKImageInfo frame, SKRectI[] bands, SKPictureRecorder recorder)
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
        var canvas = recorder.BeginRecording(SKRect.Create(frame.Width, frame.Height), useRTree: true);
        canvas.DrawColor(SKColors.Black, SKBlendMode.Src);
        foreach (var picture in bottom)
            canvas.DrawPicture(picture);
        using var recorded = recorder.EndRecording();
        var bitmap = new SKBitmap(frame);
        using (var surface = SKSurface.Create(frame, bitmap.GetPixels(), bitmap.RowBytes))
        {
            foreach (var band in bands)
                Damage.Play(surface.Canvas, recorded, band);
        }
        bitmap.SetImmutable();
        pixels = SKImage.FromBitmap(bitmap);
        bitmap.Dispose();
        (painted, size) = ([.. bottom], new SKSizeI(frame.Width, frame.Height));
    }

    public void Dispose() => Release();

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
