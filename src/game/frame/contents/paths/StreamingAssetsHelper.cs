namespace Brevane.Game;

public static class StreamingAssetsHelper
{
    /// <summary>When set, replaces the default download root.</summary>
    public static string downloadPath = "";

    /// <summary>The download root. A relative content path is appended to it as it stands.</summary>
    public static string GetDownloadPath() => string.IsNullOrEmpty(downloadPath) ? Device.PersistentFolder + "/../Library/" : downloadPath;

    public static string GetStreamingPath(bool isRead) =>
        (isRead ? "file://" : "") + Device.PersistentFolder + FileConstants.STREAMING_ASSETS_PATH_ANDROID;
}
