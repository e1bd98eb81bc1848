/*
 * Groups the places by use; battlefields are those numbered from Meadow, 101, upwards, so a new
 * one there joins by itself.
 */
namespace Brevane.Artwork;

/// <summary>Which places serve as what.</summary>
public static class SceneryRoster
{
    public static IReadOnlyList<Scenery> Homes { get; } = [Scenery.Harbor, Scenery.HarborSunset, Scenery.HarborNight];

    public static IReadOnlyList<Scenery> Battlefields { get; } = [.. Enum.GetValues<Scenery>().Where(place => place >= Scenery.Meadow)];

    public static string Id(this Scenery place) => ((int)place).ToString();
}
