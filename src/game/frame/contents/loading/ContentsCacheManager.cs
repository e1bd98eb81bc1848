using static Brevane.Game.FileConstants;

namespace Brevane.Game;

/// <summary>Fetches a listed file ahead of its use, into memory or onto the device according to its kind.</summary>
public sealed class ContentsCacheManager(Component owner)
{
    /// <summary>Raised once for each load; with true also when there was nothing to fetch.</summary>
    public event Action<ContentsCacheManager, bool>? OnLoadFinish;

    public void ContentsLoadBinary(ContentsEntity.ContentsInfo? contents, string sceneName)
    {
        var inStory = sceneName == SceneName.SCENE_STORY;
        var isBanner = (FileType?)contents?.file_type_id is FileType.HomeBanner or FileType.GachaBanner;
        var mostBytes = ContentFetch.MostListed(contents?.file_size);
        switch (Path.GetExtension(contents?.file_name))
        {
            case EXTENTION_BIN:
            case EXTENTION_PNG or EXTENTION_USM or EXTENTION_ACB or EXTENTION_AWB when inStory && isBanner:
                UrlLoadBinary(HttpManager.GetDownloadUrl(contents), mostBytes);
                break;
            case EXTENTION_ACB or EXTENTION_AWB:
            case EXTENTION_PNG or EXTENTION_USM when inStory:
                LocalLoadBinary(HttpManager.GetDownloadUrl(contents), contents!.file_path, contents.directory, mostBytes);
                break;
            default:
                Finish(true);
                break;
        }
    }

    /// <param name="mostBytes">The longest file that is taken: a listed one's is its listed size, with room.</param>
    public void UrlLoadBinary(string downloadUrl, long mostBytes = ContentFetch.MostUnlisted)
    {
        if (string.IsNullOrEmpty(downloadUrl) || ContentsSaveManager.ContentsLoad(downloadUrl) != null)
            Finish(true);
        else
            MemorySaveFile(downloadUrl, mostBytes);
    }

    /// <summary>Fetches the file even when it is already on the device.</summary>
    /// <param name="mostBytes">The longest file that is taken: a listed one's is its listed size, with room.</param>
    public void LocalLoadBinary(string downloadUrl, string filePath, string directory, long mostBytes = ContentFetch.MostUnlisted)
    {
        var root = StreamingAssetsHelper.GetDownloadPath();
        if (!ContentStore.Holds(root + filePath))
            ContentStore.CreateFolder(root + directory);
        LocalSaveFile(downloadUrl, root + filePath, mostBytes);
    }

    void MemorySaveFile(string downloadUrl, long mostBytes) => ContentFetch.Start(owner, downloadUrl, null, (bytes, _) =>
    {
        if (bytes != null)
            ContentsSaveManager.ContentsSave(downloadUrl, bytes);
        Finish(bytes != null);
    }, mostBytes);

    void LocalSaveFile(string downloadUrl, string savePath, long mostBytes) =>
        ContentFetch.Start(owner, downloadUrl, savePath, (bytes, _) => Finish(bytes != null && ContentStore.Write(savePath, bytes)), mostBytes);

    void Finish(bool result) => OnLoadFinish?.Invoke(this, result);
}
