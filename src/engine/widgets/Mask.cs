namespace Brevane.Engine;

/// <summary>Cuts the children's drawing and taps to the node's box.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; init; }

    /// <summary>An outline for the box, in drawing space, that the drawing is cut to instead.</summary>
    public Func<SKRect, SKPath>? Shape { get; init; }

    (SKRect Box, SKPath? Path) outline;

    /// <summary>
    /// The part of the node's box in pixels, <paramref name="box"/> when upright, that the cut lets through whole: what is
    /// drawn opaque there hides all under it.
    /// </summary>
    internal SKRect Inner(SKRect box, float pixelsPerUnit) => Shape != null ? SKRect.Empty : SKRect.Inflate(box, -CornerRadius * pixelsPerUnit, -CornerRadius * pixelsPerUnit);

    /// <summary>Whether the cut is antialiased: a shape or rounded corners. A plain upright box cuts to whole pixels.</summary>
    internal bool IsAntialiased => Shape != null || CornerRadius > 0;

    internal void Clip(SKCanvas canvas)
    {
        var box = Node.Bounds;
        if (!IsAntialiased)
        {
            canvas.ClipRect(box);
            return;
        }

        if (outline.Path == null || outline.Box != box)
            outline = (box, Shape?.Invoke(box) ?? Rounded(box));
        canvas.ClipPath(outline.Path, antialias: true);
    }

    SKPath Rounded(SKRect box)
    {
        using var path = new SKPathBuilder();
        path.AddRoundRect(box, CornerRadius, CornerRadius);
        return path.Detach();
    }
}
