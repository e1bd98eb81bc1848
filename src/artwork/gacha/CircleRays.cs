namespace Brevane.Artwork;

/// <summary>
/// The rays that the summoning engine sends out as it spins up, over the engine and turned about its middle as
/// <see cref="CircleSequence.SpinUp"/> plays on the skeleton that they follow. They are filled as shapes in each frame: a
/// picture of them, turned, was sampled over most of the window, and on the CPU took some 18 ms of one core a frame.
/// </summary>
public sealed class CircleRays(SkeletonPlayer engine) : Graphic
{
    readonly SKPaint light = new()
    {
        IsAntialias = true,
        BlendMode = SKBlendMode.Plus,
        Shader = SKShader.CreateRadialGradient(new(0, 0), CircleSequence.RayReach, [CircleSequence.RayLight, CircleSequence.RayLight.WithAlpha(0)],
            SKShaderTileMode.Clamp),
    };

    readonly SKPath rays = CircleSequence.RayShapes();
    (float Alpha, float Turn) drawn;

    protected override void OnUpdate()
    {
        if (Pose() != drawn)
            Invalidate();
    }

    protected override void Draw(SKCanvas canvas, Color tint)
    {
        drawn = Pose();
        Settle();
        var alpha = drawn.Alpha * tint.A;
        if (alpha <= 0)
            return;
        var box = Bounds;
        light.Color = SKColors.White.WithAlpha((byte)MathF.Round(Math.Clamp(alpha, 0, 1) * 255));
        canvas.Save();
        canvas.Translate(box.MidX, box.MidY);
        canvas.RotateDegrees(drawn.Turn);
        canvas.DrawPath(rays, light);
        canvas.Restore();
    }

    protected override void OnDestroy()
    {
        light.Shader?.Dispose();
        light.Dispose();
        rays.Dispose();
    }

    // Unseen while the engine idles, as before it is started.
    (float Alpha, float Turn) Pose() => engine.Current() is { Name: CircleSequence.SpinUp } playback
        ? (CircleSequence.RaysFade.At(playback.Time), CircleSequence.RaysTurn.At(playback.Time))
        : (0, CircleSequence.RaysTurn.At(0));
}
