namespace Brevane.Engine;

/// <summary>The resources that come with the game, by path. Each is made once per game.</summary>
public sealed class Packaged
{
    readonly Dictionary<string, object?> loaded = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>A resource that must exist.</summary>
    public static T Load<T>(string path) where T : class =>
        TryLoad<T>(path) ?? throw new FileNotFoundException($"No {typeof(T).Name} is packaged as \"{path}\".");

    /// <summary>Null for a resource that is missing; that is warned of once, and fails a test.</summary>
    public static T? TryLoad<T>(string path) where T : class
    {
        var loaded = Runtime.Get<Packaged>().loaded;
        if (!loaded.TryGetValue(path, out var resource))
        {
            loaded[path] = resource = Package.Loaded.Select(package => package.Find(path)).FirstOrDefault(found => found != null);
            if (resource == null)
                Runtime.Current.ReportMissing($"No resource is packaged as \"{path}\".");
        }
        return resource as T;
    }
}
