namespace Brevane.Game;

/// <summary>The side that an effect aims at, seen from its user.</summary>
public enum TargetType
{
    ALLY = 1,
    ENEMY = 2,
}
