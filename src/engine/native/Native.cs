namespace Brevane.Engine;

/// <summary>Calls out to the host's <see cref="NativeClasses"/>, and carries their messages back.</summary>
public static class Native
{
    public static INativeObject Create(string className, params object?[] arguments) =>
        Find(Runtime.Get<NativeClasses>().Constructors, className)(arguments);

    public static object? CallStatic(string className, string method, params object?[] arguments) =>
        Find(Runtime.Get<NativeClasses>().Statics, className).Call(method, arguments);

    /// <summary>Safe on any thread. The message arrives later, on the main thread, or is dropped when no node has that name.</summary>
    public static void Send(string nodeName, string message, string argument) =>
        MainThread.Post(() => Scenes.Find(nodeName)?.TryGet<INativeReceiver>()?.OnNativeMessage(message, argument));

    static T Find<T>(Dictionary<string, T> classes, string className) =>
        classes.TryGetValue(className, out var found) ? found : throw new TypeLoadException($"The host has no class \"{className}\".");
}
