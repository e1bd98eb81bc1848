/*
 * Makes one asset bundle for each unit in UnitRoster, named by the unit's id; Pack fills it and
 * the delegate in Files encodes it.
 */
using static Brevane.Game.FileConstants;

namespace Brevane.Sandbox;

/// <summary>Each unit's bundle: its battle skeleton, its cut-in and its hit effects.</summary>
public sealed class UnitBundleContent : IContentSource
{
    public IEnumerable<string> Recipe =>
        ["artwork/units", "artwork/gear", "artwork/emblems", "artwork/effects", "engine/skeletons", "engine/particles", "engine/bundles"];

    public IEnumerable<ContentFile> Files() => UnitRoster.All.Select(unit =>
        ContentFile.Of(FileType.Unit, unit.Id, EXTENTION_ASSET_BUNDLE, unit.Id, FILE_OPTION_MAIN, () => Pack(unit).Encode()));

    /// <summary>
    /// Both skeleton names begin with the unit id and end with the same suffix; just the option
    /// between them tells battle figure from cut-in.
    /// </summary>
    static Bundle Pack(UnitProfile unit) => new Bundle()
        .Add(unit.Id + FILE_OPTION_MAIN + FILE_SPINE_DATA, BattleFigure.Build(unit))
        .Add(unit.Id + FILE_OPTION_CUTIN + FILE_SPINE_DATA, CutIn.Build(unit))
        .AddEffect(unit.Id, ActionEffects.ForUnit(unit));
}
