namespace Brevane.Engine;

public enum CueStatus
{
    Stopped = 0,

    /// <summary>Waiting for the cue sheet to load.</summary>
    Preparing = 1,

    /// <summary>Also while paused.</summary>
    Playing = 2,
    Ended = 3,

    /// <summary>The sheet or the cue does not exist.</summary>
    Error = 4,
}
