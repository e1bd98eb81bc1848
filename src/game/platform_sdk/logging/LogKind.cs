namespace Brevane.Game.PlatformSdk;

public enum LogKind
{
    Log,
    Warning,
    Error,
    Exception,
}
