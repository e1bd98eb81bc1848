namespace Brevane.Sandbox;

/// <summary>One story of the sample world. Its script is the comma-separated source of the same id in scripts/.</summary>
/// <param name="Title">The heading that lists of stories show.</param>
/// <param name="Overview">The synopsis offered on a skip; empty for none.</param>
/// <param name="Owner">The unit that a unit story belongs to, or the quest group of an event story.</param>
public sealed record StoryEntry(string Id, StoryType Type, string Title, string Overview, string Owner = "")
{
    /// <summary>Whether its lines are voiced. Its script then plays each voiced line's cue on the story play type.</summary>
    public bool HasVoices { get; init; }

    /// <summary>The units whose quiet voice sheets the adult edition's block of the script uses.</summary>
    public IReadOnlyList<string> AdultUnits { get; init; } = [];

    /// <summary>The quest that plays it, for a story of the main list; null for one of the tutorial's.</summary>
    public string? Quest { get; init; }

    public FileType ScriptType => HttpManager.BinaryFileType((int)Type);

    public string VoiceSheet => SoundConstants.CUESHEET_UNIT_STORY + Id;

    /// <summary>A unit story's files come with it, and are not in the bulk download.</summary>
    public bool IsFetchedWithStory => Type == StoryType.Unit;
}
