namespace Brevane.Engine;

/// <summary>Where a host that has a push-message service delivers its events, on the main thread.</summary>
public sealed class PushMessages
{
    public Signal<string> TokenReceived { get; } = new();
    public Signal<string> MessageReceived { get; } = new();
}
