namespace Brevane.Artwork;

/// <summary>How a figure holds and swings its weapon. The numbers are those of the weapon types.</summary>
enum FightingStyle
{
    Katana = 11,
    Sword,
    Axe,
    Fist,
    Gun,
    Rifle,
    Throw,
    Machine,
}
