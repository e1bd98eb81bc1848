/*
 * Fills the map from ApiCommonDto.userQuestMapInfo and turns a tap on a pointer into the request
 * for that group. Init replaces the pointers on every call but makes chapter buttons only when
 * their list is empty, so Reset has to come before an Init that is to show new chapters. The first
 * Init also shuts the menu; later ones leave the arrows and the tween alone. An open menu shows
 * the Up arrow and all chapter buttons, a shut one the Down arrow and the current chapter.
 */
namespace Brevane.Game;

/// <summary>The story map: a pointer for every open group of the chapter, and the menu of chapters.</summary>
public sealed partial class QuestMapView : SingletonTarkelFast<QuestMapView>
{
    Text _QuestCommonFooterText = null!;
    Template _QuestMapListButton = null!;
    Node _ParentQuestMapListButton = null!;
    Template _QuestMapPointerButton = null!;
    Node _ParentQuestMapPointerButton = null!;
    Tween _MapMenu = null!;
    Node _MapMenuArrowUp = null!;
    Node _MapMenuArrowDown = null!;

    readonly List<QuestMapListButton> _QuestMapList = [];
    readonly List<QuestMapPointerButton> _QuestMapPointerList = [];
    bool isShownBefore;

    public void Init()
    {
        foreach (var pointer in _QuestMapPointerList)
            pointer.Node.Destroy();
        _QuestMapPointerList.Clear();
        _QuestCommonFooterText.Value = QuestSceneManager.SubTitleStory;
        if (_QuestMapList.Count == 0)
            CreateMapList();
        CreateMapPointer();
        if (isShownBefore)
            return;
        isShownBefore = true;
        // Shuts the menu directly, without the click sound that MapMenuOpeningAndClosing makes.
        _MapMenu.Reset();
        _MapMenu.Stop();
        ShowArrows(isOpen: false);
        OnlyCurrentQuestButton(true);
    }

    public void ToQuestListView(UserQuestDto.QuestGroupInfo group)
    {
        // The id and the group are stored before the post, so that whatever it sets off finds
        // them.
        ApiCommonDto._questGroupId = group.quest_group_id;
        QuestSceneManager.Instance.KeepGroup(group);
        UserQuestApi.Instance.PostData();
    }

    public void MapMenuOpeningAndClosing(bool isOpen)
    {
        Sound.Click();
        if (isOpen)
            _MapMenu.Play();
        else
            _MapMenu.PlayReverse();
        ShowArrows(isOpen);
        OnlyCurrentQuestButton(!isOpen);
    }

    /// <summary>
    /// Relies on IsCurrent, and so on the buttons having had their Init.
    /// </summary>
    public void OnlyCurrentQuestButton(bool onlyCurrent)
    {
        foreach (var button in _QuestMapList)
            button.SetActive(!onlyCurrent || button.IsCurrent);
    }

    public void Reset()
    {
        foreach (var button in _QuestMapList)
            button.Node.Destroy();
        _QuestMapList.Clear();
    }

    public void CreateMapList()
    {
        var chapters = ApiCommonDto.userQuestMapInfo?.map_list ?? [];
        // Chapters listed as 1, 2, 3 become buttons in the order 3, 2, 1. Enumerable.Reverse
        // yields a new sequence and leaves the shared list as it is.
        foreach (var chapter in Enumerable.Reverse(chapters))
        {
            var button = _QuestMapListButton.Instantiate<QuestMapListButton>(_ParentQuestMapListButton);
            button.SetActive(true);
            button.Init(chapter);
            _QuestMapList.Add(button);
        }
    }

    public void CreateMapPointer()
    {
        var groups = ApiCommonDto.userQuestMapInfo?.quest_group_list ?? [];
        // The index counts after the filter: with flags "1", "0", "1" the two pointers get 0 and
        // 1.
        foreach (var (index, group) in groups.Where(group => group.open_flag != "0").Index())
        {
            var pointer = _QuestMapPointerButton.Instantiate<QuestMapPointerButton>(_ParentQuestMapPointerButton);
            pointer.SetActive(true);
            pointer.Init(group, index);
            _QuestMapPointerList.Add(pointer);
        }
        // The last open group in list order gets the circle; with no open group there is nothing
        // to mark.
        _QuestMapPointerList.LastOrDefault()?.ActiveEmphasisCircle(true);
    }

    void ShowArrows(bool isOpen)
    {
        _MapMenuArrowUp.SetActive(isOpen);
        _MapMenuArrowDown.SetActive(!isOpen);
    }
}
