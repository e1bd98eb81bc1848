namespace Brevane.Game;

public static class StreamingAssetsHelper
{
    /// <summary>When set, replaces the default download root.</summary>
    public static string downloadPath = "";

    /// <summary>The download root, ending in "/". A relative content path is appended to it as it stands.</summary>
    public static string GetDownloadPath() => string.IsNullOrEmpty(downloadPath) ? Device.PersistentFolder + "/../Library/" : AsFolder(downloadPath);

    public static string GetStreamingPath(bool isRead) =>
        (isRead ? "file://" : "") + Device.PersistentFolder + FileConstants.STREAMING_ASSETS_PATH_ANDROID;

    // A folder's own path comes without the separator, which would run the type folders into its name.
    static string AsFolder(string path) => path.EndsWith('/') || path.EndsWith(Path.DirectorySeparatorChar) ? path : path + "/";
}
