namespace Brevane.Engine;

/// <summary>A named set of cues that is registered with <see cref="CueSheets"/>.</summary>
public sealed class CueSheet
{
    IReadOnlyList<Cue> cues = [];

    internal CueSheet(string name) => Name = name;

    public string Name { get; }

    public CueSheetState State { get; private set; }

    /// <summary>Set once the sheet has left the registry; whatever plays from it stops.</summary>
    internal bool IsRemoved { get; set; }

    public Cue? Find(int id) => cues.FirstOrDefault(cue => cue.Id == id);

    public Cue? Find(string name) => cues.FirstOrDefault(cue => cue.Name == name);

    internal void FinishLoading(IReadOnlyList<Cue>? loaded)
    {
        cues = loaded ?? [];
        State = loaded is null ? CueSheetState.Failed : CueSheetState.Ready;
    }
}
