namespace Brevane.Game;

/// <summary>The colour of a result's circle.</summary>
public enum GachaHoldColor
{
    White = 1,
    Blue = 2,
    Green = 3,
    Red = 4,
}
