namespace Brevane.Game;

/// <summary>An entry of a gambit row's action pattern.</summary>
public enum GumbitActionType
{
    ATTACK = 1,
    ACTIVE_SKILL = 2,
    SP_SKILL = 3,
    NONE = 4,
    RANDOM = 5,
}
