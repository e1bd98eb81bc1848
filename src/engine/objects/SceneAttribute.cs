namespace Brevane.Engine;

/// <summary>Marks the static method that builds a scene's root node.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name => name;
}
