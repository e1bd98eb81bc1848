/*
 * Scans an assembly once by reflection and turns its marked static members into delegates, filed
 * by scene name or resource path. Callers enter through Of or Loaded, and the constructor fills
 * the tables before Find can read them. Find keeps no result, so Packaged holds on to what it
 * loads.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Brevane.Engine;

/// <summary>The scenes and resources that an assembly declares.</summary>
sealed class Package
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Lazy, so that an assembly indexed ahead on a worker and asked for at once on the main thread is scanned once.
    static readonly ConcurrentDictionary<Assembly, Lazy<Package>> Indexed = new();

    Package(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            // A pack needs a public parameterless constructor, or the scan of the assembly throws.
            if (type is { IsAbstract: false } && type.IsAssignableTo(typeof(IResourcePack)))
                Packs.Add((IResourcePack)Activator.CreateInstance(type)!);
            foreach (var member in type.GetMembers(Statics).Where(member => member.IsDefined(typeof(SceneAttribute)) || member.IsDefined(typeof(ResourceAttribute))))
                Register(member);
        }
    }

    /// <summary>
    /// Scans lazily while enumerated, so Packaged.Prepare lists the packages before its worker
    /// starts.
    /// </summary>
    public static IEnumerable<Package> Loaded => Runtime.Current.Host.Packages.Select(Of);

    /// <summary>The package of an assembly, scanned on first use. Safe on any thread.</summary>
    public static Package Of(Assembly assembly) => Indexed.GetOrAdd(assembly, static assembly => new(() => new(assembly))).Value;

    public Dictionary<string, Func<Node>> Scenes { get; } = [];

    Dictionary<string, Func<object?>> Resources { get; } = new(StringComparer.OrdinalIgnoreCase);
    List<IResourcePack> Packs { get; } = [];

    /// <summary>
    /// A registered path wins even when its loader gives null: the packs are then not asked.
    /// </summary>
    public object? Find(string path) =>
        Resources.TryGetValue(path, out var load) ? load() : Packs.Select(pack => pack.Find(path)).FirstOrDefault(found => found != null);

    void Register(MemberInfo member)
    {
        // A name declared twice throws here, and the Lazy rethrows that at each later Of.
        foreach (var scene in member.GetCustomAttributes<SceneAttribute>())
            Scenes.Add(scene.Name, ((MethodInfo)member).CreateDelegate<Func<Node>>());
        foreach (var resource in member.GetCustomAttributes<ResourceAttribute>())
        {
            // The Node case must come first, since such a method also fits Func<object?> and would
            // yield a bare node, not a Template.
            Resources.Add(resource.Path, member switch
            {
                MethodInfo method when method.ReturnType == typeof(Node) => () => new Template(method.CreateDelegate<Func<Node>>()),
                MethodInfo method => method.CreateDelegate<Func<object?>>(),
                PropertyInfo property => () => property.GetValue(null),
                _ => () => ((FieldInfo)member).GetValue(null),
            });
        }
    }
}
