namespace Brevane.Game;

/// <summary>Where a player stands with a quest; the last two are sent when a battle is given up or lost.</summary>
public enum QuestStatus
{
    NoOpen = 0,
    New = 1,
    Play = 2,
    Clear = 3,
    Continue = 4,
    Retire = 5,
    GameOrver = 6,
}
