using SystemFile = System.IO.File;

namespace Brevane.Game;

/// <summary>The game's way to its content files. It keeps ".png" files under ".dat", where picture galleries do not find them.</summary>
public static partial class File
{
    const string PictureEndings = "(*.png)";
    const string StoredPictureExtension = ".dat";

    public static bool Exists(string? path) => path != null && SystemFile.Exists(StoredPath(path));

    public static void WriteAllBytes(string path, byte[] bytes) => SafeFile.Write(StoredPath(path), bytes);

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes) => SafeFile.Write(StoredPath(path), bytes);

    public static FileStream Open(string path, FileMode mode) => SystemFile.Open(StoredPath(path), mode);

    public static FileStream Open(string path, FileMode mode, FileAccess access) => SystemFile.Open(StoredPath(path), mode, access);

    public static FileStream Open(string path, FileMode mode, FileAccess access, FileShare share) =>
        SystemFile.Open(StoredPath(path), mode, access, share);

    /// <summary>The name that a path has on disk. Any one character of "(*.png)" at its end marks it as a picture's.</summary>
    public static string StoredPath(string path) =>
        path.Length > 0 && PictureEndings.Contains(path[^1]) ? path.Replace(FileConstants.EXTENTION_PNG, StoredPictureExtension) : path;
}
