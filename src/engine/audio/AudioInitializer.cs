namespace Brevane.Engine;

/// <summary>Spans the life of the game's audio: it starts with no cue sheets, and releases them all at the end.</summary>
public sealed class AudioInitializer : Component
{
    protected override void OnCreate() => CueSheets.Current.RemoveAll();

    protected override void OnDestroy() => CueSheets.Current.RemoveAll();
}
