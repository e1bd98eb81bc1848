using System.Diagnostics.CodeAnalysis;

namespace Brevane.Game;

/// <summary>
/// The files below the download root. Their paths are put together from names that a server or a script gives,
/// so a path that leads anywhere else is neither found nor written.
/// </summary>
public static class ContentStore
{
    public const string PathError = "file path error";

    public static string PathOf(ContentsEntity.ContentsInfo contents) =>
        StreamingAssetsHelper.GetDownloadPath() + contents.directory + contents.file_name;

    public static bool IsInside([NotNullWhen(true)] string? path)
    {
        if (string.IsNullOrEmpty(path) || path.Contains('\0'))
            return false;
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(StreamingAssetsHelper.GetDownloadPath()));
        return Path.GetFullPath(path).StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal);
    }

    public static bool Holds([NotNullWhen(true)] string? path) => IsInside(path) && File.Exists(path);

    /// <summary>Whether a listed file is on the device with the listed MD5.</summary>
    public static bool IsCurrent(ContentsEntity.ContentsInfo contents) =>
        PathOf(contents) is var path && Holds(path) && HttpManager.CalcMd5(path) == contents.file_hash;

    /// <summary>How many files have been written, which tells those who remember what a file held that it may hold something else.</summary>
    public static int Writes => Volatile.Read(ref writes);

    static int writes;

    public static bool CreateFolder(string path) => Attempt(path, () => Directory.CreateDirectory(path));

    /// <summary>Writes a file whole, with its folder. False when that is not allowed or the disk refuses.</summary>
    public static bool Write(string path, byte[] bytes) => Attempt(path, () =>
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Interlocked.Increment(ref writes);
        File.WriteAllBytes(path, bytes);
    });

    static bool Attempt(string path, Action change)
    {
        if (!IsInside(path))
            return false;
        try
        {
            change();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Info($"Cannot write {path}: {error.Message}");
            return false;
        }
    }
}
