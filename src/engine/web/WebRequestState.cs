namespace Brevane.Engine;

public enum WebRequestState
{
    Initial,
    Queued,
    Processing,

    /// <summary>A reply arrived, with whatever status.</summary>
    Finished,
    Error,
    Aborted,
    ConnectionTimedOut,
    TimedOut,
}
