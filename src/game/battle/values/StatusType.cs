namespace Brevane.Game;

/// <summary>A group of effects on the status screen.</summary>
public enum StatusType
{
    BadStatus = 1,
    BufStatus = 2,
    DebufStatus = 3,
}
