namespace Brevane.Artwork;

/// <summary>A kind of monster. Its number ends the ids of its members.</summary>
public enum MonsterFamily
{
    Slime = 11,
    TinSoldier,
    Bat,
    Wolf,
    Beetle,
    Mimic,
    Phantom,
    Golem,
    Dragon = 21,
    Colossus,
}
