namespace Brevane.Engine;

/// <summary>A component that takes the messages which native code sends to its node.</summary>
public interface INativeReceiver
{
    void OnNativeMessage(string message, string argument);
}
