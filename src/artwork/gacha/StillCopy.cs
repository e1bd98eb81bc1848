namespace Brevane.Artwork;

/// <summary>
/// A copy of a drawing that stands still about the middle of its box: painted once on whole pixels at the size at which it
/// is seen, and copied in from then on until it is seen about another point or at another size, or is dropped.
/// </summary>
/// <param name="reach">How far the drawing reaches from its middle, before the canvas scales it.</param>
/// <param name="paint">Paints the drawing about the origin.</param>
/// <param name="finish">Works on the copy's pixels once painted; none leaves them as painted.</param>
sealed class StillCopy(float reach, Action<SKCanvas> paint, Action<SKBitmap>? finish = null) : IDisposable
{
    (SKImage Image, SKPoint Corner, SKPoint Middle, float Scale)? copy;

    /// <summary>
    /// Copies the drawing in about the box's middle while the canvas only moves it and scales it evenly; false, copying
    /// nothing, where the canvas turns or stretches it and it must be drawn.
    /// </summary>
    public bool TryDraw(SKCanvas canvas, SKRect box, SKPaint? with)
    {
        var matrix = canvas.TotalMatrix;
        if (matrix is not { SkewX: 0, SkewY: 0, ScaleX: > 0, Persp0: 0, Persp1: 0 } || matrix.ScaleX != matrix.ScaleY)
            return false;
        var (middle, scale) = (matrix.MapPoint(box.MidX, box.MidY), matrix.ScaleX);
        if (copy is not { } known || known.Middle != middle || known.Scale != scale)
        {
            Drop();
            copy = Paint(middle, scale);
        }
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(copy.Value.Image, copy.Value.Corner.X, copy.Value.Corner.Y, SKSamplingOptions.Default, with);
        canvas.Restore();
        return true;
    }

    /// <summary>Lets the copy go; the next drawing paints it again.</summary>
    public void Drop()
    {
        copy?.Image.Dispose();
        copy = null;
    }

    public void Dispose() => Drop();

    // The drawing on whole pixels as it falls about that middle.
    (SKImage, SKPoint, SKPoint, float) Paint(SKPoint middle, float scale)
    {
        var scaled = reach * scale;
        var corner = new SKPoint(MathF.Floor(middle.X - scaled), MathF.Floor(middle.Y - scaled));
        var side = (int)MathF.Ceiling(2 * scaled) + 2;
        using var bitmap = new SKBitmap(new SKImageInfo(side, side));
        bitmap.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Translate(middle.X - corner.X, middle.Y - corner.Y);
            canvas.Scale(scale);
            paint(canvas);
        }
        finish?.Invoke(bitmap);
        bitmap.SetImmutable();
        return (SKImage.FromBitmap(bitmap), corner, middle, scale);
    }
}
