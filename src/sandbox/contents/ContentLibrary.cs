namespace Brevane.Sandbox;

/// <summary>All the content, built and lying in a cache folder. It never changes, so any number of servers can share one.</summary>
public sealed class ContentLibrary
{
    public static readonly ContentLibrary Empty = new([]);

    readonly Dictionary<ContentName, BuiltContent> byName;

    internal ContentLibrary(IReadOnlyList<BuiltContent> files)
    {
        Files = files;
        byName = files.ToDictionary(file => file.Name);
        Stamp = Recipes.Digest(files.Where(file => file.IsListed).Select(file => $"{file.Name} {file.Hash}"));
    }

    public IReadOnlyList<BuiltContent> Files { get; }

    /// <summary>Changes whenever a listed file does.</summary>
    public string Stamp { get; }

    public BuiltContent? Find(ContentName name) => byName.GetValueOrDefault(name);
}
