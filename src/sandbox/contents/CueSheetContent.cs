namespace Brevane.Sandbox;

/// <summary>A cue sheet for the contents server.</summary>
public sealed record CueSheetContent(string Name, IReadOnlyList<Cue> Cues)
{
    /// <summary>What every source of cue sheets is made from.</summary>
    public static IEnumerable<string> Recipe =>
        ["artwork/sound", "engine/audio", "engine/bundles/Archive.cs", "sandbox/contents/CueSheetContent.cs"];

    /// <summary>The voices of a story. Its script plays the first line as cue 1, the second as cue 2, and so on.</summary>
    public static CueSheetContent OfStory(string storyId, IEnumerable<(string UnitId, string Text)> lines) =>
        new(SoundConstants.CUESHEET_UNIT_STORY + storyId,
            [.. lines.Select((line, index) => Voice.Of(UnitRoster.Get(line.UnitId)).Say($"line {index + 1}", line.Text).AsCue(index + 1))]);

    public IEnumerable<ContentFile> Files() =>
    [
        ContentFile.Of(FileType.Sound, Name, FileConstants.EXTENTION_ACB, "", "", () => CueSheetFile.WriteTable(Cues)),
        ContentFile.Of(FileType.Sound, Name, FileConstants.EXTENTION_AWB, "", "", () => CueSheetFile.WriteWaveBank(Cues)),
    ];
}
