namespace Brevane.Game;

/// <summary>Loads packaged resources and downloaded bundles, and remembers them, found or not, until the next scene load.</summary>
public static class Resources
{
    static List<ResourcesCache> cacheList = [];
    static List<AtlasCache> atlasList = [];

    // Bundles being opened on workers, by path.
    static Dictionary<string, Task<Bundle?>> bundlesAhead = [];

    public static object? Load(string path) => Cached(path, Packaged.TryLoad<object>);

    public static T? Load<T>(string path) where T : class =>
        typeof(T) == typeof(SKTypeface) ? Cached(path, Packaged.TryLoad<T>) : Packaged.TryLoad<T>(path);

    public static object? Load(string path, Type type) =>
        Packaged.TryLoad<object>(path) is var found && type.IsInstanceOfType(found) ? found : null;

    /// <summary>The members of a resource that is a collection, such as the sprites of an atlas; else the resource itself.</summary>
    public static IEnumerable<object> LoadAll(string path) => Packaged.TryLoad<object>(path) switch
    {
        null => [],
        IEnumerable<object> members => members,
        var single => [single],
    };

    public static IEnumerable<object> LoadAll(string path, Type type) => LoadAll(path).Where(type.IsInstanceOfType);

    public static IEnumerable<T> LoadAll<T>(string path) => LoadAll(path).OfType<T>();

    /// <summary>Null when the file is missing or damaged, and for an address: a bundle is only ever read from the device.</summary>
    public static Bundle? LoadAssetBundle(string path) => Cached(path, OpenBundle);

    /// <summary>
    /// Opens a bundle on a worker, and then decodes on another the assets that <paramref name="warm"/> loads from it, for a
    /// scene that will soon want them. The first <see cref="LoadAssetBundle"/> of the path waits for the opening only; an
    /// asset asked for while a worker decodes it waits for that one. So several calls for one bundle decode in parallel.
    /// </summary>
    public static void LoadAssetBundleAhead(string path, Action<Bundle> warm)
    {
        var opening = cacheList.Find(entry => entry.path == path && entry.type == typeof(Bundle)) is { } opened
            ? Task.FromResult(opened.obj as Bundle)
            : bundlesAhead.GetValueOrDefault(path) ?? (bundlesAhead[path] = Task.Run(() => Bundle.Open(path)));
        Background.Run(async () =>
        {
            if (await opening is { } bundle)
                warm(bundle);
        });
    }

    static Bundle? OpenBundle(string path)
    {
        if (!bundlesAhead.Remove(path, out var opening))
            return Bundle.Open(path);
        return opening.GetAwaiter().GetResult();
    }

    /// <summary>Null when the atlas has no such sprite. Only hits are remembered.</summary>
    public static Sprite? GetSprite(string atlasName, string spriteName)
    {
        var atlas = atlasList.Find(entry => entry.atlasName == atlasName);
        if (atlas?.spriteList.Find(entry => entry.spriteName == spriteName) is { } cached)
            return cached.sprite;
        if (LoadSprite(atlasName, spriteName) is not { } sprite)
        {
            Log.Info($"{atlasName}に{spriteName}は含まれていません");
            return null;
        }
        if (atlas == null)
            atlasList.Add(atlas = new(atlasName, []));
        atlas.spriteList.Add(new(spriteName, sprite));
        return sprite;
    }

    public static Sprite? LoadSprite(string atlasName, string spriteName) =>
        LoadAll<Sprite>(atlasName).FirstOrDefault(sprite => sprite.Name == spriteName);

    public static void CacheDelete()
    {
        cacheList = [];
        atlasList = [];
        bundlesAhead = [];
    }

    static T? Cached<T>(string path, Func<string, T?> load) where T : class
    {
        var entry = cacheList.Find(entry => entry.path == path && entry.type == typeof(T));
        if (entry == null)
            cacheList.Add(entry = new(path, typeof(T), load(path)));
        return entry.obj as T;
    }

    sealed record ResourcesCache(string path, Type type, object? obj);

    sealed record AtlasCache(string atlasName, List<SpriteCache> spriteList);

    sealed record SpriteCache(string spriteName, Sprite sprite);
}
