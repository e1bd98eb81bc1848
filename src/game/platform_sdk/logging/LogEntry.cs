namespace Brevane.Game.PlatformSdk;

public sealed record LogEntry(string LoggerName, LogKind Kind, string Message, object? Context = null, Exception? Exception = null)
{
    internal void WriteToEngineLog()
    {
        if (Kind == LogKind.Log)
            Log.Info(Message);
        else
            Log.Warn(Message);
    }
}
