namespace Brevane.Engine;

/// <summary>The resources that come with the game, by path. Each is made once per game.</summary>
public sealed class Packaged
{
    readonly Dictionary<string, object?> loaded = new(StringComparer.OrdinalIgnoreCase);
    readonly Dictionary<string, Task<object?>> ahead = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>A resource that must exist.</summary>
    public static T Load<T>(string path) where T : class =>
        TryLoad<T>(path) ?? throw new FileNotFoundException($"No {typeof(T).Name} is packaged as \"{path}\".");

    /// <summary>Null for a resource that is missing; that is warned of once, and fails a test.</summary>
    public static T? TryLoad<T>(string path) where T : class
    {
        var packaged = Runtime.Get<Packaged>();
        var loaded = packaged.loaded;
        if (!loaded.TryGetValue(path, out var resource))
        {
            loaded[path] = resource = packaged.ahead.Remove(path, out var making)
                ? making.GetAwaiter().GetResult()
                : Find(Package.Loaded, path);
            if (resource == null)
                Runtime.Current.ReportMissing($"No resource is packaged as \"{path}\".");
        }
        return resource as T;
    }

    /// <summary>
    /// Starts making a resource on a worker, for its first load to take, such as the large pictures of an effect that the
    /// player is about to see. What makes it must then be safe to run on any thread.
    /// </summary>
    public static void Prepare(string path)
    {
        var packaged = Runtime.Get<Packaged>();
        if (packaged.loaded.ContainsKey(path) || packaged.ahead.ContainsKey(path))
            return;
        var packages = Package.Loaded.ToList();
        packaged.ahead[path] = Task.Run(() => Find(packages, path));
    }

    static object? Find(IEnumerable<Package> packages, string path) =>
        packages.Select(package => package.Find(path)).FirstOrDefault(found => found != null);
}
