namespace Brevane.Game;

/// <summary>Which gear burst fires by itself.</summary>
public enum BattleAutoBurst
{
    OFF = 0,
    ALPHA = 1,
    BETA = 2,
    GAMMA = 3,
}
