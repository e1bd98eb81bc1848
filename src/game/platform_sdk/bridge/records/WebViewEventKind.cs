namespace Brevane.Game.PlatformSdk;

public enum WebViewEventKind
{
    Succeeded = 1,
    Failed = 2,
    Cancelled = 3,
}
