namespace Brevane.Game;

/// <summary>The pages of the strengthening scene.</summary>
public enum CustomViewType
{
    UNIT_STRENGTH = 1,
    UNIT_LIMIT = 2,
    UNIT_SKILL = 3,
    WEAPON_STRENGTH = 4,
    WEAPON_LIMIT = 5,
}
