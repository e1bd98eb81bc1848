namespace Brevane.Game;

/// <summary>A side of the battle.</summary>
public enum UnitType
{
    /// <summary>The party.</summary>
    UNIT = 1,

    /// <summary>The enemies of the current wave.</summary>
    MONSTER = 2,
}
