namespace Brevane.Game;

/// <summary>The web page around the browser edition.</summary>
public static class HostPage
{
    public const string NativeClass = "window";

    public static void Call(string function) => Native.CallStatic(NativeClass, function);
}
