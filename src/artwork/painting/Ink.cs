namespace Brevane.Artwork;

/// <summary>What a shape is filled or stroked with: a colour or a gradient, perhaps blurred or blended.</summary>
public readonly record struct Ink(SKColor Color, SKShader? Shader = null, float Blur = 0, SKBlendMode Blend = SKBlendMode.SrcOver)
{
    public static implicit operator Ink(SKColor color) => new(color);

    /// <summary>A colour written as 0xAARRGGBB.</summary>
    public static implicit operator Ink(uint argb) => new(new SKColor(argb));

    public static Ink Linear(SKPoint from, SKPoint to, SKColor[] colors, float[]? stops = null) =>
        new(SKColors.White, SKShader.CreateLinearGradient(from, to, colors, stops, SKShaderTileMode.Clamp));

    public static Ink Vertical(SKRect box, params SKColor[] colors) => Linear(new(0, box.Top), new(0, box.Bottom), colors);

    public static Ink Horizontal(SKRect box, params SKColor[] colors) => Linear(new(box.Left, 0), new(box.Right, 0), colors);

    public static Ink Diagonal(SKRect box, params SKColor[] colors) => Linear(box.Location, new(box.Right, box.Bottom), colors);

    public static Ink Radial(SKPoint center, float radius, params SKColor[] colors) =>
        new(SKColors.White, SKShader.CreateRadialGradient(center, radius, colors, SKShaderTileMode.Clamp));

    /// <summary>Polished metal of the given colour, lit from above.</summary>
    public static Ink Metal(SKRect box, SKColor color) =>
        Vertical(box, color.Lighter(0.65f), color, color.Darker(0.35f), color.Lighter(0.15f));

    public Ink Blurred(float sigma) => this with { Blur = sigma };

    public Ink Blended(SKBlendMode mode) => this with { Blend = mode };

    public Ink Faded(float opacity) => this with { Color = Color.Faded(opacity) };

    /// <summary>A paint that fills, or strokes when a width is given. The caller disposes of it.</summary>
    public SKPaint ToPaint(float strokeWidth = 0) => new()
    {
        IsAntialias = true,
        Color = Color,
        Shader = Shader,
        BlendMode = Blend,
        MaskFilter = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null,
        Style = strokeWidth > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill,
        StrokeWidth = strokeWidth,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };
}
