namespace Brevane.Artwork;

/// <summary>
/// A copy of a drawing that stands still about the middle of its box: painted once on whole pixels at the size at which it
/// is seen, and copied in from then on until it is seen about another point or at another size, or is dropped. It can be
/// painted ahead on a worker, before the frame that first shows it.
/// </summary>
/// <param name="reach">How far the drawing reaches from its middle, before the canvas scales it.</param>
/// <param name="paint">Paints the drawing about the origin; where the copy is painted ahead, on a worker, while the frames
/// may paint it too, so it shares nothing that it changes.</param>
public sealed class StillCopy(float reach, Action<SKCanvas> paint) : IDisposable
{
    (SKImage Image, SKPoint Corner, SKPoint Middle, float Scale)? copy;

    // A copy painted ahead on a worker, taken in by the first drawing that it serves; whether one is being painted; and the
    // drops so far, so that a copy that arrives after one is let go.
    (SKImage Image, SKPoint Corner, SKPoint Middle, float Scale)? ahead;
    bool painting;
    int drops;

    // The copy's pixels where they lie on the screen, for filling shapes with; made with the copy that it shows.
    SKShader? lying;
    readonly SKPath onScreen = new();

    /// <summary>
    /// Copies the drawing in about the box's middle while the canvas only moves it and scales it evenly; false, copying
    /// nothing, where the canvas turns or stretches it and it must be drawn.
    /// </summary>
    public bool TryDraw(SKCanvas canvas, SKRect box, SKPaint? with)
    {
        if (!Upright(canvas.TotalMatrix, box, out var middle, out var scale))
            return false;
        if (copy is not { } known || known.Middle != middle || known.Scale != scale)
        {
            var made = ahead;
            ahead = null;
            Drop();
            if (made is { } done && done.Middle == middle && done.Scale == scale)
                copy = done;
            else
            {
                made?.Image.Dispose();
                copy = Paint(middle, scale);
            }
        }
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(copy.Value.Image, copy.Value.Corner.X, copy.Value.Corner.Y, SKSamplingOptions.Default, with);
        canvas.Restore();
        return true;
    }

    /// <summary>
    /// Begins painting, on a worker once the frame is painted, the copy that <see cref="TryDraw"/> would copy in for this
    /// canvas and box, unless it is painted or being painted already: a drawing that takes the copy before the worker is done
    /// paints its own, as it would have without it, and never waits.
    /// </summary>
    public void PaintAhead(SKCanvas canvas, SKRect box)
    {
        if (painting || ahead != null || !Upright(canvas.TotalMatrix, box, out var middle, out var scale)
            || copy is { } known && known.Middle == middle && known.Scale == scale)
            return;
        painting = true;
        Background.RunAfterFrame((still: this, middle, scale, drops), static asked => asked.still.Paint(asked.middle, asked.scale),
            static (asked, made) => asked.still.Arrive(asked.drops, made));
    }

    void Arrive(int asked, (SKImage Image, SKPoint Corner, SKPoint Middle, float Scale) made)
    {
        painting = false;
        if (asked == drops)
            ahead = made;
        else
            made.Image.Dispose();
    }

    // Where the canvas only moves and scales evenly, the drawing's middle on the screen and its scale.
    static bool Upright(SKMatrix matrix, SKRect box, out SKPoint middle, out float scale)
    {
        (middle, scale) = (matrix.MapPoint(box.MidX, box.MidY), matrix.ScaleX);
        return matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, Persp0: 0, Persp1: 0 } && matrix.ScaleX == matrix.ScaleY;
    }

    /// <summary>
    /// Fills a shape, in the canvas's units, with the copy's pixels where they lie on the screen, the drawing's middle at the
    /// canvas's origin, however the canvas turns the shape: so a drawing that is round about its middle is seen through a
    /// turned outline without being painted in each frame. False, filling nothing, where the canvas stretches it.
    /// </summary>
    public bool TryFill(SKCanvas canvas, SKPath shape, SKPaint with)
    {
        var matrix = canvas.TotalMatrix;
        if (!Prepare(canvas))
            return false;
        shape.Transform(matrix, onScreen);
        with.Shader = lying ??= SKShader.CreateImage(copy!.Value.Image, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKSamplingOptions.Default,
            SKMatrix.CreateTranslation(copy.Value.Corner.X, copy.Value.Corner.Y));
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawPath(onScreen, with);
        canvas.Restore();
        with.Shader = null;
        return true;
    }

    /// <summary>
    /// Paints the copy, unless it is painted already, for a canvas that shows the drawing's middle at its origin; false
    /// where the canvas stretches it, and no copy serves.
    /// </summary>
    public bool Prepare(SKCanvas canvas)
    {
        var matrix = canvas.TotalMatrix;
        var scale = float.Hypot(matrix.ScaleX, matrix.SkewY);
        if (matrix is not { Persp0: 0, Persp1: 0 } || matrix.ScaleX != matrix.ScaleY || matrix.SkewX != -matrix.SkewY || scale <= 0)
            return false;
        Have(new(matrix.TransX, matrix.TransY), scale);
        return true;
    }

    void Have(SKPoint middle, float scale)
    {
        if (copy is { } known && known.Middle == middle && Close(known.Scale, scale))
            return;
        Drop();
        copy = Paint(middle, scale);
    }

    // A turned matrix gives its scale a few bits apart from one angle to the next.
    static bool Close(float known, float wanted) => Math.Abs(known - wanted) <= 1e-4f * known;

    /// <summary>Lets the copy go; the next drawing paints it again.</summary>
    public void Drop()
    {
        // A copy still being painted is let go when it arrives.
        drops++;
        ahead?.Image.Dispose();
        ahead = null;
        lying?.Dispose();
        lying = null;
        copy?.Image.Dispose();
        copy = null;
    }

    public void Dispose()
    {
        Drop();
        onScreen.Dispose();
    }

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
        bitmap.SetImmutable();
        return (SKImage.FromBitmap(bitmap), corner, middle, scale);
    }
}
