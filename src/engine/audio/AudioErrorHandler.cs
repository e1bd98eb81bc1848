namespace Brevane.Engine;

/// <summary>Writes audio failures to the log. The player is never told of them.</summary>
public sealed class AudioErrorHandler : Component
{
    protected override void OnCreate() => CueSheets.Current.Failed.Add(Log.Warn);

    protected override void OnDestroy() => CueSheets.Current.Failed.Remove(Log.Warn);
}
