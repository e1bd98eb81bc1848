namespace Brevane.Game;

/// <summary>The list in which a quest group outside the story appears.</summary>
public enum QuestTabType
{
    MATERIAL = 1,
    BOSS = 2,
    CHARACTER = 3,
    EVENT = 4,
}
