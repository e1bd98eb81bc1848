namespace Brevane.Artwork;

/// <summary>
/// The summoning engine's two brass rings, turned about its middle as the bones <see cref="CircleSequence.OuterRing"/> and
/// <see cref="CircleSequence.InnerRing"/> turn in whatever animation plays on the skeleton that they follow. While they turn
/// they are drawn from their shapes: as pictures in the skeleton, turned and sampled, the two took some 6-7 ms of one core
/// in each frame of the circle. Once an animation that does not loop has ended they stand still for as long as the cards
/// show, and are copied in from a picture of both, painted once at the size at which they are seen: a worker paints it
/// while they turn, at the angles at which they will come to stand.
/// </summary>
public sealed class CircleGears(SkeletonPlayer engine) : PosedGraphic<(float Outer, float Inner, bool Ended, (float Outer, float Inner)? Standing)>
{
    // Shared by every engine and never let go, so that a worker may play them while a circle goes.
    static readonly SKPicture outer = Record(CircleSequence.PaintOuterRing);
    static readonly SKPicture inner = Record(CircleSequence.PaintInnerRing);

    readonly SKPaint faded = new();

    // The copy of the rings standing at the angles that it was made for; another pose is given a copy of its own, as a
    // worker may still be painting the one before.
    StillCopy? still;
    (float Outer, float Inner) stillAt;

    // The keys that turn the rings in the animation last looked up.
    (SkeletonData? Data, string? Animation, Timeline? Outer, Timeline? Inner) turns;

    protected override float Overhang => 0;

    protected override void DrawPose(SKCanvas canvas, Color tint)
    {
        if (tint.A <= 0)
            return;
        var box = Bounds;
        faded.Color = Fade.Of(tint);
        var paint = tint.A < 1 ? faded : null;
        if (Drawn.Ended)
        {
            if (StillAt((Drawn.Outer, Drawn.Inner)).TryDraw(canvas, box, paint))
                return;
        }
        else if (Drawn.Standing is { } standing)
            StillAt(standing).PaintAhead(canvas, box);
        canvas.Save();
        canvas.Translate(box.MidX, box.MidY);
        Rings(canvas, (Drawn.Outer, Drawn.Inner), paint);
        canvas.Restore();
    }

    StillCopy StillAt((float Outer, float Inner) angles)
    {
        if (still == null || stillAt != angles)
        {
            still?.Dispose();
            (still, stillAt) = (new(CircleSequence.RingReach, each => Rings(each, angles, paint: null)), angles);
        }
        return still;
    }

    static void Rings(SKCanvas canvas, (float Outer, float Inner) angles, SKPaint? paint)
    {
        Turned(canvas, outer, angles.Outer, paint);
        Turned(canvas, inner, angles.Inner, paint);
    }

    static void Turned(SKCanvas canvas, SKPicture ring, float degrees, SKPaint? paint)
    {
        canvas.Save();
        canvas.RotateDegrees(degrees);
        canvas.DrawPicture(ring, paint);
        canvas.Restore();
    }

    protected override void OnDisable() => still?.Drop();

    protected override void OnDestroy()
    {
        faded.Dispose();
        still?.Dispose();
    }

    // At rest while nothing plays, as before the engine is started. An animation that does not loop leaves the rings
    // standing at its last keys.
    protected override (float Outer, float Inner, bool Ended, (float Outer, float Inner)? Standing) Pose()
    {
        if (engine.Current() is not { } playback || engine.Data is not { } data)
            return (0, 0, false, null);
        if (!ReferenceEquals(turns.Data, data) || turns.Animation != playback.Name)
            turns = (data, playback.Name, TurnOf(data, playback.Name, CircleSequence.OuterRing), TurnOf(data, playback.Name, CircleSequence.InnerRing));
        var standing = playback.Loop ? ((float, float)?)null : (turns.Outer?.At(float.PositiveInfinity) ?? 0, turns.Inner?.At(float.PositiveInfinity) ?? 0);
        return (turns.Outer?.At(playback.Time) ?? 0, turns.Inner?.At(playback.Time) ?? 0, playback is { IsComplete: true, Loop: false }, standing);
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
