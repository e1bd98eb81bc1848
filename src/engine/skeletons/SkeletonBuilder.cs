namespace Brevane.Engine;

/// <summary>
/// Puts a skeleton together. Paint every piece where it sits in the figure at rest, and say where its pivot is.
/// Slots are drawn in the order in which they are added. A name that is unknown or used twice throws.
/// </summary>
public sealed class SkeletonBuilder
{
    /// <summary>The bone at the origin, which every skeleton has.</summary>
    public const string Root = "root";

    readonly OrderedDictionary<string, SkeletonData.Bone> bones = new() { [Root] = new(Root, -1, 0, 0) };
    readonly OrderedDictionary<string, SkeletonData.Slot> slots = [];
    readonly OrderedDictionary<string, SkeletonAnimation> animations = [];

    public SkeletonBuilder Bone(string name, float x = 0, float y = 0, string parent = Root)
    {
        bones.Add(name, new(name, BoneIndex(parent), x, y));
        return this;
    }

    /// <summary>Adds a slot. Its picture, if it has one, is shown at rest as the attachment of the slot's own name.</summary>
    public SkeletonBuilder Slot(string name, string bone = Root, Cutout? picture = null, bool additive = false, float alpha = 1)
    {
        slots.Add(name, new(name, BoneIndex(bone), null, additive, alpha, []));
        return picture == null ? this : Attach(name, name, picture, shown: true);
    }

    /// <summary>Adds a bone and a slot on it, both of this name.</summary>
    public SkeletonBuilder Part(
        string name, Cutout? picture, float x = 0, float y = 0, string parent = Root, bool additive = false, float alpha = 1) =>
        Bone(name, x, y, parent).Slot(name, name, picture, additive, alpha);

    /// <summary>Gives a slot another picture that a key or the game can show.</summary>
    public SkeletonBuilder Attach(string slot, string name, Cutout picture, bool shown = false, string? skin = null)
    {
        var old = slots[slot];
        slots[slot] = old with
        {
            Attachments = [.. old.Attachments, new(name, picture, skin)],
            Shown = shown ? name : old.Shown,
        };
        return this;
    }

    public SkeletonBuilder Animate(string name, double seconds, Action<AnimationBuilder>? keys = null)
    {
        var animation = new AnimationBuilder(this, (float)seconds);
        keys?.Invoke(animation);
        animations.Add(name, animation.Build(name));
        return this;
    }

    /// <param name="blend">The seconds over which the bones glide from one animation into the next.</param>
    public SkeletonData Build(float blend = 0) => new([.. bones.Values], [.. slots.Values], [.. animations.Values]) { Blend = blend };

    internal int BoneIndex(string name) =>
        bones.IndexOf(name) is >= 0 and var index ? index : throw new ArgumentException($"No bone \"{name}\".");

    internal int SlotIndex(string name) =>
        slots.IndexOf(name) is >= 0 and var index ? index : throw new ArgumentException($"No slot \"{name}\".");
}
