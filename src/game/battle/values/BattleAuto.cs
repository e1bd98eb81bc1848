namespace Brevane.Game;

/// <summary>The automatic mode of the command bar, as stored between battles.</summary>
public enum BattleAuto
{
    OFF = 1,

    /// <summary>Attacks only.</summary>
    ATTACK = 2,
    ACTIVE_SKILL = 3,

    /// <summary>Skills and limit skills.</summary>
    ALL_SKILL = 4,
}
