namespace Brevane.Artwork;

/// <summary>
/// The rays that the summoning engine sends out as it spins up, over the engine and turned about its middle as
/// <see cref="CircleSequence.SpinUp"/> plays on the skeleton that they follow. They are filled as shapes in each frame: a
/// picture of them, turned, was sampled over most of the window, and on the CPU took some 18 ms of one core a frame. Once the
/// spin-up has ended they stand upright and full for as long as the cards show, and are copied in from their light, painted
/// once at the size at which they are seen: filled anew, they cost some 3 ms of one core in each of those frames.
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

    readonly SKPaint copied = new();
    readonly SKPath rays = CircleSequence.RayShapes();
    (float Alpha, float Turn) drawn;
    (SKImage Image, SKPoint Corner, SKPoint Middle, float Scale)? still;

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
        var level = (byte)MathF.Round(Math.Clamp(alpha, 0, 1) * 255);
        var matrix = canvas.TotalMatrix;
        if (drawn.Turn == 0 && matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, Persp0: 0, Persp1: 0 } && matrix.ScaleX == matrix.ScaleY)
        {
            var (middle, scale) = (matrix.MapPoint(box.MidX, box.MidY), matrix.ScaleX);
            if (still is not { } known || known.Middle != middle || known.Scale != scale)
            {
                still?.Image.Dispose();
                still = Paint(middle, scale);
            }
            copied.Color = SKColors.White.WithAlpha(level);
            canvas.Save();
            canvas.ResetMatrix();
            canvas.DrawImage(still.Value.Image, still.Value.Corner.X, still.Value.Corner.Y, SKSamplingOptions.Default, copied);
            canvas.Restore();
            return;
        }
        light.Color = SKColors.White.WithAlpha(level);
        canvas.Save();
        canvas.Translate(box.MidX, box.MidY);
        canvas.RotateDegrees(drawn.Turn);
        canvas.DrawPath(rays, light);
        canvas.Restore();
    }

    // The rays' light on whole pixels as they fall about that middle, without alpha: laid over the frame, it adds to it as
    // the rays' own blending does, the quick way.
    (SKImage, SKPoint, SKPoint, float) Paint(SKPoint middle, float scale)
    {
        var reach = CircleSequence.RayReach * scale;
        var corner = new SKPoint(MathF.Floor(middle.X - reach), MathF.Floor(middle.Y - reach));
        var side = (int)MathF.Ceiling(2 * reach) + 2;
        using var bitmap = new SKBitmap(new SKImageInfo(side, side));
        bitmap.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Translate(middle.X - corner.X, middle.Y - corner.Y);
            canvas.Scale(scale);
            light.Color = SKColors.White;
            canvas.DrawPath(rays, light);
        }
        var bytes = bitmap.GetPixelSpan();
        for (var alpha = 3; alpha < bytes.Length; alpha += 4)
            bytes[alpha] = 0;
        bitmap.SetImmutable();
        return (SKImage.FromBitmap(bitmap), corner, middle, scale);
    }

    protected override void OnDisable()
    {
        still?.Image.Dispose();
        still = null;
    }

    protected override void OnDestroy()
    {
        copied.Dispose();
        light.Shader?.Dispose();
        light.Dispose();
        rays.Dispose();
    }

    // Unseen while the engine idles, as before it is started.
    (float Alpha, float Turn) Pose() => engine.Current() is { Name: CircleSequence.SpinUp } playback
        ? (CircleSequence.RaysFade.At(playback.Time), CircleSequence.RaysTurn.At(playback.Time))
        : (0, CircleSequence.RaysTurn.At(0));
}
