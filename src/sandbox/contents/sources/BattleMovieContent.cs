/*
 * Names the films as USM files in one folder. Drawing and encoding wait inside each file's
 * function until ContentBuilder runs it for a cache that lacks them.
 */
using static Brevane.Game.FileConstants;

namespace Brevane.Sandbox;

/// <summary>The battle's films: the gears' flashes, the footer's glows, the burst's opening and the limit cut-in's rush.</summary>
public sealed class BattleMovieContent : IContentSource
{
    const string Folder = "SCENE_BATTLE";

    public IEnumerable<string> Recipe => ["artwork/battle_ui", "engine/skeletons", "engine/movies", "engine/bundles"];

    /// <summary>
    /// The second argument of Range is a count: the gear-up films are numbered 1 to 3, the footer
    /// films 2 and 3.
    /// </summary>
    public IEnumerable<ContentFile> Files() =>
    [
        .. Enumerable.Range(1, 3).Select(gear => Film(BattleConstants.USM_GEAR_UP + gear, () => SequenceArt.GearUp(gear))),
        .. Enumerable.Range(2, 2).Select(gear => Film(BattleConstants.USM_FOOTER + gear, () => SequenceArt.Footer(gear))),
        Film(BattleConstants.USM_GEAR_ON, () => SequenceArt.GearOn),
        Film(BattleConstants.USM_CUT_IN, () => SequenceArt.CutIn),
    ];

    static ContentFile Film(string name, Func<Movie> build) => ContentFile.Of(FileType.Animation, name, EXTENTION_USM, Folder, "", () => build().Encode());
}
