namespace Brevane.Sandbox;

/// <summary>Each monster in both of the forms that a battle can ask for: as a picture and as a skeleton.</summary>
public sealed class MonsterContent : IContentSource
{
    public IEnumerable<string> Recipe =>
        ["artwork/monsters", "artwork/gear", "artwork/emblems", "artwork/effects", "engine/bundles", "engine/skeletons", "engine/particles"];

    public IEnumerable<ContentFile> Files() =>
        MonsterRoster.All.SelectMany(FilesOf).Concat(MonsterRoster.All.GroupBy(monster => monster.Family).Select(FamilyEffects));

    static IEnumerable<ContentFile> FilesOf(MonsterDesign monster)
    {
        var id = monster.Id;
        var skeletonName = id + FileConstants.FILE_OPTION_MAIN + FileConstants.FILE_SPINE_DATA;
        yield return ContentFile.Picture(FileType.Monster, id, "", "", () => MonsterPictures.Figure(monster));
        foreach (var option in new[] { FileConstants.FILE_OPTION_S, FileConstants.FILE_OPTION_ICON })
            yield return ContentFile.Picture(FileType.Monster, id, "", option, () => MonsterPictures.Icon(monster));
        yield return ContentFile.Of(FileType.Unit, id, FileConstants.EXTENTION_ASSET_BUNDLE, id, FileConstants.FILE_OPTION_MAIN,
            () => Effects([monster]).Add(skeletonName, MonsterPictures.Skeleton(monster)).Encode());
    }

    static ContentFile FamilyEffects(IGrouping<MonsterFamily, MonsterDesign> family) => ContentFile.Of(
        FileType.Skill, $"{(int)family.Key}000", FileConstants.EXTENTION_ASSET_BUNDLE, $"{PlatformType.Android:D}",
        FileConstants.FILE_OPTION_EFFECT, () => Effects(family).Encode());

    static Bundle Effects(IEnumerable<MonsterDesign> monsters) =>
        monsters.Aggregate(new Bundle(), (bundle, monster) => bundle.AddEffect(monster.Id, ActionEffects.ForMonster(monster.Element)));
}
