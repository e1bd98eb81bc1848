namespace Brevane.Engine;

/// <summary>Draws cutouts, tinted and blended, without allocating. For one thread at a time.</summary>
/// <param name="onScreen">What is drawn ends up on something opaque, which allows a faster additive blend.</param>
sealed class CutoutBrush(bool onScreen = false)
{
    const int KeptFilters = 64;
    const float Invisible = 0.004f;

    static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear);

    readonly SKPaint paint = new();
    readonly Dictionary<SKColor, SKColorFilter> filters = [];

    public void Draw(SKCanvas canvas, Cutout cutout, in Matrix3x2 place, Color color, bool additive)
    {
        if (color.A < Invisible)
            return;
        canvas.Save();
        canvas.Concat(new SKMatrix(place.M11, place.M21, place.M31, place.M12, place.M22, place.M32, 0, 0, 1));
        var total = canvas.TotalMatrix;
        var pixelsPerUnit = MathF.Max(float.Hypot(total.ScaleX, total.SkewY), float.Hypot(total.SkewX, total.ScaleY));
        paint.Color = Color.White.WithAlpha(color.A);
        paint.ColorFilter = Filter(color.WithAlpha(1));
        paint.BlendMode = additive && !onScreen ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        var texture = additive && onScreen ? cutout.Texture.AsLight : cutout.Texture;
        canvas.DrawImage(texture.ForScale(pixelsPerUnit * cutout.Width / texture.Width), cutout.Box, Linear, paint);
        canvas.Restore();
    }

    SKColorFilter? Filter(SKColor tint)
    {
        if (tint == SKColors.White)
            return null;
        if (filters.TryGetValue(tint, out var known))
            return known;
        if (filters.Count >= KeptFilters)
            filters.Clear();
        return filters[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }
}
