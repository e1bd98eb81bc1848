namespace Brevane.Game;

/// <summary>The steps of the tutorial, as they travel in "tutorial_id".</summary>
public enum TutorialStatus
{
    NO_ENTRY = 1,
    DATA_ENTRY = 2,
    OPENING_START = 3,
    STORY_A = 4,
    BATTLE_A = 5,
    STORY_B = 6,
    BATTLE_B = 7,
    STORY_C = 8,
    TUTORIAL_GACHA = 9,
    STORY_D = 10,
    COMPLETE = 99,
}
