namespace Brevane.Game;

/// <summary>How a target is picked from a side.</summary>
public enum GumbitTarget
{
    FIRST_POSITION = 1,
    RANDOM = 2,
    LAST_HP_LOW = 3,
    LAST_HP_HIGH = 4,
    MAX_HP_LOW = 5,
    MAX_HP_HIGH = 6,
    ATK_LOW = 7,
    ATK_HIGH = 8,
    DEF_LOW = 9,
    DEF_HIGH = 10,
    AGI_LOW = 11,
    AGI_HIGH = 12,
}
