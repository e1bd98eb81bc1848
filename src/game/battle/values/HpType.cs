namespace Brevane.Game;

/// <summary>The kind of an HP change, for its popups and gauges.</summary>
public enum HpType
{
    DAMAGE = 1,
    RECOVERY = 2,

    /// <summary>Poison and bleeding at a turn end.</summary>
    SLIP_DAMAGE = 3,

    /// <summary>The full revive of a continue.</summary>
    CONTINUE = 9,
}
