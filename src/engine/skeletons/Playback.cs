namespace Brevane.Engine;

/// <summary>One run of an animation on a track of a <see cref="SkeletonPlayer"/>.</summary>
public sealed class Playback
{
    internal Playback(SkeletonAnimation animation, bool loop) => (Animation, Loop) = (animation, loop);

    public string Name => Animation.Name;
    public bool Loop { get; }

    /// <summary>Seconds into the animation, or into the present lap of a loop.</summary>
    public float Time { get; internal set; }

    public bool IsComplete { get; internal set; }

    internal SkeletonAnimation Animation { get; }
    internal int NextEvent { get; set; }
    internal bool IsAnnounced { get; set; }

    /// <summary>While queued: the seconds still to wait once the track is free.</summary>
    internal float Delay { get; set; }
}
