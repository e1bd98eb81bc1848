/*
 * Yields the pictures and the unit bundle of each monster, then one shared effect bundle for each
 * group of monsters whose ids start with the same two characters. FilesOf covers the single
 * monster and SharedEffect the group. Both start their bundle with EffectOf, so a monster's own
 * bundle and the shared one are built from the same kind of effect.
 */
namespace Brevane.Sandbox;

/// <summary>Each monster in both of the forms that a battle can ask for: as a picture and as a skeleton.</summary>
public sealed class MonsterContent : IContentSource
{
    public IEnumerable<string> Recipe =>
        ["artwork/monsters", "artwork/gear", "artwork/emblems", "artwork/effects", "engine/bundles", "engine/skeletons",
            "engine/particles"];

    public IEnumerable<ContentFile> Files() =>
        MonsterRoster.All.SelectMany(FilesOf).Concat(MonsterRoster.All.GroupBy(monster => monster.Id[..2]).Select(SharedEffect));

    static IEnumerable<ContentFile> FilesOf(MonsterDesign monster)
    {
        var id = monster.Id;
        var skeletonName = id + FileConstants.FILE_OPTION_MAIN + FileConstants.FILE_SPINE_DATA;
        yield return ContentFile.CompactPicture(FileType.Monster, id, "", "", () => MonsterPictures.Figure(monster));
        foreach (var option in new[] { FileConstants.FILE_OPTION_S, FileConstants.FILE_OPTION_ICON })
            yield return ContentFile.Picture(FileType.Monster, id, "", option, () => MonsterPictures.Icon(monster));
        yield return ContentFile.Of(FileType.Unit, id, FileConstants.EXTENTION_ASSET_BUNDLE, id, FileConstants.FILE_OPTION_MAIN,
            () => EffectOf(monster).Add(skeletonName, MonsterPictures.Skeleton(monster)).Encode());
    }

    /// <summary>The bundle that holds the one effect of an attribute under the names of all its monsters.</summary>
    static ContentFile SharedEffect(IGrouping<string, MonsterDesign> group) => ContentFile.Of(
        FileType.Skill, group.Key + "000", FileConstants.EXTENTION_ASSET_BUNDLE, $"{PlatformType.Android:D}",
        FileConstants.FILE_OPTION_EFFECT, () =>
        {
            // The effect is stored once, under the first monster's id, and the others only point
            // to it: a group of three has one effect and four aliases. The first monster's element
            // decides the effect, so monsters whose ids share two leading characters need the same
            // element.
            var first = group.First();
            var bundle = EffectOf(first);
            foreach (var other in group.Skip(1))
            {
                bundle.Alias(other.Id + FileConstants.FILE_SPFX_VFXB, first.Id + FileConstants.FILE_SPFX_VFXB);
                bundle.Alias(other.Id + FileConstants.FILE_SPFX_DATA, first.Id + FileConstants.FILE_SPFX_DATA);
            }
            return bundle.Encode();
        });

    static Bundle EffectOf(MonsterDesign monster) => new Bundle().AddEffect(monster.Id, ActionEffects.ForMonster(monster.Element));
}
