using static Brevane.Engine.Timeline;

namespace Brevane.Engine;

/// <summary>
/// Collects the keys of one animation. Values are relative to the figure at rest, where everything without keys stays.
/// The first and last keys hold before and after their times; several calls for one bone add up to one row of keys.
/// </summary>
public sealed class AnimationBuilder
{
    readonly SkeletonBuilder skeleton;
    readonly OrderedDictionary<(Property Of, int Target), List<Keyframe>> rows = [];
    readonly List<SkeletonAnimation.Swap> swaps = [];
    readonly List<SkeletonAnimation.Event> events = [];

    internal AnimationBuilder(SkeletonBuilder skeleton, float duration) => (this.skeleton, Duration) = (skeleton, duration);

    public float Duration { get; }

    /// <summary>Degrees, clockwise.</summary>
    public AnimationBuilder Turn(string bone, params Keyframe[] keys) => OnBone(Property.Angle, bone, keys);

    public AnimationBuilder Move(string bone, params PairKeyframe[] keys) =>
        MoveX(bone, [.. keys.Select(key => key.X)]).MoveY(bone, [.. keys.Select(key => key.Y)]);

    public AnimationBuilder MoveX(string bone, params Keyframe[] keys) => OnBone(Property.X, bone, keys);

    public AnimationBuilder MoveY(string bone, params Keyframe[] keys) => OnBone(Property.Y, bone, keys);

    public AnimationBuilder Scale(string bone, params Keyframe[] keys) =>
        OnBone(Property.ScaleX, bone, keys).OnBone(Property.ScaleY, bone, keys);

    /// <summary>Scales width and height apart.</summary>
    public AnimationBuilder Stretch(string bone, params PairKeyframe[] keys) =>
        OnBone(Property.ScaleX, bone, keys.Select(key => key.X)).OnBone(Property.ScaleY, bone, keys.Select(key => key.Y));

    /// <summary>The opacity of everything on a bone and its children.</summary>
    public AnimationBuilder FadeBone(string bone, params Keyframe[] keys) => OnBone(Property.Opacity, bone, keys);

    /// <summary>The alpha of one slot, in place of its alpha at rest.</summary>
    public AnimationBuilder Fade(string slot, params Keyframe[] keys) => Add(Property.Alpha, skeleton.SlotIndex(slot), keys);

    /// <summary>The colour that a slot's picture is multiplied by. Alpha is left to <see cref="Fade"/>.</summary>
    public AnimationBuilder Tint(string slot, params (double Time, Color Color)[] keys)
    {
        var index = skeleton.SlotIndex(slot);
        foreach (var (time, color) in keys)
        {
            Add(Property.Red, index, [(time, color.R)]);
            Add(Property.Green, index, [(time, color.G)]);
            Add(Property.Blue, index, [(time, color.B)]);
        }
        return this;
    }

    /// <summary>Shows an attachment, or none, from this time until another key or animation.</summary>
    public AnimationBuilder Show(string slot, double time, string? attachment)
    {
        swaps.Add(new(Within(time), skeleton.SlotIndex(slot), attachment));
        return this;
    }

    public AnimationBuilder Event(double time, string name)
    {
        events.Add(new(Within(time), name));
        return this;
    }

    /// <summary>Turns at an even pace for the whole animation.</summary>
    public AnimationBuilder Spin(string bone, double degrees) => Turn(bone, (0, 0), (Duration, degrees, Ease.Linear));

    /// <summary>Keys that swing about a middle and loop without a seam; <paramref name="lag"/> is a share of one cycle.</summary>
    public Keyframe[] Wave(double amount, double middle = 0, double lag = 0, int cycles = 1)
    {
        var period = Duration / (double)cycles;
        var firstCrest = (lag - Math.Floor(lag) + 0.25 - 2) * period;
        return [.. Enumerable.Range(0, 2 * cycles + 5)
            .Select(i => (Keyframe)(firstCrest + i * period / 2, middle + (i % 2 == 0 ? amount : -amount)))];
    }

    internal SkeletonAnimation Build(string name) => new(
        name,
        Duration,
        [.. rows.Select(row => new Timeline(row.Key.Of, row.Key.Target, [.. row.Value.OrderBy(key => key.Time)]))],
        [.. swaps.OrderBy(swap => swap.Time)],
        [.. events.OrderBy(each => each.Time)]);

    float Within(double time) => Math.Clamp((float)time, 0, Duration);

    AnimationBuilder OnBone(Property property, string bone, IEnumerable<Keyframe> keys) => Add(property, skeleton.BoneIndex(bone), keys);

    AnimationBuilder Add(Property property, int target, IEnumerable<Keyframe> keys)
    {
        foreach (var key in keys)
        {
            rows.TryAdd((property, target), []);
            rows[(property, target)].Add(key);
        }
        return this;
    }
}
