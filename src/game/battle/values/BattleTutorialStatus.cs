/*
 * Numbers the steps from 1 to 15 without a gap, so comparing two values tells which step comes
 * first; 0 is no step.
 */
namespace Brevane.Game;

/// <summary>The steps of the battle tutorial, in order.</summary>
public enum BattleTutorialStatus
{
    FIRST_COMMENT = 1,
    FIRST_ATTACK = 2,
    SECOND_COMMENT = 3,
    TARGET_SELECT = 4,
    TARGET_ATTACK = 5,
    THIRD_COMMENT = 6,
    SKILL_SELECT = 7,
    SKILL_ATTACK = 8,
    FOURTH_COMMENT = 9,
    GEAR_READY = 10,
    GEAR_BURST = 11,
    GEAR_ATTACK = 12,
    FIFTH_COMMENT = 13,
    LIMIT_SELECT = 14,
    LIMIT_ATTACK = 15,
}
