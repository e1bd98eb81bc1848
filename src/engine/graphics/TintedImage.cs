namespace Brevane.Engine;

/// <summary>
/// A copy of a picture that a graphic paints for itself, with the tint from above baked in while the tint and material
/// hold from one drawing to the next: drawn so, it needs no colour filter, as a <see cref="Texture"/>'s tinted copies
/// need none. A picture painted anew under a tint that holds is copied in the same frame, within a window frame's share
/// of copying.
/// </summary>
struct TintedImage
{
    // About half a millisecond of copying. A list that opens under a dimmed parent, as the quest list's locked rows are, shows
    // dozens of labels at once, and baked them all in the frame after, 5 to 10 ms; those beyond this are drawn through the
    // filter until a later frame bakes them.
    const long MostPixelsBakedInFrame = 32 * 1024;

    // The pixels of the copies made in the latest window's frame that made any.
    static (long Frame, long Pixels) bakedInFrame;

    (float R, float G, float B, bool Gray)? drawnTint;
    SKImage? source;
    SKImage? copy;

    /// <summary>Takes in the picture and tint of this drawing: whether the tint and material are those of the drawing before.</summary>
    public bool Holds(SKImage image, Color tint, Material material)
    {
        var now = (tint.R, tint.G, tint.B, material.IsGray);
        var holds = drawnTint == now;
        if (!holds || !ReferenceEquals(source, image))
            Forget();
        (drawnTint, source) = (now, image);
        return holds;
    }

    /// <summary>
    /// The copy of the picture last taken in, drawn through <paramref name="filter"/>; null while a window's frame has made
    /// its share of copies. The first copy of a frame is made whatever its size.
    /// </summary>
    public SKImage? Of(SKImage image, SKColorFilter filter)
    {
        if (copy == null && BakesNow((long)image.Width * image.Height))
            copy = Texture.Filtered(image, filter);
        return copy;
    }

    static bool BakesNow(long pixels)
    {
        if (!Renderer.DrawsForWindow)
            return true;
        var frame = Time.Frame;
        var before = bakedInFrame.Frame == frame ? bakedInFrame.Pixels : 0;
        if (before > 0 && before + pixels > MostPixelsBakedInFrame)
            return false;
        bakedInFrame = (frame, before + pixels);
        return true;
    }

    /// <summary>Lets the copy go, keeping the tint that it was drawn with.</summary>
    public void Forget()
    {
        copy?.Dispose();
        (copy, source) = (null, null);
    }
}
