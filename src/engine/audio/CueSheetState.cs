namespace Brevane.Engine;

public enum CueSheetState
{
    Loading,
    Ready,

    /// <summary>A file was missing or damaged. The sheet stays registered and has no cues.</summary>
    Failed,
}
