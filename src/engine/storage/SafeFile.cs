using System.Text;

namespace Brevane.Engine;

/// <summary>Saves files so that a kill leaves the old contents or the new, never neither.</summary>
public static class SafeFile
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Ends the name of a save in progress, after the name of its file and the number of the thread that writes it.</summary>
    const string Unfinished = ".new";

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <param name="isPrivate">Only the owner may read it, from the moment it exists: it holds secrets.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool isPrivate = false)
    {
        // Asked first, for making a folder that is there still makes objects, and a download writes a file every frame.
        if (Path.GetDirectoryName(Path.GetFullPath(path)) is { } folder && !Directory.Exists(folder))
            Directory.CreateDirectory(folder);
        var beside = $"{path}.{Environment.CurrentManagedThreadId}{Unfinished}";
        // Written at once, so a buffer of the stream's own would only be copied through: a download writes small files too.
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, BufferSize = 0 };
        if (isPrivate && !OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        try
        {
            using (var stream = new FileStream(beside, options))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(beside, path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A save that failed leaves nothing beside its file: no later start would know the leftover for its own.
            File.Delete(beside);
            throw;
        }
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
