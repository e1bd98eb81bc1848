namespace Brevane.Artwork;

/// <summary>
/// A round glow filling its node's box, in the graphic's colour, for a light that swells and shrinks all the time, such as
/// the one behind the draw's card. Sampled at each size from a small picture, that light took some 2 ms of one core in
/// every frame of the draw. The glow is painted once, a little larger than it is seen, and each frame takes, for each
/// pixel of the box, the copy's pixel nearest to it: a glow whose light changes by a level or so from one pixel to the next
/// looks the same however few of its pixels are left out.
/// </summary>
public sealed class SwellingGlow : Graphic
{
    // The copy is painted this much larger than the box is seen, so that a swell of a few hundredths takes pixels from it
    // as it stands; it is painted again once the box outgrows it, or shrinks to well under it.
    const float Room = 1.1f;
    const float MostRoom = 1.25f;

    readonly SKPaint faded = new();
    SKImage? copy;
    SKColor copyColour;

    protected override float Overhang => 0;

    protected override void Draw(SKCanvas canvas, Color tint)
    {
        Settle();
        var box = Bounds;
        if (tint.A <= 0 || box.Width <= 0 || box.Height <= 0)
            return;
        var matrix = canvas.TotalMatrix;
        faded.Color = Fade.Of(tint);
        SKColor colour = tint.WithAlpha(1);
        if (matrix is not { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0, Persp0: 0, Persp1: 0 })
        {
            // Turned or mirrored it is sampled, as any picture is.
            Have(new((int)MathF.Ceiling(box.Width), (int)MathF.Ceiling(box.Height)), colour);
            canvas.DrawImage(copy!, box, Brush.Linear, faded);
            return;
        }
        var pixels = matrix.MapRect(box);
        var wanted = new SKSizeI((int)MathF.Ceiling(pixels.Width), (int)MathF.Ceiling(pixels.Height));
        if (wanted.Width <= 0 || wanted.Height <= 0)
            return;
        Have(wanted, colour);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(copy!, pixels, SKSamplingOptions.Default, faded);
        canvas.Restore();
    }

    // A copy that serves a box of so many pixels, in that colour.
    void Have(SKSizeI wanted, SKColor colour)
    {
        if (copy != null && colour == copyColour && Serves(copy.Width, wanted.Width) && Serves(copy.Height, wanted.Height))
            return;
        copy?.Dispose();
        (copy, copyColour) = (Paint(new((int)MathF.Ceiling(wanted.Width * Room), (int)MathF.Ceiling(wanted.Height * Room)), colour), colour);
    }

    static bool Serves(int painted, int wanted) => painted >= wanted && painted <= wanted * MostRoom;

    static SKImage Paint(SKSizeI size, SKColor colour)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height));
        bitmap.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Scale(size.Width, size.Height);
            canvas.Glow(0.5f, 0.5f, 0.5f, colour);
        }
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    protected override void OnDisable()
    {
        copy?.Dispose();
        copy = null;
    }

    protected override void OnDestroy()
    {
        OnDisable();
        faded.Dispose();
    }
}
