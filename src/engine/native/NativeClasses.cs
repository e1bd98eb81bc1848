namespace Brevane.Engine;

/// <summary>The native classes that the host offers to one game, by name.</summary>
public sealed class NativeClasses
{
    public Dictionary<string, Func<object?[], INativeObject>> Constructors { get; } = [];
    public Dictionary<string, INativeObject> Statics { get; } = [];
}
