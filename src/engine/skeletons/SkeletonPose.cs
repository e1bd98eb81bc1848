using static Brevane.Engine.Timeline;

namespace Brevane.Engine;

/// <summary>How one skeleton stands at a moment: its bones, and the colour and attachment of each slot.</summary>
public sealed class SkeletonPose
{
    // Each bone has one value for each of its properties, in their order.
    const int BoneValues = (int)Property.Opacity + 1;

    static readonly float[] BoneAtRest = [0, 0, 0, 1, 1, 1];

    readonly SkeletonData data;
    readonly float[] bones;
    readonly float[] remembered;
    readonly (Matrix3x2 Matrix, float Opacity)[] placed;
    readonly SlotState[] slots;

    public SkeletonPose(SkeletonData data)
    {
        this.data = data;
        bones = new float[data.Bones.Length * BoneValues];
        remembered = new float[bones.Length];
        placed = new (Matrix3x2, float)[data.Bones.Length];
        slots = [.. data.Slots.Select(slot => new SlotState(slot.Shown, Color.White.WithAlpha(slot.Alpha)))];
        Rest();
    }

    public string? Skin { get; set; }

    /// <summary>Null when the slot is empty or unknown.</summary>
    public string? GetAttachment(string slot) => Find(slot)?.Shown;

    /// <summary>An unknown slot is left alone; null or an unknown attachment shows nothing.</summary>
    public void SetAttachment(string slot, string? attachment)
    {
        if (Find(slot) is { } state)
            state.Shown = state.Chosen = attachment;
    }

    public void SetSlotColor(string slot, Color color)
    {
        if (Find(slot) is { } state)
            state.Color = state.ChosenColor = color;
    }

    /// <summary>Stands as at one moment of an animation.</summary>
    public void Show(SkeletonAnimation animation, float time)
    {
        Rest();
        Apply(animation, time);
        UndoSwaps(animation);
        ApplySwaps(animation, float.NegativeInfinity, time);
    }

    public void Draw(SKCanvas canvas, Color tint) => Draw(canvas, new(screen: null), tint);

    /// <param name="stamps">One for each slot, when the pose stands as it stood the frame before: its pieces are then drawn as
    /// pictures that hold still are.</param>
    /// <param name="from">The first slot to draw; those before it are left out.</param>
    internal void Draw(SKCanvas canvas, CutoutBrush brush, Color tint, Stamp[]? stamps = null, int from = 0)
    {
        PlaceBones();
        for (var i = from; i < slots.Length; i++)
        {
            var slot = data.Slots[i];
            var (matrix, opacity) = placed[slot.Bone];
            if (Picture(slot, slots[i].Shown) is not { } picture)
                continue;
            var color = slots[i].Color * tint.WithAlpha(tint.A * opacity);
            if (stamps != null)
                brush.DrawStill(canvas, picture, matrix, color, slot.Additive, BoneAt(slot.Bone), ref stamps[i]);
            else
                brush.Draw(canvas, picture, matrix, color, slot.Additive, BoneAt(slot.Bone));
        }
    }

    /// <summary>Asks for the copies that drawing the pose with <paramref name="brush"/> would take, drawing nothing.</summary>
    /// <param name="soon">Whether the pose is that of the next frame, rather than one further ahead.</param>
    internal void Prepare(SKCanvas canvas, CutoutBrush brush, Color tint, bool soon)
    {
        for (var i = Math.Max(Covering(canvas, brush, tint), 0); i < slots.Length; i++)
        {
            var slot = data.Slots[i];
            var (matrix, opacity) = placed[slot.Bone];
            if (Picture(slot, slots[i].Shown) is { } picture)
                brush.Prepare(canvas, picture, matrix, slots[i].Color * tint.WithAlpha(tint.A * opacity), slot.Additive, BoneAt(slot.Bone), soon);
        }
    }

    /// <summary>
    /// The last slot whose piece, drawn with <paramref name="brush"/>, would paint the whole of the canvas's clip opaque, or
    /// -1: the slots before it would not show. A film's shot that has come in fully hides the one that fades out under it.
    /// Places the bones.
    /// </summary>
    internal int Covering(SKCanvas canvas, CutoutBrush brush, Color tint)
    {
        PlaceBones();
        var clip = canvas.DeviceClipBounds;
        for (var i = slots.Length - 1; i >= 0; i--)
        {
            var slot = data.Slots[i];
            var (matrix, opacity) = placed[slot.Bone];
            if (Picture(slot, slots[i].Shown) is { } picture
                && brush.Hides(canvas, picture, matrix, slots[i].Color * tint.WithAlpha(tint.A * opacity), slot.Additive, clip))
                return i;
        }
        return -1;
    }

    /// <summary>The box, in the figure's own units, that the pieces that show cover as it stands. Places the bones.</summary>
    internal SKRect Bounds()
    {
        PlaceBones();
        SKRect? bounds = null;
        for (var i = 0; i < slots.Length; i++)
        {
            var slot = data.Slots[i];
            if (Picture(slot, slots[i].Shown) is not { } picture)
                continue;
            var place = placed[slot.Bone].Matrix;
            var box = new SKMatrix(place.M11, place.M21, place.M31, place.M12, place.M22, place.M32, 0, 0, 1).MapRect(picture.Box);
            bounds = bounds is { } known ? SKRect.Union(known, box) : box;
        }
        return bounds ?? SKRect.Empty;
    }

    // Where a bone turns its slots about, in their own units.
    Vector2 BoneAt(int bone) => new(data.Bones[bone].X, data.Bones[bone].Y);

    internal void Rest()
    {
        for (var i = 0; i < bones.Length; i += BoneValues)
            BoneAtRest.CopyTo(bones, i);
        foreach (var slot in slots)
            slot.Color = slot.ChosenColor;
    }

    internal void Apply(SkeletonAnimation animation, float time)
    {
        foreach (var line in animation.Timelines)
        {
            if (line.MovesBone)
                bones[line.Target * BoneValues + (int)line.Of] = line.At(time);
            else
                slots[line.Target].Set(line.Of, line.At(time));
        }
    }

    /// <summary>Carries out the swaps later than <paramref name="after"/>, up to and including <paramref name="until"/>.</summary>
    internal void ApplySwaps(SkeletonAnimation animation, float after, float until)
    {
        foreach (var swap in animation.Swaps)
        {
            if (swap.Time > after && swap.Time <= until)
                slots[swap.Slot].Shown = swap.Attachment;
        }
    }

    internal void UndoSwaps(SkeletonAnimation animation)
    {
        foreach (var swap in animation.Swaps)
            slots[swap.Slot].Shown = slots[swap.Slot].Chosen;
    }

    internal void Remember() => bones.CopyTo(remembered, 0);

    /// <summary>Pulls the bones back towards where <see cref="Remember"/> saw them; all the way at a weight of 1.</summary>
    internal void BlendWithRemembered(float weight)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            var gap = remembered[i] - bones[i];
            bones[i] += weight * (i % BoneValues == (int)Property.Angle ? MathF.IEEERemainder(gap, 360) : gap);
        }
    }

    SlotState? Find(string slot) => data.FindSlot(slot) is >= 0 and var index ? slots[index] : null;

    void PlaceBones()
    {
        for (var i = 0; i < placed.Length; i++)
        {
            var bone = data.Bones[i];
            var values = bones.AsSpan(i * BoneValues);
            var local = Matrix3x2.CreateTranslation(-bone.X, -bone.Y)
                * Matrix3x2.CreateScale(values[(int)Property.ScaleX], values[(int)Property.ScaleY])
                * Matrix3x2.CreateRotation(float.DegreesToRadians(values[(int)Property.Angle]))
                * Matrix3x2.CreateTranslation(bone.X + values[(int)Property.X], bone.Y + values[(int)Property.Y]);
            var (parent, opacity) = bone.Parent < 0 ? (Matrix3x2.Identity, 1) : placed[bone.Parent];
            placed[i] = (local * parent, opacity * values[(int)Property.Opacity]);
        }
    }

    Cutout? Picture(SkeletonData.Slot slot, string? name)
    {
        Cutout? plain = null;
        foreach (var attachment in slot.Attachments)
        {
            if (attachment.Name == name && attachment.Skin == Skin)
                return attachment.Picture;
            if (attachment.Name == name && attachment.Skin == null)
                plain = attachment.Picture;
        }
        return plain;
    }

    /// <summary>What is chosen, at rest or by the game, comes back when the keys that override it end.</summary>
    sealed class SlotState(string? attachment, Color color)
    {
        public string? Chosen = attachment;
        public string? Shown = attachment;
        public Color ChosenColor = color;
        public Color Color;

        public void Set(Property channel, float value) => Color = channel switch
        {
            Property.Red => Color with { R = value },
            Property.Green => Color with { G = value },
            Property.Blue => Color with { B = value },
            _ => Color with { A = value },
        };
    }
}
