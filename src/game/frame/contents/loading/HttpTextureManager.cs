using System.Runtime.CompilerServices;

namespace Brevane.Game;

/// <summary>
/// Loads pictures by the paths that <see cref="HttpManager.CreateContentsPath"/> gives. One on the device calls back within
/// the call, and so does one from memory that is decoded already; a fetched one, or one from memory still to decode, calls
/// back later, and not at all once <paramref name="owner"/> is destroyed.
/// </summary>
public sealed class HttpTextureManager(Component owner)
{
    // List cells are reused, so a fetch may end after its image has been given another picture.
    static readonly ConditionalWeakTable<RawImage, string> Awaited = [];

    public void LoadTexture(
        FileLoadType fileLoadType, string savePath, RawImage rawImage, bool isAlphaEnable, Action<bool>? callbackAction = null)
    {
        if (ContentFetch.IsOnDevice(fileLoadType, savePath))
            ShowAtOnce(DecodedPictures.DecodeFile(savePath), rawImage, isAlphaEnable, callbackAction);
        else if (ContentFetch.IsAddress(savePath))
            PomixLoadTexture(fileLoadType, savePath, rawImage, isAlphaEnable, callbackAction);
        else
            ShowAtOnce(null, rawImage, isAlphaEnable, callbackAction);
    }

    /// <summary>
    /// Shows one picture of the device in several images, as <see cref="LoadTexture"/> shows it in each, with one fetch when
    /// it is not on the device yet: the others take it from there once the first has it, decoded already. A reveal that
    /// showed a unit in three images fetched, decoded and stored its picture three times over, on the workers beside the
    /// frame that began the reveal.
    /// </summary>
    public void LoadTextures(string savePath, IReadOnlyList<RawImage> rawImages, bool isAlphaEnable)
    {
        if (rawImages.Count == 0)
            return;
        if (ContentFetch.IsOnDevice(FileLoadType.LOCAL, savePath) || !ContentFetch.IsAddress(savePath))
        {
            foreach (var rawImage in rawImages)
                LoadTexture(FileLoadType.LOCAL, savePath, rawImage, isAlphaEnable);
            return;
        }
        foreach (var rawImage in rawImages)
            Awaited.AddOrUpdate(rawImage, savePath);
        Fetch(FileLoadType.LOCAL, savePath, keepsInMemory: true, texture =>
        {
            ShowAwaited(texture, savePath, rawImages[0], isAlphaEnable, callbackAction: null);
            if (texture == null)
                return;
            // A picture that could not be stored is shown from the fetch all the same.
            var stored = EnvironmentManager.UrlToLocalPath(savePath);
            for (var i = 1; i < rawImages.Count; i++)
            {
                if (!IsAwaiting(rawImages[i], savePath))
                    continue;
                if (ContentFetch.IsOnDevice(FileLoadType.LOCAL, stored))
                    LoadTexture(FileLoadType.LOCAL, stored, rawImages[i], isAlphaEnable);
                else
                    ShowAtOnce(texture, rawImages[i], isAlphaEnable, callbackAction: null);
            }
        });
    }

    /// <summary>
    /// Shows a picture as a row of a long list does, so that many rows filled in one frame do not hold it up: one on the
    /// device that is not decoded yet is read and decoded on a worker, as a download is, and shown in a later frame, with
    /// the copy that the image draws it from made there too.
    /// </summary>
    /// <param name="shownIn">The colour that <paramref name="callbackAction"/> gives the image once the picture is shown, if it gives one.</param>
    public void LoadRowTexture(string savePath, RawImage rawImage, bool isAlphaEnable, Action<bool>? callbackAction = null, Color? shownIn = null)
    {
        if (ContentFetch.IsOnDevice(FileLoadType.LOCAL, savePath))
        {
            var color = shownIn ?? (isAlphaEnable ? Color.White : rawImage.Color);
            ShowDecoded(savePath, rawImage, isAlphaEnable, callbackAction, then => DecodedPictures.DecodeFileLater(savePath, then, rawImage, color));
        }
        else
            LoadTexture(FileLoadType.LOCAL, savePath, rawImage, isAlphaEnable, callbackAction);
    }

    /// <summary>
    /// Shows a picture as <see cref="LoadRowTexture"/> does, for an image that shows another item now, such as a row bound
    /// anew: until the picture is there, the image shows nothing rather than the picture that it had.
    /// </summary>
    /// <param name="shownIn"><inheritdoc cref="LoadRowTexture" path="/param[@name='shownIn']"/></param>
    public void LoadTextureLater(string savePath, RawImage rawImage, bool isAlphaEnable, Action<bool>? callbackAction = null, Color? shownIn = null)
    {
        var arrived = false;
        LoadRowTexture(savePath, rawImage, isAlphaEnable, shown =>
        {
            arrived = true;
            callbackAction?.Invoke(shown);
        }, shownIn);
        if (!arrived)
            rawImage.Texture = null;
    }

    /// <summary>Hands the picture over instead of showing it; null when it cannot be had.</summary>
    public void LoadRawTexture(FileLoadType fileLoadType, string savePath, Action<Texture?>? callbackAction)
    {
        if (ContentFetch.IsOnDevice(fileLoadType, savePath))
            callbackAction?.Invoke(DecodedPictures.Decode(HttpManager.LoadBinaryData(savePath)));
        else if (ContentFetch.IsAddress(savePath))
            PomixLoadRawTexture(fileLoadType, savePath, callbackAction);
        else
            callbackAction?.Invoke(null);
    }

    /// <summary>
    /// Hands the picture over as <see cref="LoadRawTexture"/> does, for one that is wanted a little later: one on the device is
    /// read and decoded on a worker and handed over in a later frame.
    /// </summary>
    public void LoadRawTextureLater(string savePath, Action<Texture?> callbackAction)
    {
        if (ContentFetch.IsOnDevice(FileLoadType.LOCAL, savePath))
            DecodedPictures.DecodeFileLater(savePath, texture =>
            {
                if (owner.IsAlive)
                    callbackAction(texture);
            });
        else
            LoadRawTexture(FileLoadType.LOCAL, savePath, callbackAction);
    }

    /// <summary>
    /// Shows the picture at an address, from the memory cache when it is there: within the call when it is already decoded,
    /// else decoded on a worker as a download is.
    /// </summary>
    public void UrlLoadTexture(string downloadUrl, RawImage rawImage, bool isAlphaEnable, Action<bool>? callbackAction = null)
    {
        if (ContentsSaveManager.ContentsLoad(downloadUrl) is { } bytes)
            ShowDecoded(downloadUrl, rawImage, isAlphaEnable, callbackAction, then => DecodedPictures.DecodeLater(bytes, then));
        else
            PomixLoadTexture(FileLoadType.DOWNLOAD, downloadUrl, rawImage, isAlphaEnable, callbackAction);
    }

    /// <summary>Keeps a fetch that is under way from painting an image that no longer wants it.</summary>
    public static void Abandon(RawImage rawImage) => Awaited.Remove(rawImage);

    static void ShowAtOnce(Texture? texture, RawImage rawImage, bool isAlphaEnable, Action<bool>? callbackAction)
    {
        Awaited.Remove(rawImage);
        if (texture == null)
            rawImage.Color = Color.White.WithAlpha(0);
        else
            Show(texture, rawImage, isAlphaEnable);
        callbackAction?.Invoke(texture != null);
    }

    static void Show(Texture texture, RawImage rawImage, bool isAlphaEnable)
    {
        rawImage.Texture = texture;
        rawImage.Enabled = true;
        if (isAlphaEnable)
            rawImage.Color = Color.White;
    }

    // The image keeps what it shows until the picture is decoded; damaged bytes leave it clear, as they do when shown at once.
    void ShowDecoded(string url, RawImage rawImage, bool isAlphaEnable, Action<bool>? callbackAction, Action<Action<Texture?>> decode)
    {
        Awaited.AddOrUpdate(rawImage, url);
        decode(texture =>
        {
            if (!owner.IsAlive)
                return;
            if (texture == null && IsAwaiting(rawImage, url))
                rawImage.Color = Color.White.WithAlpha(0);
            ShowAwaited(texture, url, rawImage, isAlphaEnable, callbackAction);
        });
    }

    void PomixLoadTexture(FileLoadType fileLoadType, string url, RawImage rawImage, bool isAlphaEnable, Action<bool>? callbackAction)
    {
        Awaited.AddOrUpdate(rawImage, url);
        Fetch(fileLoadType, url, keepsInMemory: true, texture => ShowAwaited(texture, url, rawImage, isAlphaEnable, callbackAction));
    }

    static void ShowAwaited(Texture? texture, string url, RawImage rawImage, bool isAlphaEnable, Action<bool>? callbackAction)
    {
        if (texture != null && IsAwaiting(rawImage, url))
            Show(texture, rawImage, isAlphaEnable);
        callbackAction?.Invoke(texture != null);
    }

    static bool IsAwaiting(RawImage rawImage, string url) => rawImage.IsAlive && Awaited.TryGetValue(rawImage, out var awaited) && awaited == url;

    void PomixLoadRawTexture(FileLoadType fileLoadType, string url, Action<Texture?>? callbackAction) =>
        Fetch(fileLoadType, url, keepsInMemory: false, texture => callbackAction?.Invoke(texture));

    void Fetch(FileLoadType fileLoadType, string url, bool keepsInMemory, Action<Texture?> completed)
    {
        var savePath = fileLoadType == FileLoadType.LOCAL ? EnvironmentManager.UrlToLocalPath(url) : null;
        ContentFetch.Start(owner, url, savePath, (bytes, error) =>
        {
            if (bytes == null)
            {
                Log.Info($"PomixLoadTexture : {url}\n{error}");
                completed(null);
                return;
            }
            // A download arrives in a later frame anyway, so it is also decoded off the main thread, and stored there.
            Action<Texture?> decoded = texture =>
            {
                if (!owner.IsAlive)
                    return;
                if (texture == null)
                {
                    Log.Info($"PomixLoadTexture : {url}\n{error}");
                    completed(null);
                    return;
                }
                if (savePath == null && keepsInMemory)
                    ContentsSaveManager.ContentsSave(url, bytes);
                completed(texture);
            };
            if (savePath != null)
                DecodedPictures.DecodeAndStoreLater(bytes, savePath, decoded);
            else
                DecodedPictures.DecodeLater(bytes, decoded);
        });
    }
}
