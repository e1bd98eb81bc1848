namespace Brevane.Game.PlatformSdkExtra;

/// <summary>What the native SDK reports of one of its dialogs. <see cref="ClassType"/> is a <see cref="TaskEventClassType"/>.</summary>
public sealed class TaskEventArgs(int classType, int eventType) : EventArgs
{
    public int ClassType { get; } = classType;

    /// <summary>A <see cref="TaskEventType"/>.</summary>
    public int EventType { get; } = eventType;

    public Dictionary<string, object?> Parameters { get; } = [];

    public object? Result => Parameters.GetValueOrDefault("result");

    public Exception? Error => Parameters.TryGetValue("error", out var error) ? new Exception(error as string) : null;
}
