namespace Brevane.Engine;

/// <summary>
/// A figure of cutouts on a tree of bones, with its animations; made by a <see cref="SkeletonBuilder"/>. Pivots and
/// cutouts all lie in the one space of the figure at rest: canvas units, y down, angles in degrees clockwise.
/// </summary>
public sealed record SkeletonData(SkeletonData.Bone[] Bones, SkeletonData.Slot[] Slots, SkeletonAnimation[] Animations) : IAssetData
{
    const float ShortestAnimation = 0.001f;
    const float LongestAnimation = 3600;

    /// <summary>A pivot. Its parent comes before it; the root has the parent -1.</summary>
    public sealed record Bone(string Name, int Parent, float X, float Y);

    /// <summary>A place in the drawing order that shows one of its attachments, or none.</summary>
    public sealed record Slot(string Name, int Bone, string? Shown, bool Additive, float Alpha, Attachment[] Attachments);

    /// <summary>One with a skin replaces its namesake without one, while that skin is worn.</summary>
    public sealed record Attachment(string Name, Cutout Picture, string? Skin);

    /// <summary>The seconds over which the bones glide from one animation into the next.</summary>
    public float Blend { get; init; }

    /// <summary>Null when the bytes are damaged.</summary>
    public static SkeletonData? Decode(byte[] file) => AssetFile.Decode<SkeletonData>(file);

    public byte[] Encode() => AssetFile.Encode(this);

    public SkeletonAnimation? FindAnimation(string? name) => Array.Find(Animations, animation => animation.Name == name);

    /// <summary>The slot's index, or -1.</summary>
    /// <remarks>A loop: a lookup by a lambda makes a closure, and a graphic that follows a slot reads it in every frame.</remarks>
    public int FindSlot(string name)
    {
        for (var i = 0; i < Slots.Length; i++)
        {
            if (Slots[i].Name == name)
                return i;
        }
        return -1;
    }

    /// <summary>Paints the figure about the canvas's origin as it stands at a moment of an animation, or at rest.</summary>
    public void Paint(SKCanvas canvas, string? animation = null, float time = 0)
    {
        var pose = new SkeletonPose(this);
        if (animation != null)
            pose.Show(FindAnimation(animation) ?? throw new ArgumentException($"No animation \"{animation}\"."), time);
        pose.Draw(canvas, Color.White);
    }

    /// <summary>What lies in <paramref name="view"/> at a moment of an animation.</summary>
    public Sprite Still(SKRect view, string? animation = null, float time = 0) => new(view.Width, view.Height, (canvas, bounds) =>
    {
        canvas.ClipRect(bounds);
        canvas.Translate(-view.Left, -view.Top);
        Paint(canvas, animation, time);
    });

    IEnumerable<Cutout> IAssetData.Cutouts() => Slots.SelectMany(slot => slot.Attachments).Select(attachment => attachment.Picture);

    bool IAssetData.IsSound() =>
        Bones.Index().All(each => each.Item is { Parent: >= -1 } && each.Item.Parent < each.Index)
        && Slots.All(slot => slot != null && (uint)slot.Bone < Bones.Length && slot.Attachments.All(each => each != null))
        && Animations.All(animation => animation is { Duration: 0 or (>= ShortestAnimation and <= LongestAnimation) } && Fits(animation));

    bool Fits(SkeletonAnimation animation) =>
        animation.Timelines.All(line => line is { Keys.Length: > 0 } && (uint)line.Target < (line.MovesBone ? Bones.Length : Slots.Length))
        && animation.Swaps.All(swap => (uint)swap.Slot < Slots.Length)
        && animation.Events.All(each => each.Name != null);
}
