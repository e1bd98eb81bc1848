/*
 * Checks the library that TestContent builds against the story and quest catalogues: which files
 * the download may leave out, how large it is, and whether each event story has its event and
 * banner.
 */
namespace Brevane.Tests;

public sealed class SampleContentTests
{
    const long Mebibyte = 1 << 20;

    static IReadOnlyList<BuiltContent> Files => TestContent.Library.Files;

    [Fact]
    public void What_is_only_read_from_the_device_is_listed()
    {
        var unlisted = Files.Where(file => !file.IsListed).Select(file => file.Name).ToList();
        Assert.DoesNotContain(unlisted, name => name.Type == FileType.Monster);

        // A unit story comes with a list of its own.
        var withStories = StoryCatalogue.All.Where(story => story.IsFetchedWithStory).SelectMany(StoryContent.NamesOf).ToHashSet();
        // Apart from pictures, a file may be missing from the download list only if a story that
        // is fetched with its own list names it.
        Assert.DoesNotContain(unlisted, name => name.Extension != FileConstants.EXTENTION_PNG && !withStories.Contains(name));
        // Also fails when nothing is unlisted, in which case the two checks above would pass
        // without testing anything.
        Assert.Contains(unlisted, name => !name.IsAlwaysFetched);
    }

    /// <summary>
    /// Only the lower bound matters: the listed files must add up to at least 10 × 1,048,576 bytes.
    /// </summary>
    [Fact]
    public void The_download_is_large_enough_to_ask_about() =>
        Assert.InRange(Files.Where(file => file.IsListed).Sum(file => file.Size), 10 * Mebibyte, long.MaxValue);

    [Fact]
    public void Each_event_story_row_in_the_collection_has_its_event_and_banner()
    {
        var names = Files.Select(file => file.Name).ToHashSet();
        var owners = StoryCatalogue.All.Where(story => story.Type == StoryType.Event).Select(story => story.Owner).Distinct().ToList();
        // Assert.All passes on an empty list, so the catalogue must first be shown to have event
        // stories.
        Assert.NotEmpty(owners);
        Assert.All(owners, owner =>
        {
            // Single throws if the owner has no quest group or more than one, so this checks the
            // match as well as the event.
            Assert.NotNull(QuestCatalogue.Groups.Single(group => group.Id == owner).Event);
            Assert.Contains(ContentName.For(FileType.QuestEvent, owner, FileConstants.EXTENTION_PNG, owner, FileConstants.FILE_OPTION_S), names);
        });
    }
}
