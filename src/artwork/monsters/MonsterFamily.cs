namespace Brevane.Artwork;

/// <summary>A kind of monster. Its number starts the ids of its members, which share one effect bundle.</summary>
public enum MonsterFamily
{
    Slime = 31,
    TinSoldier,
    Bat,
    Wolf,
    Beetle,
    Mimic,
    Phantom,
    Golem,
    Dragon = 41,
    Colossus,
}
