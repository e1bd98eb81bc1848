namespace Brevane.Game;

/// <summary>How far the battle of a cached set-up has come.</summary>
public enum BattleStatus
{
    BATTLE_START = 1,
    BATTLE_END = 2,
    BATTLE_RESULT = 3,
}
