using System.Reactive.Linq;
using System.Reactive.Subjects;

namespace Brevane.Game.PlatformSdk;

/// <summary>The SDK's own log. Safe on any thread.</summary>
public static class Logger
{
    public const string NAME = "QETO SDK Plugin";

    static readonly ISubject<LogEntry> Entries = Subject.Synchronize(new Subject<LogEntry>());

    public static IObservable<LogEntry> logStream => Entries.AsObservable();

    public static void Log(object? message, object? context = null) => Publish(LogKind.Log, message, context);

    public static void LogFormat(string format, params object?[] args) => Log(string.Format(format, args));

    public static void LogWarning(object? message, object? context = null) => Publish(LogKind.Warning, message, context);

    public static void LogWarningFormat(string format, params object?[] args) => LogWarning(string.Format(format, args));

    public static void LogError(object? message, object? context = null) => Publish(LogKind.Error, message, context);

    public static void LogErrorFormat(string format, params object?[] args) => LogError(string.Format(format, args));

    public static void LogException(Exception exception, object? context = null) => Publish(LogKind.Exception, exception, context, exception);

    static void Publish(LogKind kind, object? message, object? context, Exception? exception = null) =>
        Entries.OnNext(new LogEntry(NAME, kind, message?.ToString() ?? "", context, exception));
}
