namespace Brevane.Game;

/// <summary>A mission is in progress, has its reward ready, or has been claimed.</summary>
public enum MissionStatus
{
    NONE = 0,
    RECEIVE = 1,
    RECEIVED = 2,
}
