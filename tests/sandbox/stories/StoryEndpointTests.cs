/*
 * Asks a sandbox server for stories and checks how each is described, when one is refused, and
 * that the voices built for it fit its script. Each test gets its own folder, server and player
 * from the constructor, while the built content is shared. Ask sends the story request;
 * CueSheetFile reads a voice sheet straight from the content files.
 */
namespace Brevane.Tests;

public sealed class StoryEndpointTests : IDisposable
{
    /// <summary>
    /// Built on first use and kept for the whole class, because xUnit creates a new instance for
    /// each test case.
    /// </summary>
    static readonly Lazy<ContentLibrary> Stories = new(() => TestContent.Of(new StoryContent()));

    readonly TemporaryFolder folder = new();
    readonly SandboxServer server;

    public StoryEndpointTests()
    {
        server = new(new(folder.Path, ServiceKeys.Generate()) { Content = Stories.Value });
        server.AddPlayer("anna", player => player.Name = "アンナ");
    }

    public void Dispose()
    {
        // The server works in the folder, so it is closed before the folder goes.
        server.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData(TutorialRules.FirstStory, StoryType.Quest, "0", "0", 0)]
    [InlineData(StoryCatalogue.QuestClear, StoryType.Quest, "0", "0", 0)]
    [InlineData(StoryCatalogue.FestivalStory, StoryType.Event, "1", "0", 0)]
    [InlineData(StoryCatalogue.AkaneStory, StoryType.Unit, "0", "0", 1)]
    [InlineData(StoryCatalogue.MimiStory, StoryType.Unit, "1", "1", 3)]
    public void A_story_is_described_and_only_a_unit_story_lists_its_files(
        string storyId, StoryType type, string soundFlag, string adultFlag, int files)
    {
        var story = Ask(storyId);
        Assert.Equal((storyId, (int)type, soundFlag, adultFlag), (story.story_id, story.story_type_id, story.sound_flag, story.aduld_flag));
        Assert.Equal(files, story.contents_list.Count);
        // Single also requires that each named file matches exactly one built file. With no files
        // the check passes, so the count above is what covers quest and event stories.
        Assert.All(story.contents_list, file => Assert.False(server.Options.Content.Files.Single(built => built.Name.Name + built.Name.Extension == file.org_name).IsListed));
        Assert.Equal("アンナ", story.user_info.user_name);
    }

    [Fact]
    public void An_unknown_story_and_the_story_of_a_unit_not_yet_joined_are_refused()
    {
        Assert.Equal(ApiConstants.ERROR_CODE_DATA_NOT_FOUND, Assert.Throws<Refusal>(() => Ask("999")).Code);
        // Akane's story depends on this unit, so removing it turns a readable story into a refused
        // one.
        server.Edit(player => player.Units.RemoveAll(unit => unit.Id == "1110010"));
        Assert.Equal("このストーリーはまだ読めません", Assert.Throws<Refusal>(() => Ask(StoryCatalogue.AkaneStory)).Message);
    }

    [Fact]
    public void Each_voiced_story_has_a_voice_for_every_cue_that_it_plays()
    {
        foreach (var story in StoryCatalogue.All.Where(story => story.HasVoices))
        {
            var cues = ScriptCodec.Read(StoryContent.Compile(story)).OfType<SoundPlayData>().Count(sound => sound._cueSheetName == story.VoiceSheet);
            var sheet = CueSheetFile(story.VoiceSheet);
            // Without this, a script that plays no voice would match an empty sheet.
            Assert.True(cues > 0);
            // Three voiced lines need the cue ids 1, 2, 3 in that order. Each play is counted, so
            // a cue played twice would need a second cue.
            Assert.Equal(Enumerable.Range(1, cues), sheet.ReadCues().Select(cue => cue.Id));
        }
    }

    CueSheetFile CueSheetFile(string name)
    {
        string PathOf(string extension) => server.Options.Content.Find(ContentName.For(FileType.Sound, name, extension, "", ""))!.Path;
        return new(File.ReadAllBytes(PathOf(FileConstants.EXTENTION_ACB)), File.ReadAllBytes(PathOf(FileConstants.EXTENTION_AWB)));
    }

    UserStoryDto.UserStoryInfo Ask(string storyId) => server.Ask<UserStoryDto.UserStoryInfo>(ApiConstants.API_USER_STORY, (ApiConstants.STORY_ID, storyId));
}
