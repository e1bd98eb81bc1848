using System.Runtime.Versioning;
using System.Text;

namespace Brevane.Engine;

/// <summary>Saves files so that a kill leaves the old contents or the new, never neither.</summary>
public static class SafeFile
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Ends the name of a save in progress, after the name of its file and the number of the thread that writes it.</summary>
    const string Unfinished = ".new";

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// The number of a writer that is no thread, for <see cref="UnfinishedName"/>: a save under it never takes the name of a
    /// thread's save of the same file.
    /// </summary>
    public const int NoThread = 0;

    /// <summary>The name that a save of <paramref name="path"/> is written under until it is whole.</summary>
    /// <param name="writer">A number that no other save of the file in progress uses: the thread's that writes it, or <see cref="NoThread"/>.</param>
    public static string UnfinishedName(string path, int writer) => $"{path}.{writer}{Unfinished}";

    /// <param name="isPrivate">Only the owner may read it, from the moment it exists: it holds secrets.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool isPrivate = false) =>
        Write(path, UnfinishedName(path, Environment.CurrentManagedThreadId), bytes, isPrivate);

    /// <summary>
    /// As <see cref="Write(string, ReadOnlySpan{byte}, bool)"/>, under an in-progress name that the caller made once with
    /// <see cref="UnfinishedName"/> and that no other save of the file is using meanwhile: a download saves a file every other
    /// frame, and each name made for it is as long as the path.
    /// </summary>
    public static void Write(string path, string unfinished, ReadOnlySpan<byte> bytes) => Write(path, unfinished, bytes, isPrivate: false);

    static void Write(string path, string beside, ReadOnlySpan<byte> bytes, bool isPrivate)
    {
        // The folder is made when the save finds it missing: asking for it first made objects, and a download writes a file in
        // every frame.
        if (Save(path, beside, bytes, isPrivate, mayLackFolder: true))
            return;
        if (Path.GetDirectoryName(Path.GetFullPath(path)) is { } folder)
            Directory.CreateDirectory(folder);
        Save(path, beside, bytes, isPrivate, mayLackFolder: false);
    }

    /// <returns>False when the folder is missing and <paramref name="mayLackFolder"/>: nothing was written.</returns>
    static bool Save(string path, string beside, ReadOnlySpan<byte> bytes, bool isPrivate, bool mayLackFolder)
    {
        try
        {
            if (isPrivate && !OperatingSystem.IsWindows())
                SavePrivate(beside, bytes);
            else
            {
                // Written at once, so a stream and a buffer of its own would only be copied through: a download writes small files too.
                using var file = File.OpenHandle(beside, FileMode.Create, FileAccess.Write);
                RandomAccess.Write(file, bytes, fileOffset: 0);
                RandomAccess.FlushToDisk(file);
            }
            File.Move(beside, path, overwrite: true);
            return true;
        }
        catch (DirectoryNotFoundException) when (mayLackFolder)
        {
            // Nothing is beside a file whose folder is not there.
            return false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A save that failed leaves nothing beside its file: no later start would know the leftover for its own.
            File.Delete(beside);
            throw;
        }
    }

    [UnsupportedOSPlatform("windows")]
    static void SavePrivate(string beside, ReadOnlySpan<byte> bytes)
    {
        using var stream = new FileStream(beside, new FileStreamOptions
        {
            Mode = FileMode.Create,
            Access = FileAccess.Write,
            BufferSize = 0,
            UnixCreateMode = OwnerOnly,
        });
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>
    /// Deletes what killed saves left in a folder and below it. A save is renamed over its file only once it is whole, so
    /// one left under its own name was never reported as saved, and the file beside it holds the last save that was. A
    /// leftover of a file that was never saved whole is kept, as its name alone could be one that the player chose. Only the
    /// process that keeps other copies out of the folder may call this, before it saves anything there.
    /// </summary>
    public static void RemoveLeftovers(string folder)
    {
        // Links are not followed: nothing outside the folder is touched.
        var everywhere = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true, AttributesToSkip = FileAttributes.ReparsePoint };
        foreach (var leftover in Directory.EnumerateFiles(folder, "*" + Unfinished, everywhere).Where(IsUnfinished))
        {
            try
            {
                File.Delete(leftover);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // One left in place does no harm: the next save of its file writes over it.
                Log.Warn($"Could not remove {leftover}: {failure.Message}");
            }
        }
    }

    /// <summary>Whether a file is a save in progress of the file beside it: that file's name, a thread's number and the ending.</summary>
    static bool IsUnfinished(string path)
    {
        var saved = path[..^Unfinished.Length];
        var dot = saved.LastIndexOf('.');
        return dot > 0 && dot < saved.Length - 1 && saved.AsSpan(dot + 1).IndexOfAnyExceptInRange('0', '9') < 0 && File.Exists(saved[..dot]);
    }

    /// <summary>Moves a file that cannot be read out of the way, so that the next save does not overwrite it.</summary>
    public static void SetAside(string path) =>
        File.Move(path, Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name)));
}
