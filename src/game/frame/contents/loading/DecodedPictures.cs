using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Brevane.Game;

/// <summary>
/// Gives the texture already made from the same bytes while it is still alive, so that a list showing one picture in many
/// rows, or building its rows again, decodes it once. It keeps alive those that a screen asked to have decoded ahead, until
/// it lets them go, and those that <see cref="PictureKeeper"/> keeps. Main thread only.
/// </summary>
static class DecodedPictures
{
    const int FirstPruning = 256;

    static readonly Dictionary<UInt128, WeakReference<Texture>> Alive = [];
    static readonly Dictionary<UInt128, Texture> Ahead = [];

    // The files read for rows, with their size and time of writing then: a row that shows one again reads and hashes
    // nothing while it is unchanged, which for a long list filled in one frame is most of the cost. Once the game has
    // written any file they are all read again, since one rewritten within a tick of the file system's clock keeps its time.
    static readonly Dictionary<string, (FileStamp Stamp, UInt128 Key)> Files = [];
    static int pruneAt = FirstPruning;

    // Counts the screens' letting go, so that what a worker decodes for a screen that has let go meanwhile is not kept.
    static int lettings;

    /// <inheritdoc cref="Texture.Decode"/>
    public static Texture? Decode(byte[] bytes) => Decode(KeyOf(bytes), bytes);

    static Texture? Decode(UInt128 key, byte[] bytes)
    {
        var texture = Known(key) ?? (Texture.Decode(bytes) is { } decoded ? Keep(key, decoded) : null);
        return texture == null ? null : PictureKeeper.Shared.Shown(key, texture);
    }

    /// <summary>
    /// Decodes a picture on the device within the call, as <see cref="Decode"/> does its bytes. One read before, unchanged
    /// since and still decoded is neither read nor hashed again: the party page shows its members' pictures anew each time
    /// it is drawn, as the player steps through the decks or comes back from the picker.
    /// </summary>
    public static Texture? DecodeFile(string path)
    {
        var stamp = FileStamp.Of(path);
        if (Files.TryGetValue(path, out var read) && read.Stamp == stamp && Known(read.Key) is { } known)
            return PictureKeeper.Shared.Shown(read.Key, known);
        var bytes = HttpManager.LoadBinaryData(path);
        var key = KeyOf(bytes);
        var texture = Decode(key, bytes);
        if (texture != null)
            Files[path] = (stamp, key);
        return texture;
    }

    /// <summary>
    /// Decodes on a worker a picture that arrives in a later frame anyway, such as a download, and hands it over in a later
    /// frame still; null when the bytes are damaged.
    /// </summary>
    public static void DecodeLater(byte[] bytes, Action<Texture?> then)
    {
        var key = KeyOf(bytes);
        if (Known(key) is { } known)
            then(PictureKeeper.Shared.Shown(key, known));
        else
            Background.Run(() => DecodeOnWorker(bytes), texture => then(texture == null ? null : PictureKeeper.Shared.Shown(key, Keep(key, texture))));
    }

    /// <summary>
    /// Decodes a fetched picture on a worker as <see cref="DecodeLater"/> does, and stores its bytes at <paramref name="savePath"/>
    /// there too once they are known to be a picture, before handing it over: the disk is made to hold a file before its write
    /// returns, which in the frame that showed a unit's detail picture took 2 to 15 ms of a busy machine.
    /// </summary>
    public static void DecodeAndStoreLater(byte[] bytes, string savePath, Action<Texture?> then)
    {
        var key = KeyOf(bytes);
        var known = Known(key);
        Background.Run(() =>
        {
            var texture = known ?? DecodeOnWorker(bytes);
            if (texture != null)
                ContentStore.Write(savePath, bytes);
            return texture;
        }, texture => then(texture == null ? null : PictureKeeper.Shared.Shown(key, known ?? Keep(key, texture))));
    }

    /// <summary>
    /// Shows a picture on the device as <see cref="DecodeLater"/> does, reading it on the worker too: within the call when it
    /// was read before, is unchanged since and is still decoded; null when the file is damaged or has gone.
    /// </summary>
    /// <param name="shownBy">The image that will show it, in <paramref name="color"/>: the worker makes the copy that the image's
    /// first frame with it draws, as <see cref="RawImage.ReadiesAhead"/> tells.</param>
    public static void DecodeFileLater(string path, Action<Texture?> then, RawImage? shownBy = null, Color? color = null)
    {
        var stamp = FileStamp.Of(path);
        if (Files.TryGetValue(path, out var read) && read.Stamp == stamp && Known(read.Key) is { } known)
        {
            then(PictureKeeper.Shared.Shown(read.Key, known));
            return;
        }
        var readies = shownBy?.ReadiesAhead(color);
        Background.Run(() => ReadAndDecode(path, readies), decoded =>
        {
            if (decoded.Texture == null)
            {
                if (decoded.Failure != null)
                    Log.Info($"A picture cannot be read: {path}\n{decoded.Failure}");
                then(null);
                return;
            }
            Files[path] = (stamp, decoded.Key);
            then(PictureKeeper.Shared.Shown(decoded.Key, Keep(decoded.Key, decoded.Texture)));
        });
    }

    // What the first drawing would measure is measured here too, off the frame that shows the picture.
    static Texture? DecodeOnWorker(byte[] bytes) => Texture.Decode(bytes)?.Measured();

    static (UInt128 Key, Texture? Texture, string? Failure) ReadAndDecode(string path, Func<Texture, Texture>? readies = null)
    {
        try
        {
            var bytes = HttpManager.LoadBinaryData(path);
            var texture = DecodeOnWorker(bytes);
            return (KeyOf(bytes), texture == null || readies == null ? texture : readies(texture), null);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return (default, null, error.Message);
        }
    }

    /// <summary>
    /// Decodes pictures on a worker that a screen will soon show, such as the full-screen backgrounds of its tabs, so that
    /// showing one takes no decoding. They are kept until <see cref="LetGo"/>, those already decoded too, which could
    /// otherwise go before they are shown again; damaged ones are left for showing to refuse.
    /// </summary>
    public static void DecodeAhead(IEnumerable<byte[]> pictures)
    {
        var wanted = pictures.Select(bytes => (Key: KeyOf(bytes), Bytes: bytes))
            .Where(picture => !KeepsAhead(picture.Key))
            .DistinctBy(picture => picture.Key)
            .ToList();
        if (wanted.Count > 0)
            KeepAhead(() => wanted.ConvertAll(picture => (picture.Key, Texture: DecodeOnWorker(picture.Bytes))));
    }

    /// <summary>Decodes ahead as <see cref="DecodeAhead"/> does pictures on the device, which are read on the worker too.</summary>
    public static void DecodeFilesAhead(IReadOnlyList<string> paths)
    {
        if (paths.Count > 0)
            KeepAhead(() => [.. paths.Select(path => ReadAndDecode(path)).Select(decoded => (decoded.Key, decoded.Texture))]);
    }

    static void KeepAhead(Func<List<(UInt128 Key, Texture? Texture)>> decode)
    {
        var asked = lettings;
        Background.Run(decode, decoded =>
        {
            // One decoded meanwhile, by showing it, is the one to keep. Once the screen has let go they are only shared.
            foreach (var (key, texture) in decoded)
            {
                if (texture == null)
                    continue;
                if (asked == lettings)
                    Ahead[key] = Known(key) ?? texture;
                else
                    Keep(key, texture);
            }
        });
    }

    /// <summary>Stops keeping what was decoded ahead; what is still shown stays shown.</summary>
    public static void LetGo()
    {
        lettings++;
        foreach (var (key, texture) in Ahead)
            Alive[key] = new(texture);
        Ahead.Clear();
    }

    static bool KeepsAhead(UInt128 key)
    {
        if (Known(key) is not { } known)
            return false;
        Ahead[key] = known;
        return true;
    }

    static Texture? Known(UInt128 key) =>
        Alive.TryGetValue(key, out var kept) && kept.TryGetTarget(out var texture) || Ahead.TryGetValue(key, out texture) ? texture : null;

    // One made meanwhile from the same bytes is the one to share, with the copies made ahead of this one.
    static Texture Keep(UInt128 key, Texture texture)
    {
        if (Known(key) is { } known)
        {
            known.KeepCopiesOf(texture);
            return known;
        }
        Alive[key] = new(texture);
        if (Alive.Count >= pruneAt)
            Prune();
        return texture;
    }

    static UInt128 KeyOf(byte[] bytes) => BinaryPrimitives.ReadUInt128LittleEndian(SHA256.HashData(bytes));

    static void Prune()
    {
        foreach (var (key, kept) in Alive)
        {
            if (!kept.TryGetTarget(out _))
                Alive.Remove(key);
        }
        foreach (var (path, read) in Files)
        {
            if (!Alive.ContainsKey(read.Key) && !Ahead.ContainsKey(read.Key))
                Files.Remove(path);
        }
        pruneAt = Math.Max(FirstPruning, Alive.Count * 2);
    }
}

/// <summary>What tells a file's contents apart from those it had when it was read, short of reading it.</summary>
readonly record struct FileStamp(long Length, long WrittenAt, int StoreWrites)
{
    public static FileStamp Of(string path) => new FileInfo(File.StoredPath(path)) is { Exists: true } file
        ? new(file.Length, file.LastWriteTimeUtc.Ticks, ContentStore.Writes)
        : default;
}
