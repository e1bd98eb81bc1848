using static Brevane.Game.ApiConstants;

namespace Brevane.Sandbox;

/// <summary>The catalogue: every unit, gear and item, those not yet held marked, and the stories that can be replayed.</summary>
static class CollectionRules
{
    [Endpoint(API_USER_COLLECTION)]
    static UserListDto.UserCollectionInfo Collection(Call call)
    {
        var player = call.Player;
        return new()
        {
            unit_list = [.. World.Units.Select(master => player.Owns(master.Id) ? player.UnitInfo(player.Unit(master.Id)) : master.CatalogueInfo(isOwned: false))],
            weapon_list = [.. World.AllGear.Select(master => master.CatalogueInfo(player.KnownGear.Contains(master.Id)))],
            item_list = [.. World.Items.Select(item => player.ItemInfo(item.Id))],
            story_list = StoryTree(player),
        };
    }

    /// <summary>Main stories at the top level; unit and event stories inside one group entry each.</summary>
    public static List<UserListDto.StoryInfo> StoryTree(Player player)
    {
        List<UserListDto.StoryInfo> tree = [.. MainStories.Where(story => IsOpen(player, story)).Select(story => Entry(story, MainStories.IndexOf(story)))];
        var groups = StoryCatalogue.All
            .Where(story => story.Type != StoryType.Quest && IsOpen(player, story))
            .GroupBy(story => (story.Type, story.Owner));
        foreach (var group in groups)
        {
            var first = group.First();
            tree.Add(new()
            {
                story_id = first.Id,
                story_type_id = Wire.Id(first.Type),
                name = first.Type == StoryType.Unit ? World.Unit(first.Owner).Name : first.Title,
                quest_group_id = first.Owner,
                quest_id = "",
                quest_no = "",
                title = first.Title,
                aduld_flag = "0",
                story_list = [.. group.Select(Entry)],
            });
        }
        return tree;
    }

    // A main story's row number is its episode, which its title names too: its place in the whole story, so that it stays
    // the same however far the player has come.
    static readonly List<StoryEntry> MainStories = [.. StoryCatalogue.All.Where(story => story.Type == StoryType.Quest)];

    /// <summary>A quest's story once the quest is cleared; a unit's once it has joined; the tutorial's and the events' always.</summary>
    static bool IsOpen(Player player, StoryEntry story) => story.Type switch
    {
        StoryType.Quest => story.Quest is not { } quest || player.HasCleared(quest),
        StoryType.Unit => player.Owns(story.Owner),
        _ => true,
    };

    static UserListDto.StoryInfo Entry(StoryEntry story, int index) => new()
    {
        story_id = story.Id,
        story_type_id = Wire.Id(story.Type),
        name = story.Title,
        quest_group_id = story.Owner,
        quest_id = story.Quest ?? "",
        quest_no = $"{index + 1}",
        title = story.Title,
        aduld_flag = Wire.Flag(story.AdultUnits.Count > 0),
    };
}
