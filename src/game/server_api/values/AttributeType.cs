namespace Brevane.Game;

/// <summary>The element of a unit, a gear or an enemy; <see cref="FREE"/> stands for any or none.</summary>
public enum AttributeType
{
    FIRE = 1,
    WATER = 2,
    EARTH = 3,
    WIND = 4,
    LIGHT = 5,
    DARK = 6,
    FREE = 9,
}
