namespace Brevane.Engine;

public enum MovieStatus
{
    Stopped,
    Preparing,
    Ready,

    /// <summary>Also while paused. Lasts at least a whole frame, so that polling cannot miss it.</summary>
    Playing,

    Ended,

    /// <summary>The file is missing or damaged.</summary>
    Failed,
}
