namespace Brevane.Game;

/// <summary>What a story belongs to.</summary>
public enum StoryType
{
    Quest = 1,
    Unit = 2,
    Event = 3,
}
