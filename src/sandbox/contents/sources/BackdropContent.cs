using static Brevane.Game.FileConstants;

namespace Brevane.Sandbox;

/// <summary>The backgrounds of the home screen, battles, quest pages and stories.</summary>
public sealed class BackdropContent : IContentSource
{
    /// <summary>The sub-folder of the backgrounds that stories show. Each is named by its place's id.</summary>
    public const string StoryFolder = "story";

    /// <summary>The folders behind any picture with scenery in it.</summary>
    public static IEnumerable<string> Folders => ["artwork/scenery", "artwork/gear", "artwork/emblems"];

    public IEnumerable<string> Recipe => Folders;

    public IEnumerable<ContentFile> Files() =>
    [
        .. SceneryRoster.Homes.Select(place => Background(SUB_FOLDER_HOME, place.Id(), () => Backdrops.Picture(place))),
        .. SceneryRoster.Battlefields.Select(place => Background(SUB_FOLDER_BATTLE, place.Id(), () => Backdrops.Battlefield(place))),
        .. SceneryRoster.Battlefields.Select(place =>
            Background(SUB_FOLDER_BATTLE, place.Id() + FILE_OPTION_LOOP, () => Backdrops.BattlefieldLoop(place))),
        .. Enum.GetValues<Scenery>().Select(place => Background(StoryFolder, place.Id(), () => Backdrops.Picture(place, 1600))),
        .. ChapterMap.All.Select(map => Background(SUB_FOLDER_QUEST, QUEST_MAP + map.Chapter, () => map.Picture())),
        Background(SUB_FOLDER_QUEST, "quest_bg_2", () => Backdrops.Picture(Scenery.SkySunset, 1600)),
        Background(SUB_FOLDER_QUEST, "quest_bg_3", () => Backdrops.Picture(Scenery.SkyNight, 1600)),
    ];

    static ContentFile Background(string folder, string name, Func<Texture> paint) =>
        ContentFile.Picture(FileType.Background, name, folder, "", paint);
}
