using System.Text;

namespace Brevane.Engine;

/// <summary>Saves files so that a kill leaves the old contents or the new, never neither.</summary>
public static class SafeFile
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <param name="isPrivate">Only the owner may read it, from the moment it exists: it holds secrets.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool isPrivate = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var beside = $"{path}.{Environment.CurrentManagedThreadId}.new";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (isPrivate && !OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        using (var stream = new FileStream(beside, options))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(beside, path, overwrite: true);
    }

    /// <summary>Moves a file that cannot be read out of the way, so that the next save does not overwrite it.</summary>
    public static void SetAside(string path) =>
        File.Move(path, Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name)));
}
