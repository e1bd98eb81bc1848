namespace Brevane.Game;

/// <summary>The kind of condition of a gambit row.</summary>
public enum GumbitStateType
{
    /// <summary>Always true.</summary>
    DEFULT = 1,

    /// <summary>HP at or below a share.</summary>
    HP = 2,

    /// <summary>From a turn on.</summary>
    TURN = 3,

    /// <summary>Under one named effect.</summary>
    STATE_SPEC = 4,

    /// <summary>Under any bad state.</summary>
    STATE = 5,
}
