namespace Brevane.Engine;

/// <summary>
/// A turned picture that holds still, sampled once into a picture of its own and copied to whole pixels from then on: on
/// the CPU a sampled pixel costs several times a copied one, and a turned ring round an icon is sampled every frame that
/// draws it.
/// </summary>
/// <remarks>
/// The copy is sampled with the canvas's own turn and the same part of a pixel past its whole pixels, so it holds the
/// pixels that sampling would leave, to a level, and the paint's colour and blending are applied as it is copied. So the
/// frame that first draws the copy need not draw the picture again: a picture that turns slowly, and holds still for a
/// few frames at each step, costs no frame more than it did.
/// </remarks>
sealed class TurnedCopy
{
    const int MostPixels = 1024 * 1024;

    (int Texture, int Arrivals, SKMatrix Matrix, SKRect Box) last;
    SKImage? copy;
    SKPointI at;

    /// <returns>The pixels in which the picture was sampled; null when it was copied to whole pixels.</returns>
    public SKRect? Draw(SKCanvas canvas, Texture texture, SKRect box, float scale, SKPaint paint)
    {
        var matrix = canvas.TotalMatrix;
        var key = (texture.Number, texture.Arrivals, matrix, box);
        var holdsStill = key == last;
        last = key;
        if (!holdsStill || !IsCopyable(paint) || MakeCopy(texture, box, scale, matrix, paint.IsAntialias) is not { } image)
        {
            copy = null;
            return matrix.MapRect(texture.DrawSampled(canvas, box, scale, paint));
        }
        canvas.ResetMatrix();
        Stamp.Lay(canvas, image, at, paint, texture.IsLight);
        return null;
    }

    SKImage? MakeCopy(Texture texture, SKRect box, float scale, SKMatrix matrix, bool antialias)
    {
        if (copy != null)
            return copy;
        var pixels = SKRectI.Ceiling(matrix.MapRect(box));
        pixels.Inflate(1, 1);
        if ((long)pixels.Width * pixels.Height is <= 0 or > MostPixels)
            return null;
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        surface.Canvas.Clear();
        surface.Canvas.SetMatrix(SKMatrix.CreateTranslation(-pixels.Left, -pixels.Top).PreConcat(matrix));
        using (var plain = new SKPaint { IsAntialias = antialias })
            texture.DrawSampled(surface.Canvas, box, scale, plain);
        (copy, at) = (surface.Snapshot(), pixels.Location);
        return copy;
    }

    // A filter or shader of the paint's own acts on the sampled picture as a whole, not on its copy.
    internal static bool IsCopyable(SKPaint paint) => paint is { ImageFilter: null, MaskFilter: null, Shader: null };
}
