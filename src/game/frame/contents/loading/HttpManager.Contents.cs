using System.Buffers;
using System.Security.Cryptography;

namespace Brevane.Game;

public partial class HttpManager
{
    const string FetchFinished = "Streaming finished!";

    public delegate void ContentsLoadHandler(bool result, string msg, string savePath, string releaseId);

    /// <summary>Raised once for each <see cref="ContentsWebRequest(string, string, string, string)"/>, in a later frame.</summary>
    public event ContentsLoadHandler? OnContentsLoadComplete;

    /// <summary>A file's bytes; one that is written or deleted meanwhile is read as it was.</summary>
    public static byte[] LoadBinaryData(string path)
    {
        using var file = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>The file's MD5 as 32 upper-case hexadecimal digits.</summary>
    public static string CalcMd5(string path)
    {
        using var file = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        return Md5Of(file);
    }

    static string Md5Of(Stream file) => Convert.ToHexString(MD5.HashData(file));

    /// <summary>Hands over a content's bytes, or null: within the call from the device, later from the server.</summary>
    public void BinaryLoad(FileLoadType fileLoadType, string savePath, Action<byte[]?>? callbackAction)
    {
        if (ContentFetch.IsOnDevice(fileLoadType, savePath))
            callbackAction?.Invoke(LoadBinaryData(savePath));
        else if (ContentFetch.IsAddress(savePath))
            BinaryWebRequest(savePath, callbackAction);
        else
            callbackAction?.Invoke(null);
    }

    /// <summary>Fetches and stores one listed file. It stays on the device even when its MD5 is not <paramref name="hash"/>.</summary>
    /// <param name="mostBytes">The longest file that is taken.</param>
    public void ContentsWebRequest(string downloadUrl, string savePath, string hash, string releaseId, long mostBytes = ContentFetch.MostUnlisted) =>
        ContentsWebRequest(downloadUrl, null, (savePath, File.StoredPath(savePath), null), hash, releaseId, mostBytes);

    /// <param name="address"><paramref name="downloadUrl"/> read ahead, if it was.</param>
    /// <param name="place">The path, its name on disk, and the name to save it under until it is whole, if one is kept for it.</param>
    void ContentsWebRequest(string downloadUrl, Uri? address, (string Path, string Stored, string? Unfinished) place, string hash, string releaseId, long mostBytes) =>
        ContentFetch.Store(this, downloadUrl, address, place.Path, (manager: this, place, hash, releaseId),
            static (file, bytes, error) => file.manager.WebRequestResult(bytes, error, file.place, file.hash, file.releaseId), mostBytes);

    /// <summary>Fetches one listed file into its folder. One without a path is not asked for: <paramref name="refused"/> hears of it at once.</summary>
    public void ContentsWebRequest(ContentsEntity.ContentsInfo contents, ContentsLoadHandler refused)
    {
        var savePath = ContentStore.PathOf(contents);
        if (string.IsNullOrEmpty(contents.file_path))
        {
            refused(false, ContentStore.PathError, savePath, contents.release_id);
            return;
        }
        ContentStore.CreateFolder(StreamingAssetsHelper.GetDownloadPath(), contents.directory);
        ContentsWebRequest(GetDownloadUrl(contents), ContentStore.ReadAddressOf(contents), (savePath, ContentStore.StoredPathOf(contents), ContentStore.UnfinishedPathOf(contents)),
            contents.file_hash, contents.release_id, ContentFetch.MostListed(contents.file_size));
    }

    void BinaryWebRequest(string downloadUrl, Action<byte[]?>? callbackAction)
    {
        var savePath = EnvironmentManager.UrlToLocalPath(downloadUrl);
        ContentFetch.Start(this, downloadUrl, savePath, (bytes, error) =>
        {
            if (bytes == null)
                Log.Info("BinaryWebRequest : " + error);
            else
                ContentStore.Write(savePath, bytes);
            callbackAction?.Invoke(bytes);
        });
    }

    void WebRequestResult(ReadOnlyMemory<byte>? bytes, string error, (string Path, string Stored, string? Unfinished) place, string hash, string releaseId)
    {
        if (bytes == null)
        {
            OnContentsLoadComplete?.Invoke(false, error, "", "");
            return;
        }

        // A file of several megabytes takes longer to write and read back than a frame lasts. The bytes are lent for this
        // call only, so the worker writes them from a pooled copy.
        var (pooled, length) = (ArrayPool<byte>.Shared.Rent(bytes.Value.Length), bytes.Value.Length);
        bytes.Value.Span.CopyTo(pooled);
        Background.Run((manager: this, place, pooled, length, hash, releaseId),
            static file => Store(file.place, file.pooled, file.length, file.hash),
            static (file, stored) => file.manager.Stored(stored, file.place.Path, file.releaseId));
    }

    void Stored((string? Refusal, bool IsIntact) stored, string savePath, string releaseId)
    {
        if (!IsAlive)
            return;
        if (stored.Refusal != null)
        {
            OnContentsLoadComplete?.Invoke(false, stored.Refusal, "", "");
            return;
        }
        if (!stored.IsIntact)
            Log.Info("OnContentsLoadComplete Faild");
        OnContentsLoadComplete?.Invoke(stored.IsIntact, FetchFinished, savePath, releaseId);
    }

    static (string? Refusal, bool IsIntact) Store((string Path, string Stored, string? Unfinished) place, byte[] pooled, int length, string hash)
    {
        try
        {
            return ContentStore.Write(place.Path, place.Stored, place.Unfinished, pooled.AsMemory(0, length), out var refusal)
                ? (null, HasMd5(place.Stored, hash, pooled))
                : (refusal, false);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(pooled);
        }
    }

    /// <summary>
    /// Whether the file's MD5 is <paramref name="hash"/>, as <see cref="CalcMd5"/> tells, read back into <paramref name="room"/>:
    /// a download checks a file in every frame, and a stream over it makes objects and a buffer of its own.
    /// </summary>
    /// <param name="storedPath">The file's name on disk, <see cref="File.StoredPath"/>.</param>
    static bool HasMd5(string storedPath, string hash, byte[] room)
    {
        using var file = System.IO.File.OpenHandle(storedPath, FileMode.Open, FileAccess.Read, FileShare.Read);
        var length = RandomAccess.GetLength(file);
        if (length > room.Length)
        {
            using var whole = new FileStream(file, FileAccess.Read);
            return Md5Of(whole) == hash;
        }
        var filled = 0;
        while (filled < length && RandomAccess.Read(file, room.AsSpan(filled, (int)length - filled), filled) is > 0 and var count)
            filled += count;
        Span<byte> digest = stackalloc byte[MD5.HashSizeInBytes];
        MD5.HashData(room.AsSpan(0, filled), digest);
        Span<char> digits = stackalloc char[MD5.HashSizeInBytes * 2];
        return Convert.TryToHexString(digest, digits, out _) && digits.SequenceEqual(hash);
    }
}
