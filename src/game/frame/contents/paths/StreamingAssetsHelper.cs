namespace Brevane.Game;

public static class StreamingAssetsHelper
{
    /// <summary>When set, replaces the default download root.</summary>
    public static string downloadPath = "";

    // The root of the latest setting and persistent folder, which a download asks for several times for each file. Read
    // and replaced whole, from any thread.
    static Known latest = new("", "", "");

    /// <summary>The download root, ending in "/". A relative content path is appended to it as it stands.</summary>
    public static string GetDownloadPath()
    {
        var (setting, persistent, known) = (downloadPath, Device.PersistentFolder, latest);
        if (ReferenceEquals(known.Setting, setting) && ReferenceEquals(known.Persistent, persistent))
            return known.Root;
        var root = string.IsNullOrEmpty(setting) ? persistent + "/../Library/" : AsFolder(setting);
        latest = new(setting, persistent, root);
        return root;
    }

    public static string GetStreamingPath(bool isRead) =>
        (isRead ? "file://" : "") + Device.PersistentFolder + FileConstants.STREAMING_ASSETS_PATH_ANDROID;

    // A folder's own path comes without the separator, which would run the type folders into its name.
    static string AsFolder(string path) => path.EndsWith('/') || path.EndsWith(Path.DirectorySeparatorChar) ? path : path + "/";

    sealed record Known(string Setting, string Persistent, string Root);
}
