/*
 * Checks two static helpers by value: the wrap of a sale count and the search of a story tree.
 */
namespace Brevane.Tests;

public sealed class InventoryRulesTests
{
    /// <summary>
    /// A count equal to the length goes to 0 and -1 goes to the last index, 5 of 6; 3 is in range
    /// and stays.
    /// </summary>
    [Theory]
    [InlineData(6, 6, 0)]
    [InlineData(-1, 6, 5)]
    [InlineData(1, 1, 0)]
    [InlineData(3, 6, 3)]
    public void The_sale_count_wraps_at_both_ends(int count, int length, int wrapped) =>
        Assert.Equal(wrapped, ItemSellWindowController.Wrap(count, length));

    [Fact]
    public void A_replayed_story_is_found_inside_its_group_too()
    {
        List<UserListDto.StoryInfo> tree =
        [
            new() { story_id = "1", story_type_id = "1" },
            new() { story_id = "20", story_type_id = "2", quest_group_id = "u", story_list = [new() { story_id = "21" }, new() { story_id = "22" }] },
        ];
        Assert.Null(CollectionSceneStoryController.Find(tree, "9"));
        // Story 22 sits inside story 20, so both come back; a null result fails the pattern and
        // yields a default tuple, which fails the comparison.
        Assert.Equal(("22", "20"), CollectionSceneStoryController.Find(tree, "22") is var (story, group) ? (story.story_id, group!.story_id) : default);
        Assert.Equal("1", CollectionSceneStoryController.Find(tree, "1")!.Value.Story.story_id);
    }
}
