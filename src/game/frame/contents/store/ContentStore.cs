using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Brevane.Game;

/// <summary>
/// The files below the download root. Their paths are put together from names that a server or a script gives,
/// so a path that leads anywhere else is neither found nor written.
/// </summary>
public static class ContentStore
{
    public const string PathError = "file path error";

    /// <summary>Why a file was not stored: the disk has no room for it.</summary>
    public const string DiskFull = "disk full";

    /// <summary>Why a file was not stored: its place may not be written, or the disk refused for another reason.</summary>
    public const string NotWritable = "file write error";

    // The system's number for a full disk: errno on Unix, the two error codes on Windows.
    static readonly int[] DiskFullCodes = [28, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    /// <summary>Where a listed file lies. A download asks at each check and for each fetch, and the names are long, so it is kept with the entry.</summary>
    public static string PathOf(ContentsEntity.ContentsInfo contents) => Place(contents).Path;

    /// <summary>
    /// Where a listed file is fetched from, with its release. It is made with the file's path, when a check first looks for
    /// the file, and not in the frame that fetches it.
    /// </summary>
    public static string AddressOf(ContentsEntity.ContentsInfo contents) => Place(contents).Address;

    /// <summary>
    /// The name of <see cref="PathOf"/> on disk, <see cref="File.StoredPath"/>, made with it as the full path that the file's
    /// calls read it as: the download root climbs out of the persistent folder, and each call that is handed a path with ".."
    /// in it makes the full path anew, four times for each file fetched.
    /// </summary>
    public static string StoredPathOf(ContentsEntity.ContentsInfo contents) => Place(contents).StoredPath;

    /// <summary>
    /// The name under which <see cref="StoredPathOf"/> is saved until it is whole, made with it, for the one save of the entry
    /// that may be under way at a time (<see cref="Write(string, string, string?, ReadOnlyMemory{byte}, out string?)"/>).
    /// </summary>
    public static string UnfinishedPathOf(ContentsEntity.ContentsInfo contents) => Place(contents).UnfinishedPath;

    /// <summary>The address of <see cref="AddressOf"/>, read as it is made. Null when it is not one that may be fetched.</summary>
    public static Uri? ReadAddressOf(ContentsEntity.ContentsInfo contents) => Place(contents).ReadAddress;

    static Placed Place(ContentsEntity.ContentsInfo contents)
    {
        var root = StreamingAssetsHelper.GetDownloadPath();
        if (placed.TryGetValue(contents, out var known) && known.Holds(root, contents))
            return known;
        known = new(root, contents.directory, contents.file_name, contents.file_url, contents.release_id);
        placed.AddOrUpdate(contents, known);
        return known;
    }

    static readonly ConditionalWeakTable<ContentsEntity.ContentsInfo, Placed> placed = [];

    sealed class Placed
    {
        readonly (string Root, string Directory, string FileName, string FileUrl, string ReleaseId) parts;

        public Placed(string root, string directory, string fileName, string fileUrl, string releaseId)
        {
            parts = (root, directory, fileName, fileUrl, releaseId);
            Path = root + directory + fileName;
            StoredPath = FullPathOf(File.StoredPath(Path));
            UnfinishedPath = SafeFile.UnfinishedName(StoredPath, SafeFile.NoThread);
            Address = fileUrl + FileConstants.CONTENT_RELEASE + releaseId;
            // Checked as it is read, for the check reads the host, which a request would otherwise read in its frame.
            ReadAddress = Uri.TryCreate(Address, UriKind.Absolute, out var address) && WebAddress.IsSafeToFetch(address) ? address : null;
        }

        public string Path { get; }

        public string StoredPath { get; }

        public string UnfinishedPath { get; }

        public string Address { get; }

        public Uri? ReadAddress { get; }

        // A path that cannot be a file's is left as it is, for the calls that refuse it to refuse.
        static string FullPathOf(string path) => path.Contains('\0') ? path : System.IO.Path.GetFullPath(path);

        public bool Holds(string downloadPath, ContentsEntity.ContentsInfo contents) =>
            ReferenceEquals(downloadPath, parts.Root) && ReferenceEquals(contents.directory, parts.Directory) && ReferenceEquals(contents.file_name, parts.FileName)
            && ReferenceEquals(contents.file_url, parts.FileUrl) && ReferenceEquals(contents.release_id, parts.ReleaseId);
    }

    /// <summary>Whether a path lies below the download root. The root itself does not: nothing is written or removed in its place.</summary>
    public static bool IsInside([NotNullWhen(true)] string? path)
    {
        if (string.IsNullOrEmpty(path) || path.Contains('\0'))
            return false;
        if (IsPlainlyBelow(path, StreamingAssetsHelper.GetDownloadPath()))
            return true;
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        var root = Root;
        return full.Length > root.Length && full[root.Length] == Path.DirectorySeparatorChar && full.StartsWith(root, StringComparison.Ordinal);
    }

    // A path that the download path begins, followed by names none of which begins with a dot, is below the root, as its
    // full path would show: a download asks for each file, and the full path of one under a root with ".." is made anew.
    static bool IsPlainlyBelow(string path, string download)
    {
        if (download.Length == 0 || download[^1] != '/' || !path.StartsWith(download, StringComparison.Ordinal))
            return false;
        var below = path.AsSpan(download.Length);
        return below.Length > 0 && below[0] is not ('.' or '/') && below.IndexOfAny('\\', '\0', ':') < 0 && !below.Contains("/.", StringComparison.Ordinal);
    }

    public static bool Holds([NotNullWhen(true)] string? path) => IsInside(path) && File.Exists(path);

    /// <summary>Whether a listed file is on the device with the listed MD5.</summary>
    public static bool IsCurrent(ContentsEntity.ContentsInfo contents) =>
        PathOf(contents) is var path && Holds(path) && HttpManager.CalcMd5(path) == contents.file_hash;

    /// <summary>How many files have been written, which tells those who remember what a file held that it may hold something else.</summary>
    public static int Writes => Volatile.Read(ref writes);

    static int writes;

    public static bool CreateFolder(string path) => Attempt(path, path, MakeFolder, out _);

    /// <summary>
    /// Makes the folder of a listed file when it is missing. A download fetches a file a frame or two apart from folders of
    /// a few kinds in turn, so a folder made is not asked for again until <see cref="Clear"/> removes them.
    /// </summary>
    public static void CreateFolder(string root, string directory)
    {
        if (!ReferenceEquals(madeRoot, root))
            (madeRoot, made) = (root, []);
        if (!made.Contains(directory) && CreateFolder(root + directory))
            made.Add(directory);
    }

    // Of the main thread, which fetches listed files: the folders made under the download root that was current.
    static string? madeRoot;
    static HashSet<string> made = new(StringComparer.Ordinal);

    /// <summary>Writes a file whole, with its folder. False when that is not allowed or the disk refuses.</summary>
    public static bool Write(string path, byte[] bytes) => Write(path, bytes, out _);

    /// <param name="refusal">When it was not written: <see cref="DiskFull"/>, <see cref="NotWritable"/> or <see cref="PathError"/>.</param>
    public static bool Write(string path, byte[] bytes, [NotNullWhen(false)] out string? refusal) => Write(path, bytes.AsMemory(), out refusal);

    /// <inheritdoc cref="Write(string, byte[], out string?)"/>
    /// <remarks>The file is saved whole or not at all, and its folder is made when it is missing.</remarks>
    public static bool Write(string path, ReadOnlyMemory<byte> bytes, [NotNullWhen(false)] out string? refusal) =>
        Write(path, File.StoredPath(path), null, bytes, out refusal);

    /// <inheritdoc cref="Write(string, ReadOnlyMemory{byte}, out string?)"/>
    /// <param name="storedPath">The name of <paramref name="path"/> on disk, <see cref="File.StoredPath"/>.</param>
    /// <param name="unfinished">
    /// The name to save under until the file is whole, <see cref="UnfinishedPathOf"/>, or null for one of the writing thread's.
    /// When another save has it, this one takes the thread's.
    /// </param>
    public static bool Write(string path, string storedPath, string? unfinished, ReadOnlyMemory<byte> bytes, [NotNullWhen(false)] out string? refusal)
    {
        var isClaimed = unfinished != null && Claim(unfinished);
        try
        {
            return Attempt(path, (storedPath, unfinished: isClaimed ? unfinished : null, bytes), static file =>
            {
                Interlocked.Increment(ref writes);
                if (file.unfinished is { } named)
                    SafeFile.Write(file.storedPath, named, file.bytes.Span);
                else
                    SafeFile.Write(file.storedPath, file.bytes.Span);
            }, out refusal);
        }
        finally
        {
            if (isClaimed)
            {
                lock (unfinishedInUse)
                    unfinishedInUse.Remove(unfinished!);
            }
        }
    }

    static bool Claim(string unfinished)
    {
        lock (unfinishedInUse)
            return unfinishedInUse.Add(unfinished);
    }

    // The in-progress names of entries that a save is writing now, from any thread.
    static readonly HashSet<string> unfinishedInUse = new(StringComparer.Ordinal);

    // A download writes hundreds of files into a few folders: asking whether one is there makes nothing, making it makes objects.
    static void MakeFolder(string path)
    {
        if (!Directory.Exists(path))
            Directory.CreateDirectory(path);
    }

    /// <summary>What a failed write says of itself, in the terms of <see cref="Write(string, byte[], out string?)"/>.</summary>
    public static string RefusalOf(Exception error) => error is IOException && DiskFullCodes.Contains(error.HResult) ? DiskFull : NotWritable;

    /// <summary>
    /// Removes what lies below the download root: the type folders first, then whatever else a list or a server put there.
    /// Links are removed, never followed. What cannot be removed stays, and the rest goes all the same. Where the root is the
    /// persistent folder, as in the editions that keep their contents there, the files beside the folders are the game's own,
    /// its preferences and the device's identity among them, and stay: every content file lies in a folder.
    /// </summary>
    /// <exception cref="IOException">Something could not be removed; the message names the first.</exception>
    public static void Clear()
    {
        madeRoot = null;
        if (!Directory.Exists(Root))
            return;
        var typeFolders = FileConstants.localDirList.Select(name => Path.Join(Root, name)).ToList();
        var keepsFiles = Root == Path.TrimEndingDirectorySeparator(Path.GetFullPath(Device.PersistentFolder));
        var entries = new DirectoryInfo(Root).EnumerateFileSystemInfos().Where(entry => !(keepsFiles && entry is FileInfo)).ToList();
        var refused = entries.OrderBy(entry => typeFolders.Contains(entry.FullName) ? 0 : 1).Where(entry => !TryRemove(entry)).ToList();
        if (refused.Count > 0)
            throw new IOException($"{refused.Count} entries of the download folder could not be removed, {refused[0].FullName} among them.");
    }

    // Of the latest download path, which stays the same string while its settings stay. Read and replaced whole, from any thread.
    static KnownRoot root = new("", "");

    static string Root
    {
        get
        {
            var (download, known) = (StreamingAssetsHelper.GetDownloadPath(), root);
            if (ReferenceEquals(known.Download, download))
                return known.Full;
            root = known = new(download, Path.TrimEndingDirectorySeparator(Path.GetFullPath(download)));
            return known.Full;
        }
    }

    sealed record KnownRoot(string Download, string Full);

    static bool TryRemove(FileSystemInfo entry)
    {
        try
        {
            var isEmptied = entry is not DirectoryInfo folder || entry.LinkTarget is not null
                || folder.EnumerateFileSystemInfos().ToList().ConvertAll(TryRemove).TrueForAll(isRemoved => isRemoved);
            if (isEmptied)
                entry.Delete();
            return isEmptied;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Info($"Cannot remove {entry.FullName}: {error.Message}");
            return false;
        }
    }

    static bool Attempt<T>(string path, T state, Action<T> change, [NotNullWhen(false)] out string? refusal)
    {
        refusal = PathError;
        if (!IsInside(path))
            return false;
        try
        {
            change(state);
            refusal = null;
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Info($"Cannot write {path}: {error.Message}");
            refusal = RefusalOf(error);
            return false;
        }
    }
}
