namespace Brevane.Artwork;

/// <summary>
/// The summoning engine's two brass rings, turned about its middle as the bones <see cref="CircleSequence.OuterRing"/> and
/// <see cref="CircleSequence.InnerRing"/> turn in whatever animation plays on the skeleton that they follow. While they turn
/// they are drawn from their shapes: as pictures in the skeleton, turned and sampled, the two took some 6-7 ms of one core
/// in each frame of the circle. Once an animation that does not loop has ended they stand still for as long as the cards
/// show, and are copied in from a picture of both, painted once at the size at which they are seen.
/// </summary>
public sealed class CircleGears(SkeletonPlayer engine) : Graphic
{
    readonly SKPicture outer = Record(CircleSequence.PaintOuterRing);
    readonly SKPicture inner = Record(CircleSequence.PaintInnerRing);
    readonly SKPaint faded = new();
    (float Outer, float Inner, bool Ended) drawn;
    (SKImage Image, SKPoint Corner, SKPoint Middle, float Scale, float Outer, float Inner)? still;

    // The keys that turn the rings in the animation last looked up.
    (SkeletonData? Data, string? Animation, Timeline? Outer, Timeline? Inner) turns;

    protected override float Overhang => 0;

    protected override void OnUpdate()
    {
        if (Pose() != drawn)
            Invalidate();
    }

    protected override void Draw(SKCanvas canvas, Color tint)
    {
        drawn = Pose();
        Settle();
        if (tint.A <= 0)
            return;
        var box = Bounds;
        faded.Color = SKColors.White.WithAlpha((byte)MathF.Round(Math.Clamp(tint.A, 0, 1) * 255));
        var paint = tint.A < 1 ? faded : null;
        var matrix = canvas.TotalMatrix;
        if (drawn.Ended && matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, Persp0: 0, Persp1: 0 } && matrix.ScaleX == matrix.ScaleY)
        {
            var (middle, scale) = (matrix.MapPoint(box.MidX, box.MidY), matrix.ScaleX);
            if (still is not { } known || known.Middle != middle || known.Scale != scale || (known.Outer, known.Inner) != (drawn.Outer, drawn.Inner))
            {
                still?.Image.Dispose();
                still = Paint(middle, scale);
            }
            canvas.Save();
            canvas.ResetMatrix();
            canvas.DrawImage(still.Value.Image, still.Value.Corner.X, still.Value.Corner.Y, SKSamplingOptions.Default, paint);
            canvas.Restore();
            return;
        }
        canvas.Save();
        canvas.Translate(box.MidX, box.MidY);
        Rings(canvas, paint);
        canvas.Restore();
    }

    void Rings(SKCanvas canvas, SKPaint? paint)
    {
        Turned(canvas, outer, drawn.Outer, paint);
        Turned(canvas, inner, drawn.Inner, paint);
    }

    static void Turned(SKCanvas canvas, SKPicture ring, float degrees, SKPaint? paint)
    {
        canvas.Save();
        canvas.RotateDegrees(degrees);
        canvas.DrawPicture(ring, paint);
        canvas.Restore();
    }

    // Both rings as they stand, on whole pixels as they fall about that middle.
    (SKImage, SKPoint, SKPoint, float, float, float) Paint(SKPoint middle, float scale)
    {
        var reach = CircleSequence.RingReach * scale;
        var corner = new SKPoint(MathF.Floor(middle.X - reach), MathF.Floor(middle.Y - reach));
        var side = (int)MathF.Ceiling(2 * reach) + 2;
        using var bitmap = new SKBitmap(new SKImageInfo(side, side));
        bitmap.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Translate(middle.X - corner.X, middle.Y - corner.Y);
            canvas.Scale(scale);
            Rings(canvas, paint: null);
        }
        bitmap.SetImmutable();
        return (SKImage.FromBitmap(bitmap), corner, middle, scale, drawn.Outer, drawn.Inner);
    }

    protected override void OnDisable()
    {
        still?.Image.Dispose();
        still = null;
    }

    protected override void OnDestroy()
    {
        outer.Dispose();
        inner.Dispose();
        faded.Dispose();
    }

    // At rest while nothing plays, as before the engine is started.
    (float Outer, float Inner, bool Ended) Pose()
    {
        if (engine.Current() is not { } playback || engine.Data is not { } data)
            return (0, 0, false);
        if (!ReferenceEquals(turns.Data, data) || turns.Animation != playback.Name)
            turns = (data, playback.Name, TurnOf(data, playback.Name, CircleSequence.OuterRing), TurnOf(data, playback.Name, CircleSequence.InnerRing));
        return (turns.Outer?.At(playback.Time) ?? 0, turns.Inner?.At(playback.Time) ?? 0, playback is { IsComplete: true, Loop: false });
    }

    static Timeline? TurnOf(SkeletonData data, string animation, string bone)
    {
        var index = Array.FindIndex(data.Bones, each => each.Name == bone);
        return data.FindAnimation(animation)?.Timelines.FirstOrDefault(line => line is { Of: Timeline.Property.Angle } && line.Target == index);
    }

    static SKPicture Record(Action<SKCanvas> paint)
    {
        using var recorder = new SKPictureRecorder();
        var reach = CircleSequence.RingReach;
        paint(recorder.BeginRecording(SKRect.Create(-reach, -reach, 2 * reach, 2 * reach)));
        return recorder.EndRecording();
    }
}
