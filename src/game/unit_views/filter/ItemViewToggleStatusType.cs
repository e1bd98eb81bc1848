namespace Brevane.Game;

/// <summary>The value that unit and gear cells show under their icon.</summary>
public enum ItemViewToggleStatusType
{
    BP = 0,
    ATK = 1,
    HP = 2,
    SKILL = 3,
    LV = 4,
    Max = 5,
}
