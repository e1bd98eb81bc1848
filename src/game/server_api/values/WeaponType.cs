namespace Brevane.Game;

/// <summary>The kind of a gear, and the kind that a unit fights with.</summary>
public enum WeaponType
{
    KATANA = 11,
    SWORD = 12,
    AX = 13,
    PUNCHI = 14,
    GUN = 15,
    RIFUL = 16,
    THROW = 17,
    MACHINE = 18,
}
