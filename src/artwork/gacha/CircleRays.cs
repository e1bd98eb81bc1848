namespace Brevane.Artwork;

/// <summary>
/// The rays that the summoning engine sends out as it spins up, over the engine and turned about its middle as
/// <see cref="CircleSequence.SpinUp"/> plays on the skeleton that they follow. Their light is laid over what lies under them,
/// which brightens it without burning it out. It is round about the middle, so it is painted once at the size at which it is
/// seen, and each frame fills the rays' turned outline from it: its gradient evaluated and added at each pixel of the rays
/// took some 6 ms of one core a frame. Once the spin-up has ended they stand upright and full for as long as the cards show,
/// and are copied in from a picture of them, painted once too.
/// </summary>
public sealed class CircleRays(SkeletonPlayer engine) : PosedGraphic<(float Alpha, float Turn)>
{
    readonly SKPaint light = new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(new(0, 0), CircleSequence.RayReach, [CircleSequence.RayLight, CircleSequence.RayLight.WithAlpha(0)],
            SKShaderTileMode.Clamp),
    };

    readonly SKPaint copied = new();
    readonly SKPaint lit = new() { IsAntialias = true };
    readonly SKPath rays = CircleSequence.RayShapes();
    StillCopy? still;
    StillCopy? round;

    protected override void DrawPose(SKCanvas canvas, Color tint)
    {
        var alpha = Drawn.Alpha * tint.A;
        var box = Bounds;
        round ??= new(CircleSequence.RayReach, PaintRound);
        still ??= new(CircleSequence.RayReach, PaintLight);
        // The frame in which the rays come to stand, among the heaviest, need not paint their picture standing: a worker
        // paints it while they turn.
        if (Drawn.Turn != 0)
            still.PaintAhead(canvas, box);
        if (alpha <= 0)
        {
            // Unseen before the spin-up: its first frame, already among the heaviest, need not paint the light too.
            if (Drawn.Turn != 0)
            {
                canvas.Save();
                canvas.Translate(box.MidX, box.MidY);
                round.Prepare(canvas);
                canvas.Restore();
            }
            return;
        }
        var level = (byte)MathF.Round(Math.Clamp(alpha, 0, 1) * 255);
        if (Drawn.Turn == 0)
        {
            copied.Color = SKColors.White.WithAlpha(level);
            if (still.TryDraw(canvas, box, copied))
            {
                round.Drop();
                return;
            }
        }
        canvas.Save();
        canvas.Translate(box.MidX, box.MidY);
        canvas.RotateDegrees(Drawn.Turn);
        lit.Color = SKColors.White.WithAlpha(level);
        if (!round.TryFill(canvas, rays, lit))
        {
            light.Color = lit.Color;
            canvas.DrawPath(rays, light);
        }
        canvas.Restore();
    }

    // The light all round, which the rays let through as they turn.
    void PaintRound(SKCanvas canvas)
    {
        light.Color = SKColors.White;
        canvas.DrawCircle(0, 0, CircleSequence.RayReach, light);
    }

    // The rays' light, full; painted ahead on a worker, with a light and rays of its own.
    static void PaintLight(SKCanvas canvas)
    {
        using var rays = CircleSequence.RayShapes();
        using var gradient = SKShader.CreateRadialGradient(new(0, 0), CircleSequence.RayReach,
            [CircleSequence.RayLight, CircleSequence.RayLight.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var light = new SKPaint { IsAntialias = true, Shader = gradient };
        canvas.DrawPath(rays, light);
    }

    protected override void OnDisable()
    {
        still?.Drop();
        round?.Drop();
    }

    protected override void OnDestroy()
    {
        copied.Dispose();
        lit.Dispose();
        still?.Dispose();
        round?.Dispose();
        light.Shader?.Dispose();
        light.Dispose();
        rays.Dispose();
    }

    // Unseen while the engine idles, as before it is started.
    protected override (float Alpha, float Turn) Pose() => engine.Current() is { Name: CircleSequence.SpinUp } playback
        ? (CircleSequence.RaysFade.At(playback.Time), CircleSequence.RaysTurn.At(playback.Time))
        : (0, CircleSequence.RaysTurn.At(0));
}
