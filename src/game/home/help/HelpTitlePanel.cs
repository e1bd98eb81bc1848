/*
 * Runs one collapsible group of the help list. Init fills in the title and the closed look, and
 * OnTitleItemOnTap takes the new open or closed state, swaps the arrow and passes the state to the
 * rows. isCreate and SubItemList carry the rows from one opening to the next.
 */
namespace Brevane.Game;

/// <summary>One group of help pages. Its page rows are made the first time it opens, and then only shown and hidden.</summary>
public sealed partial class HelpTitlePanel : Component
{
    public UserHelpDto.HelpGroupInfo groupInfo = null!;
    Text _titleText = null!;
    Toggle _topBar = null!;
    Image _bottomBar = null!;
    Sprite _bottomUpArrowPrefab = null!;
    Sprite _bottomDownArrowPrefab = null!;
    Template _SubItem = null!;
    public bool isCreate;
    public readonly List<HelpSubPanel> SubItemList = [];

    public void Init(UserHelpDto.HelpGroupInfo groupInfo)
    {
        this.groupInfo = groupInfo;
        _titleText.Value = groupInfo.help_group_name;
        _topBar.SetSilently(false);
        _topBar.Node.SiblingIndex = 0;
        _bottomBar.Node.SiblingIndex = Node.Children.Count - 1;
        _bottomBar.Sprite = _bottomDownArrowPrefab;
    }

    public void SetToggle(bool flag) => _topBar.IsOn = flag;

    public void OnTitleItemOnTap(bool value)
    {
        if (value)
        {
            // Must come before ActiveSubItem below, which walks SubItemList and would otherwise
            // miss the rows made in this call.
            if (!isCreate)
                CreateRows();
            HelpView.Instance.HelpItemScrollView.Node.Get<ScrollViewHelper>().SetHeaderItem(Node);
            _bottomBar.Sprite = _bottomUpArrowPrefab;
        }
        else
            _bottomBar.Sprite = _bottomDownArrowPrefab;
        ActiveSubItem(value);
    }

    public void ActiveSubItem(bool active)
    {
        foreach (var row in SubItemList)
            row.Node.SetActive(active);
    }

    public void OnClickSE() => Sound.Click();

    void CreateRows()
    {
        foreach (var (index, page) in (groupInfo.help_list ?? []).Index())
        {
            var row = _SubItem.Instantiate(Node);
            // Place 0 belongs to the top bar, so page 0 goes to place 1 and page 1 to place 2,
            // ahead of the bottom bar.
            row.SiblingIndex = index + 1;
            var sub = row.Get<HelpSubPanel>();
            sub.Init(page);
            SubItemList.Add(sub);
        }
        // Set even when help_list is null or empty, so a group without pages is not gone through
        // again.
        isCreate = true;
    }
}
