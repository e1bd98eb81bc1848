/*
 * Turns content names and listed entries into the paths or addresses that loaders use.
 * CreateContentsPath builds a ContentName, then returns either a versioned web address or, through
 * LocalPathOrAddress, the file's place on the device. Listed entries carry their own file_path,
 * which is appended to the download root as it stands.
 */
namespace Brevane.Game;

public partial class HttpManager
{
    const string FallbackMonsterId = "320811";

    /// <summary>The content's path on the device when it is wanted from there and present; otherwise its versioned address.</summary>
    public static string CreateContentsPath(
        FileLoadType fileLoadType, FileType fileTypeId, string? imageId, string extention, string? subFolder, string? option)
    {
        var content = ContentName.For(fileTypeId, imageId, extention, subFolder, option);
        // Tested before the load type, so even LOCAL yields an address for such content.
        if (content.IsAlwaysFetched)
            return VersionedAddress(content);
        // A load type outside the enum gives an empty string, not an exception.
        return fileLoadType switch
        {
            FileLoadType.LOCAL => LocalPathOrAddress(content, option),
            FileLoadType.DOWNLOAD => VersionedAddress(content),
            _ => "",
        };
    }

    public static string GetDownloadUrl(ContentsEntity.ContentsInfo? contents) => contents == null ? "" : ContentStore.AddressOf(contents);

    public static string GetUsmPath(ContentsEntity.ContentsInfo contents) => StreamingAssetsHelper.GetDownloadPath() + contents.file_path;

    /// <summary>
    /// Says nothing of whether the file exists; TempLoadFile adds that check.
    /// </summary>
    public static string GetAtomPath(ContentsEntity.ContentsInfo? contents) => ListedPath(contents, nameof(GetAtomPath));

    /// <summary>The listed file's path when it is on the device, else empty.</summary>
    public static string TempLoadFile(ContentsEntity.ContentsInfo? contents) =>
        ListedPath(contents, nameof(TempLoadFile)) is var path && ContentStore.Holds(path) ? path : "";

    /// <summary>The content type of a story's script file.</summary>
    public static FileType BinaryFileType(int storyType) => (StoryType)storyType switch
    {
        StoryType.Quest => FileType.StoryQuest,
        StoryType.Unit => FileType.StoryUnit,
        StoryType.Event => FileType.StoryEvent,
        _ => FileType.None,
    };

    static string LocalPathOrAddress(ContentName content, string? option)
    {
        var path = LocalPath(content);
        if (ContentStore.Holds(path))
            return path;
        // An empty name and extension leave just the folder's path. A refusal to make it is
        // ignored, and the address is still returned.
        if (content.Type is FileType.News or FileType.QuestEvent)
            ContentStore.CreateFolder(EnvironmentManager.AppLocalPath(content.Type, "", "", content.SubFolder));
        if (content.Type is FileType.Unit or FileType.Skill or FileType.Weapon or FileType.Monster or FileType.Item)
            Log.Info($"URL load change : {content.Name}\n{path}");
        // A missing monster becomes the fallback monster's local path with the same extension and
        // subfolder, so option "_a" gives the name "320811_a". That path is returned without a
        // look at the disk.
        return content.Type == FileType.Monster ? LocalPath(content with { Name = FallbackMonsterId + option }) : VersionedAddress(content);
    }

    static string LocalPath(ContentName content) =>
        EnvironmentManager.AppLocalPath(content.Type, content.Name, content.Extension, content.SubFolder);

    static string VersionedAddress(ContentName content) =>
        EnvironmentManager.WebGlContentURI(content.Type, content.Name, content.Extension, content.SubFolder)
        + FileConstants.CONTENT_VERSION + ApiCommonDto.contentsTime;

    /// <summary>
    /// A null entry is logged under the caller's name and gives "", which ContentStore.Holds
    /// rejects for TempLoadFile.
    /// </summary>
    static string ListedPath(ContentsEntity.ContentsInfo? contents, string caller)
    {
        if (contents != null)
            return GetUsmPath(contents);
        Log.Info($"{caller}\nContents情報なし\nアップロードファイルを確認しましょう");
        return "";
    }
}
