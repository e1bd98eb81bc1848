namespace Brevane.Engine;

/// <summary>Answers for a whole family of resource paths. Every implementation in a package is found by itself.</summary>
public interface IResourcePack
{
    /// <summary>The resource at a path, or null when the path is not this pack's.</summary>
    object? Find(string path);
}
