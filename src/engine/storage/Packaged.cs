namespace Brevane.Engine;

/// <summary>
/// The resources that come with the game, by path. Each is made once per game, except that one with large pictures, such
/// as the skeleton of an effect, is kept only as <see cref="SceneCaches"/> says, and made again should it be needed later.
/// </summary>
public sealed class Packaged
{
    // About a picture of 512 texels square: a packaged icon or frame is smaller, a tutorial card or an effect larger.
    const long LargeBytes = 1 << 20;

    readonly Dictionary<string, object?> loaded = new(StringComparer.OrdinalIgnoreCase);
    readonly SceneCache<string, object> large = new();
    readonly Dictionary<string, Task<object?>> ahead = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>A resource that must exist.</summary>
    public static T Load<T>(string path) where T : class =>
        TryLoad<T>(path) ?? throw new FileNotFoundException($"No {typeof(T).Name} is packaged as \"{path}\".");

    /// <summary>Null for a resource that is missing; that is warned of once, and fails a test.</summary>
    public static T? TryLoad<T>(string path) where T : class
    {
        var packaged = Runtime.Get<Packaged>();
        if (packaged.loaded.TryGetValue(path, out var resource) || packaged.large.TryGet(path, out resource))
            return resource as T;
        resource = packaged.ahead.Remove(path, out var making) ? making.GetAwaiter().GetResult() : Find(Package.Loaded, path);
        if (resource == null)
            Runtime.Current.ReportMissing($"No resource is packaged as \"{path}\".");
        if (resource != null && PictureBytes(resource) >= LargeBytes)
            return packaged.large.Keep(path, resource) as T;
        packaged.loaded[path] = resource;
        return resource as T;
    }

    /// <summary>
    /// Starts making a resource on a worker, for its first load to take, such as the large pictures of an effect that the
    /// player is about to see. What makes it must then be safe to run on any thread.
    /// </summary>
    public static void Prepare(string path)
    {
        var packaged = Runtime.Get<Packaged>();
        if (packaged.loaded.ContainsKey(path) || packaged.ahead.ContainsKey(path) || packaged.large.TryGet(path, out _))
            return;
        var packages = Package.Loaded.ToList();
        packaged.ahead[path] = Task.Run(() => Find(packages, path));
    }

    static long PictureBytes(object resource) => resource switch
    {
        Texture texture => BytesOf(texture),
        Sprite { Texture: { } texture } => BytesOf(texture),
        IAssetData data => data.Cutouts().Select(cutout => cutout.Texture).Distinct().Sum(BytesOf),
        _ => 0,
    };

    static long BytesOf(Texture texture) => texture.Width * 4L * texture.Height;

    static object? Find(IEnumerable<Package> packages, string path) =>
        packages.Select(package => package.Find(path)).FirstOrDefault(found => found != null);
}
