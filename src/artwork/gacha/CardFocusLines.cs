namespace Brevane.Artwork;

/// <summary>
/// The lines that rush in on the card, drawn under the card skeleton beside which it stands on the same node: they show
/// while the skeleton's <see cref="CardSequence.FocusSlot"/> shows an attachment, faded as that slot is and scaled and turned
/// as <see cref="CardSequence.CardBone"/> is in whatever animation plays. They are filled as shapes in each frame: as a
/// picture in the skeleton, 2200 units square, they were sampled over the whole window, about twice what filling them costs
/// in a frame in which the card turns or swells, and the picture and the light copy made of it held some 19 MB each.
/// </summary>
public sealed class CardFocusLines(SkeletonPlayer card) : PosedGraphic<(bool Shown, float Alpha, float Scale, float Turn)>
{
    // Below this the skeleton's own pieces draw nothing either.
    const float Invisible = 0.004f;

    readonly (SKPath Shape, SKColor Colour)[] lines = CardSequence.FocusLines();
    readonly SKPaint paint = new() { IsAntialias = true, BlendMode = SKBlendMode.Plus };

    // The keys of the animation last looked up.
    (SkeletonData? Data, string? Animation, Timeline? Alpha, Timeline? Scale, Timeline? Turn) keys;

    protected override void DrawPose(SKCanvas canvas, Color tint)
    {
        var colour = card.Color * tint;
        var alpha = Drawn.Alpha * colour.A;
        if (!Drawn.Shown || alpha < Invisible)
            return;
        var place = Matrix3x2.CreateScale(Drawn.Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(Drawn.Turn));
        canvas.Save();
        canvas.Concat(new SKMatrix(place.M11, place.M21, place.M31, place.M12, place.M22, place.M32, 0, 0, 1));
        foreach (var (shape, own) in lines)
        {
            paint.Color = (Color)own * colour.WithAlpha(alpha);
            canvas.DrawPath(shape, paint);
        }
        canvas.Restore();
    }

    // Attachments are set by timers and routines, which run after the skeleton's own update.
    protected override void OnLateUpdate()
    {
        if (!Pose().Equals(Drawn))
            Invalidate();
    }

    protected override void OnDestroy()
    {
        foreach (var (shape, _) in lines)
            shape.Dispose();
        paint.Dispose();
    }

    // Apart from the pose, which would otherwise make the lookups' closure each time that it is read.
    static (SkeletonData, string, Timeline?, Timeline?, Timeline?) KeysOf(SkeletonData data, string animation, int slot)
    {
        var bone = Array.FindIndex(data.Bones, each => each.Name == CardSequence.CardBone);
        var timelines = data.FindAnimation(animation)?.Timelines ?? [];
        return (data, animation, timelines.FirstOrDefault(line => line is { Of: Timeline.Property.Alpha } && line.Target == slot),
            timelines.FirstOrDefault(line => line is { Of: Timeline.Property.ScaleX } && line.Target == bone),
            timelines.FirstOrDefault(line => line is { Of: Timeline.Property.Angle } && line.Target == bone));
    }

    protected override (bool Shown, float Alpha, float Scale, float Turn) Pose()
    {
        if (card is not { Enabled: true, Data: { } data } || card.GetAttachment(CardSequence.FocusSlot) == null)
            return default;
        var slot = data.FindSlot(CardSequence.FocusSlot);
        var rest = data.Slots[slot].Alpha;
        if (card.Current() is not { } playback)
            return (true, rest, 1, 0);
        if (!ReferenceEquals(keys.Data, data) || keys.Animation != playback.Name)
            keys = KeysOf(data, playback.Name, slot);
        return (true, keys.Alpha?.At(playback.Time) ?? rest, keys.Scale?.At(playback.Time) ?? 1, keys.Turn?.At(playback.Time) ?? 0);
    }
}
