namespace Brevane.Artwork;

/// <summary>The places that can be painted. The numbers are their content ids.</summary>
public enum Scenery
{
    Harbor = 1,
    HarborSunset,
    HarborNight,
    Market,
    Festival,
    Guild,
    Workshop,
    Armory,
    Library,
    Observatory,
    Title,
    Sky,
    SkySunset,
    SkyNight,
    Meadow = 101,
    Forest,
    Ruins,
    Desert,
    Coast,
    Volcano,
    CrystalCave,
    SkyFortress,
}
