namespace Brevane.Artwork;

/// <summary>
/// The rays that the summoning engine sends out as it spins up, over the engine and turned about its middle as
/// <see cref="CircleSequence.SpinUp"/> plays on the skeleton that they follow. They are filled as shapes in each frame: a
/// picture of them, turned, was sampled over most of the window, and on the CPU took some 18 ms of one core a frame. Once the
/// spin-up has ended they stand upright and full for as long as the cards show, and are copied in from their light, painted
/// once at the size at which they are seen: filled anew, they cost some 3 ms of one core in each of those frames.
/// </summary>
public sealed class CircleRays(SkeletonPlayer engine) : PosedGraphic<(float Alpha, float Turn)>
{
    readonly SKPaint light = new()
    {
        IsAntialias = true,
        BlendMode = SKBlendMode.Plus,
        Shader = SKShader.CreateRadialGradient(new(0, 0), CircleSequence.RayReach, [CircleSequence.RayLight, CircleSequence.RayLight.WithAlpha(0)],
            SKShaderTileMode.Clamp),
    };

    readonly SKPaint copied = new();
    readonly SKPath rays = CircleSequence.RayShapes();
    StillCopy? still;

    protected override void DrawPose(SKCanvas canvas, Color tint)
    {
        var alpha = Drawn.Alpha * tint.A;
        if (alpha <= 0)
            return;
        var box = Bounds;
        var level = (byte)MathF.Round(Math.Clamp(alpha, 0, 1) * 255);
        // Faded, the copy of their light would be laid over through a blend that adds without limit, and run past white
        // where the frame under it is bright; filled, they add up to white.
        if (Drawn.Turn == 0 && level == 255)
        {
            still ??= new(CircleSequence.RayReach, PaintLight, WithoutAlpha);
            copied.Color = SKColors.White.WithAlpha(level);
            if (still.TryDraw(canvas, box, copied))
                return;
        }
        light.Color = SKColors.White.WithAlpha(level);
        canvas.Save();
        canvas.Translate(box.MidX, box.MidY);
        canvas.RotateDegrees(Drawn.Turn);
        canvas.DrawPath(rays, light);
        canvas.Restore();
    }

    // The rays' light, full; copied in without alpha, it adds to the frame as the rays' own blending does, the quick way.
    void PaintLight(SKCanvas canvas)
    {
        light.Color = SKColors.White;
        canvas.DrawPath(rays, light);
    }

    static void WithoutAlpha(SKBitmap bitmap)
    {
        var bytes = bitmap.GetPixelSpan();
        for (var alpha = 3; alpha < bytes.Length; alpha += 4)
            bytes[alpha] = 0;
    }

    protected override void OnDisable() => still?.Drop();

    protected override void OnDestroy()
    {
        copied.Dispose();
        still?.Dispose();
        light.Shader?.Dispose();
        light.Dispose();
        rays.Dispose();
    }

    // Unseen while the engine idles, as before it is started.
    protected override (float Alpha, float Turn) Pose() => engine.Current() is { Name: CircleSequence.SpinUp } playback
        ? (CircleSequence.RaysFade.At(playback.Time), CircleSequence.RaysTurn.At(playback.Time))
        : (0, CircleSequence.RaysTurn.At(0));
}
