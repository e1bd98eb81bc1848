namespace Brevane.Engine;

/// <summary>Draws cutouts, tinted and blended.</summary>
/// <param name="screen">
/// The material of the graphic that is being drawn. Without one a picture is being painted, perhaps on another thread.
/// </param>
readonly struct CutoutBrush(Material? screen)
{
    const float Invisible = 0.004f;

    public void Draw(SKCanvas canvas, Cutout cutout, in Matrix3x2 place, Color color, bool additive)
    {
        if (color.A < Invisible)
            return;
        additive |= screen is { IsAdditive: true };
        var isTinted = color is not { R: 1, G: 1, B: 1 };
        var light = additive && !isTinted && screen is { IsGray: false } ? cutout.Texture.AsLight : null;
        using var own = screen == null ? OwnPaint(color, isTinted) : null;
        var paint = own ?? Brush.ForPicture(color, screen!);
        paint.BlendMode = additive && light == null ? SKBlendMode.Plus : SKBlendMode.SrcOver;

        canvas.Save();
        canvas.Concat(new SKMatrix(place.M11, place.M21, place.M31, place.M12, place.M22, place.M32, 0, 0, 1));
        var texture = light ?? cutout.Texture;
        texture.DrawSampled(canvas, cutout.Box, Stamp.ScaleOf(canvas.TotalMatrix) * cutout.Width / texture.Width, paint);
        canvas.Restore();
    }

    static SKPaint OwnPaint(Color color, bool isTinted) => new()
    {
        Color = Color.White.WithAlpha(color.A),
        ColorFilter = isTinted ? SKColorFilter.CreateBlendMode(color.WithAlpha(1), SKBlendMode.Modulate) : null,
    };
}
