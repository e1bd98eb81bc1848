namespace Brevane.Artwork;

/// <summary>
/// A shade over its node's box in the graphic's colour, with a round clearing through which the one control that the
/// player is to tap shows as bright as ever. The clearing's edge fades over its outer part, so that it reads as light
/// falling on the control rather than a hole cut in the shade.
/// </summary>
public sealed class Spotlight : Graphic
{
    // The part of the radius that is wholly clear; the rest fades into the shade.
    const float ClearPart = 0.8f;

    readonly SKPaint shade = new();

    /// <summary>The middle of the clearing, in the node's units from its pivot, y up.</summary>
    public Vector2 Middle { get; set => Change(ref field, value); }

    /// <summary>How far from its middle the clearing reaches; 0 leaves the shade whole.</summary>
    public float Radius { get; set => Change(ref field, value); }

    protected override float Overhang => 0;

    protected override void Draw(SKCanvas canvas, Color tint)
    {
        if (tint.A <= 0)
            return;
        SKColor colour = tint;
        using var light = Radius > 0
            ? SKShader.CreateRadialGradient(new(Middle.X, -Middle.Y), Radius, [colour.WithAlpha(0), colour.WithAlpha(0), colour],
                [0, ClearPart, 1], SKShaderTileMode.Clamp)
            : null;
        // The paint's alpha would scale the gradient's once more.
        (shade.Color, shade.Shader) = (light == null ? colour : SKColors.White, light);
        canvas.DrawRect(Bounds, shade);
        shade.Shader = null;
    }

    protected override void OnDestroy() => shade.Dispose();
}
