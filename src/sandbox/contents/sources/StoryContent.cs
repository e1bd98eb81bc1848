using static Brevane.Game.FileConstants;

namespace Brevane.Sandbox;

/// <summary>
/// Every story's script, compiled from its comma-separated source, with the voices of its lines and the pictures and films
/// that only stories show. A unit story's own files are fetched with the story, not in the bulk download.
/// </summary>
public sealed class StoryContent : IContentSource
{
    public const string StoryFolder = BackdropContent.StoryFolder;
    public const string Pennant = "pennant";
    public const string Departure = "departure";

    const string NameBox = "Name";
    const string TextBox = "Text";

    public IEnumerable<string> Recipe =>
        ["sandbox/stories", "game/story/format", "game/story/commands", "game/story/sway", "artwork/story", "artwork/scenery", "artwork/units/UnitRoster.cs",
            .. CueSheetContent.Recipe, "engine/skeletons", "engine/movies"];

    /// <summary>The files that belong to one story alone.</summary>
    public static IEnumerable<ContentName> NamesOf(StoryEntry story) => OwnFiles(story).Select(file => file.Name);

    public IEnumerable<ContentFile> Files() =>
    [
        .. StoryCatalogue.All.SelectMany(story => OwnFiles(story).Select(file => story.IsFetchedWithStory ? file.Unlisted() : file)),
        ContentFile.Picture(FileType.Background, Pennant, StoryFolder, "", StoryArt.Pennant),
        ContentFile.Of(FileType.Animation, Departure, EXTENTION_USM, StoryFolder, "", () => StoryMovies.Departure().Encode()),
    ];

    /// <summary>The script of a story as the game reads it.</summary>
    public static byte[] Compile(StoryEntry story) => ScriptCodec.Write(Script(story));

    /// <summary>Read from the source when it is first asked for. A source that the codec refuses stops the build.</summary>
    static List<ScriptBaseData> Script(StoryEntry story)
    {
        using var stream = typeof(StoryContent).Assembly.GetManifestResourceStream($"stories/{story.Id}.csv")
            ?? throw new InvalidOperationException($"The story {story.Id} has no script.");
        List<ScriptBaseData> records = [.. ScriptCodec.ReadSource(new StreamReader(stream).ReadToEnd())];
        foreach (var swaying in records.OfType<PGUIVertexAnimationImageData>().Where(record => record._fileName == Pennant))
            swaying._vertexWeightList = PennantWeights();
        return records;
    }

    static IEnumerable<ContentFile> OwnFiles(StoryEntry story)
    {
        yield return ContentFile.Of(story.ScriptType, story.Id, EXTENTION_BIN, story.Id, "", () => Compile(story));
        if (!story.HasVoices)
            yield break;
        yield return ContentFile.Of(FileType.Sound, story.VoiceSheet, EXTENTION_ACB, "", "", () => CueSheetFile.WriteTable(Voices(story)));
        yield return ContentFile.Of(FileType.Sound, story.VoiceSheet, EXTENTION_AWB, "", "", () => CueSheetFile.WriteWaveBank(Voices(story)));
    }

    static IReadOnlyList<Cue> Voices(StoryEntry story) => CueSheetContent.OfStory(story.Id, VoicedLines(story, Script(story))).Cues;

    /// <summary>
    /// A voice cue stands just before the change of the text box that shows its line, and the line is said by whoever the
    /// name box names then. The cues must count up from 1, as the sheet numbers them.
    /// </summary>
    static IEnumerable<(string UnitId, string Text)> VoicedLines(StoryEntry story, List<ScriptBaseData> script)
    {
        var (speaker, lastCue, isAwaited) = ("", 0, false);
        foreach (var record in script)
        {
            switch (record)
            {
                case TextAndColorChangeData { _changeObjectName: NameBox } name:
                    speaker = name._message;
                    break;
                case SoundPlayData sound when sound._cueSheetName == story.VoiceSheet && sound._cueID > 0:
                    if (sound._cueID != ++lastCue)
                        throw new InvalidOperationException($"Voice cue {sound._cueID} of {story.Id} is out of turn.");
                    isAwaited = true;
                    break;
                case TextAndColorChangeData { _changeObjectName: TextBox } line when isAwaited:
                    yield return (UnitRoster.All.First(unit => unit.Name == speaker).Id, line._message);
                    isAwaited = false;
                    break;
            }
        }
    }

    static List<PGUIVertexAnimationImageData.VertexWeightData> PennantWeights()
    {
        var size = PGUIVertexAnimationImage._pointy - 1f;
        return
        [
            .. from row in Enumerable.Range(1, PGUIVertexAnimationImage._pointy - 1)
               from column in Enumerable.Range(0, PGUIVertexAnimationImage._pointx)
               orderby PGUIVertexAnimationImage.VertexNumber(column, row)
               select new PGUIVertexAnimationImageData.VertexWeightData
               {
                   _index = PGUIVertexAnimationImage.VertexNumber(column, row),
                   _weight = StoryArt.PennantSway(row / size),
               },
        ];
    }
}
