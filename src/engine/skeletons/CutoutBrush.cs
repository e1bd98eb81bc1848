namespace Brevane.Engine;

/// <summary>Draws cutouts, tinted and blended.</summary>
/// <param name="screen">
/// The material of the graphic that is being drawn. Without one a picture is being painted, perhaps on another thread.
/// </param>
/// <param name="drawer">The graphic that is being drawn, told each box that a cutout reaches.</param>
readonly struct CutoutBrush(Material? screen, Graphic? drawer = null)
{
    // A blur of a radius spreads paint about three times as far as its sigma, half the radius.
    const float BlurSpread = 1.5f;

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
        if (drawer != null)
        {
            var spread = BlurSpread * (screen?.Blur ?? 0);
            drawer.Reach(canvas, SKRect.Inflate(cutout.Box, spread, spread));
            drawer.Sample(canvas, cutout.Box);
        }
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
