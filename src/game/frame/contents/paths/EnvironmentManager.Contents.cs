namespace Brevane.Game;

public static partial class EnvironmentManager
{
    /// <summary>Where a content lies on the device. With an empty name and extension, its folder.</summary>
    public static string AppLocalPath(FileType fileTypeId, string fileName, string extention, string subFolder) =>
        StreamingAssetsHelper.GetDownloadPath()
        + new ContentName(fileTypeId, subFolder, fileName, extention).RelativePath(CommonConstants.AES_KEY);

    /// <summary>A content's address on the contents server, without a version.</summary>
    public static string WebGlContentURI(FileType fileTypeId, string fileName, string extention, string subFolder) =>
        ContentsURI() + new ContentName(fileTypeId, subFolder, fileName, extention).RelativeAddress(CommonConstants.AES_KEY);

    /// <summary>Where the content at an address from <see cref="HttpManager.CreateContentsPath"/> is stored.</summary>
    public static string UrlToLocalPath(string url) =>
        (StreamingAssetsHelper.GetDownloadPath() + Uri.UnescapeDataString(url.Replace(ContentsURI(), "")))
            .Split(FileConstants.CONTENT_VERSION)[0];

    public static string WebGlStreamingURI() => $"{DOMAIN_PRODUCTION}/{PROJECT_NAME}/{FileConstants.STREAMING_ASSETS_PATH_WEBGL}";
}
