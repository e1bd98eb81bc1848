namespace Brevane.Game;

/// <summary>What an actor does in a turn.</summary>
public enum BattleAction
{
    ATTACK = 1,
    ACTIVE_SKILL = 2,

    /// <summary>A limit skill.</summary>
    SP_SKILL = 3,
    NONE = 4,

    /// <summary>A hit of the limit chain; the battle log counts these.</summary>
    CHAIN_SKILL = 5,
    BURST_SKILL = 6,

    // The actor is held by a state and cannot act this turn.
    Paralysis = 4014,
    Sleep = 4015,
}
