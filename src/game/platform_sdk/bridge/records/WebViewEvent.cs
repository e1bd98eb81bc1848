namespace Brevane.Game.PlatformSdk;

/// <summary>How a web view ended.</summary>
public struct WebViewEvent
{
    public WebViewEventKind kind;
    public List<string>? values;
    public string? value;
    public string? message;
}
