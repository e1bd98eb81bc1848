namespace Brevane.Engine;

/// <summary>
/// Publishes a static field, property or method under a resource path. A method that returns a <see cref="Node"/>
/// is published as a <see cref="Template"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Property | AttributeTargets.Field, AllowMultiple = true)]
public sealed class ResourceAttribute(string path) : Attribute
{
    public string Path => path;
}
