/*
 * Fills the story lists from the collection reply's story tree, in which main stories stand at the
 * top level and unit and event stories inside group entries. Choosing a unit or banner stores its
 * id in selectedUnitId or selectedEventId, swaps the chooser for the story list and fills that
 * list from the matching group. Each list keeps its nodes in a list of its own, which is cleared
 * before every refill. A row's tap goes to Confirm, and StoryEndPlayAction reopens the right list
 * after the replay.
 */
namespace Brevane.Game;

/// <summary>
/// The story pages of the catalogue: the main stories as one list, unit stories through a grid of units, event stories through
/// their banners. A tap asks first, then plays the story, which returns here.
/// </summary>
public sealed partial class CollectionSceneStoryController : Component
{
    public enum StoryType
    {
        MAIN = 1,
        CHARA = 2,
        EVENT = 3,
    }

    public const string FilterKey = "CollectionCharaStory";
    /// <summary>
    /// The reply gives story_type_id as text, so these are compared as strings; the numbers match
    /// StoryType.
    /// </summary>
    const string Main = "1";
    const string Chara = "2";
    const string Event = "3";

    public Template itemPrefab = null!, itemPrefabEventBanner = null!;
    public Node itemRoot = null!, toggleGroup = null!;
    public Template? characterPrefab;
    public Node characterStoryList = null!, characterStoryListRoot = null!, characterList = null!;
    public ItemViewOnUpdateItem unitItemViewCtrl = null!;
    public Template? eventBannerPrefab;
    public Node eventList = null!, eventListRoot = null!, eventStory = null!, eventStoryListRoot = null!;
    public Toggle mainStoryToggle = null!, charaStoryToggle = null!, eventStoryToggle = null!;
    public Node _emptyEventListMessage = null!;
    public int sortingMode, sortingOrder;
    /// <summary>
    /// The refreshes of the story lists read these, so they must be set before
    /// RefreshCharacterStoryList or RefreshEventStoryList is called.
    /// </summary>
    public string selectedUnitId = "", selectedEventId = "";
    /// <summary>
    /// The nodes now on screen, by list: main stories, a unit's stories, an event's stories and the
    /// banners. A node left out of its list would survive the next clear.
    /// </summary>
    public readonly List<Node> child = [], unitStory_child = [], eventStory_child = [], event_child = [];
    public List<UnitEntity.UnitInfo> unit_list = [];
    public List<UserListDto.StoryInfo> charaStoryInfoList = [], eventStoryList = [], testStoryList = [];

    /// <summary>
    /// Read afresh on each use, and empty while the scene has no collection.
    /// </summary>
    static List<UserListDto.StoryInfo> Tree => CollectionSceneManager.Instance.userCollectionInfo?.story_list ?? [];

    public void Refresh()
    {
        ListClear();
        foreach (var story in Tree.Where(story => story.story_type_id == Main))
            AddRow(story, itemRoot, child);
    }

    public void RefreshCharacterList()
    {
        var filter = UnitFilterController.Instance;
        var shown = filter.GetDataListSortAndFilter(FilterKey, CollectionSceneManager.Instance.userCollectionInfo?.unit_list ?? []);
        var column = (ItemViewToggleStatusType)filter.GetToggleStatusType();
        unitItemViewCtrl.ClearItemData();
        var index = 0;
        // A unit with no story group is left out. The index grows only for units that are added,
        // so the cells have no gaps: if the second of three units is skipped, the others get 0 and
        // 1.
        foreach (var unit in shown.Where(unit => Group(unit.unit_id, Chara)?.story_list is not null))
        {
            var id = unit.unit_id;
            unitItemViewCtrl.AddItemData(index++, new()
            {
                unitInfo = unit,
                toggleStatusType = column,
                ToggleEvent = isOn =>
                {
                    if (!isOn)
                        return;
                    // The id is stored first because the refresh below looks up the group with it.
                    selectedUnitId = id;
                    characterStoryList.SetActive(true);
                    characterList.SetActive(false);
                    RefreshCharacterStoryList();
                },
            });
        }
        unitItemViewCtrl.CreateList(ItemViewOnUpdateItem.Type.Unit, CollectionSceneUnitController.Columns, 0, "");
        unitItemViewCtrl.ShowOrder(filter.OrderCaption);
    }

    /// <summary>
    /// The same key is used to open the filter and to read it in RefreshCharacterList, which the
    /// dialog is given to redraw the grid.
    /// </summary>
    public void OpenFilterDialog() => UnitFilterController.Instance.Ctrl.OpenWindow(FilterKey, RefreshCharacterList, null);

    public void RefreshCharacterStoryList()
    {
        CharaStoryListClear();
        foreach (var story in Newest(Group(selectedUnitId, Chara)))
            AddRow(story, characterStoryListRoot, unitStory_child);
    }

    public void RefreshEventList()
    {
        EventViewListClear();
        // Banners run from the highest story id down. A group without a story list gets no banner,
        // but one with an empty list does.
        foreach (var group in Tree.OrderByDescending(story => Numbers.Int(story.story_id)).Where(story => story.story_type_id == Event && story.story_list is not null))
        {
            var banner = itemPrefabEventBanner.Instantiate(eventListRoot).Scaled(1);
            banner.SetActive(true);
            var view = banner.Get<EventBannerView>();
            view.SetData(group.title, group.quest_group_id);
            view.Refresh();
            event_child.Add(banner);
            var groupId = group.quest_group_id;
            banner.Tappable(() =>
            {
                selectedEventId = groupId;
                eventList.SetActive(false);
                eventStory.SetActive(true);
                RefreshEventStoryList();
            });
        }
        // Counted after the loop, so the note also shows when event entries exist but none of them
        // has a story list.
        _emptyEventListMessage.SetActive(event_child.Count == 0);
    }

    public void RefreshEventStoryList()
    {
        EventStoryListClear();
        foreach (var story in Newest(Group(selectedEventId, Event)))
            AddRow(story, eventStoryListRoot, eventStory_child);
    }

    public void ListClear() => Clear(child);

    public void CharaStoryListClear() => Clear(unitStory_child);

    public void EventStoryListClear() => Clear(eventStory_child);

    public void EventViewListClear() => Clear(event_child);

    /// <summary>The last group entry of that kind for the unit or event.</summary>
    static UserListDto.StoryInfo? Group(string groupId, string type) =>
        Tree.LastOrDefault(story => story.quest_group_id == groupId && story.story_type_id == type);

    /// <summary>
    /// Sorts by the id's number, so "9", "10" and "2" come out as 10, 9, 2. No group, or a group
    /// without a list, gives no rows.
    /// </summary>
    static IEnumerable<UserListDto.StoryInfo> Newest(UserListDto.StoryInfo? group) =>
        group?.story_list?.OrderByDescending(story => Numbers.Int(story.story_id)) ?? Enumerable.Empty<UserListDto.StoryInfo>();

    static void Clear(List<Node> rows)
    {
        // The nodes are destroyed before the list forgets them, since the list is how this class
        // finds them again.
        foreach (var row in rows)
            row.Destroy();
        rows.Clear();
    }

    void AddRow(UserListDto.StoryInfo story, Node parent, List<Node> rows)
    {
        var row = itemPrefab.Instantiate(parent).Scaled(1);
        var view = row.Get<CollectionStoryView>();
        view.story_info = story;
        view.Refresh();
        // Checked before the row is added, so only the first row of a list shows the arrow; in
        // unit and event lists that is the story with the highest id.
        view.arrow?.SetActive(rows.Count == 0);
        rows.Add(row);
        view.Button.Tappable(() => Confirm(story));
    }
}
