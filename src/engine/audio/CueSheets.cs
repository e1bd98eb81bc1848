namespace Brevane.Engine;

/// <summary>The registry of cue sheets, by name. A sheet loads in the background, and is never ready within the call that adds it.</summary>
public sealed class CueSheets
{
    const int HistoryLength = 512;

    readonly Dictionary<string, CueSheet> sheets = [];
    readonly Queue<PlayedCue> played = [];

    public static CueSheets Current => Runtime.Get<CueSheets>();

    /// <summary>Raised with a description when a sheet cannot be loaded or a cue cannot be found.</summary>
    public Signal<string> Failed { get; } = new();

    /// <summary>The latest cues that started, oldest first, whether or not a device made them heard.</summary>
    public IReadOnlyCollection<PlayedCue> Played => played;

    public CueSheet? Find(string? name) => name == null ? null : sheets.GetValueOrDefault(name);

    /// <summary>Adds a sheet from the two files of a <see cref="CueSheetFile"/>, in place of any with that name.</summary>
    public CueSheet AddFiles(string name, string tablePath, string waveBankPath) =>
        Add(name, () => new CueSheetFile(File.ReadAllBytes(tablePath), File.ReadAllBytes(waveBankPath)).ReadCues());

    /// <summary>Adds a sheet that is packaged as a list of cues, in place of any with that name.</summary>
    public CueSheet AddPackaged(string name, string resourcePath)
    {
        var cues = Packaged.Load<IReadOnlyList<Cue>>(resourcePath);
        var isHeard = Runtime.Get<AudioMixer>().HasDevice;
        return Add(name, () =>
        {
            if (isHeard)
                Parallel.ForEach(cues, cue => cue.Render());
            return cues;
        });
    }

    /// <summary>Whatever plays from the sheet stops.</summary>
    public void Remove(string? name)
    {
        if (name != null && sheets.Remove(name, out var sheet))
            sheet.IsRemoved = true;
    }

    public void RemoveAll() => sheets.Keys.ToList().ForEach(Remove);

    public void ForgetPlayed() => played.Clear();

    internal void Remember(PlayedCue cue)
    {
        if (played.Count == HistoryLength)
            played.Dequeue();
        played.Enqueue(cue);
    }

    CueSheet Add(string name, Func<IReadOnlyList<Cue>> load)
    {
        Remove(name);
        var sheet = sheets[name] = new CueSheet(name);
        Background.Run(() => Attempt(load), result =>
        {
            sheet.FinishLoading(result.Cues);
            if (result.Cues == null)
                Failed.Raise($"The cue sheet \"{name}\" cannot be loaded: {result.Error}");
        });
        return sheet;
    }

    static (IReadOnlyList<Cue>? Cues, string? Error) Attempt(Func<IReadOnlyList<Cue>> load)
    {
        try
        {
            return (load(), null);
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            return (null, error.Message);
        }
    }
}
