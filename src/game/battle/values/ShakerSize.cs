namespace Brevane.Game;

/// <summary>How hard the screen shakes.</summary>
public enum ShakerSize
{
    SMALL = 1,
    MIDDLE = 2,
    LARGE = 3,
    SPECIAL = 4,
}
