namespace Brevane.Engine;

/// <summary>One named motion. Times are in seconds, and swaps and events are in order of time.</summary>
public sealed record SkeletonAnimation(
    string Name, float Duration, Timeline[] Timelines, SkeletonAnimation.Swap[] Swaps, SkeletonAnimation.Event[] Events)
{
    /// <summary>Shows another attachment in a slot, or none.</summary>
    public readonly record struct Swap(float Time, int Slot, string? Attachment);

    public readonly record struct Event(float Time, string Name);
}
