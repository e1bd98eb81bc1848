namespace Brevane.Engine;

/// <summary>An object, or the static side of a class, that lives outside the engine and is called by method name.</summary>
public interface INativeObject
{
    /// <summary>Throws <see cref="MissingMethodException"/> for a method that it lacks, or that takes other arguments.</summary>
    object? Call(string method, params object?[] arguments);
}
