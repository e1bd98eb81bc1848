namespace Brevane.Game;

/// <summary>The support candidates of one attribute, the strongest first, and the choice of going without.</summary>
public sealed partial class QuestSupportSelectView : SingletonTarkelFast<QuestSupportSelectView>
{
    const int FreeButton = 6;

    Template _SupportSelectButton = null!;
    Template _NonSupportSelectButton = null!;
    Node _ParentSupportSelectButton = null!;
    Text _SelectElementText = null!;
    Node[] _ElemenButtonList = [];
    int _ElementType = (int)AttributeType.FIRE;
    readonly List<Node> _SupportSelectList = [];
    readonly RowQueue rowsToCome = new(RowsInSight);

    // The rows of lists built before from the same reply, hidden: a candidate is the same row in every list that has them,
    // so that another attribute, FREE or the way back from the party choice shows it again instead of making it and
    // painting its labels anew. Let go when another reply comes.
    readonly Dictionary<UserInfoEntity.FriendInfo, Node> spareRows = new(ReferenceEqualityComparer.Instance);
    List<UserQuestDto.FriendUnitInfo>? spareFrom;
    Node? spareNone;

    /// <summary>The quest's disfavoured attribute; the marks show it.</summary>
    public int _Un_ElementType { get; private set; } = -1;

    /// <param name="questInfo">Null rebuilds the list with the filter kept.</param>
    public void Init(UserQuestDto.QuestInfo? questInfo)
    {
        Reset();
        if (questInfo != null)
        {
            _ElementType = questInfo.attribute_id;
            _Un_ElementType = questInfo.un_attribute_id;
            foreach (var button in _ElemenButtonList)
            {
                ActiveElenmental(button, "Plus", false);
                ActiveElenmental(button, "Minus", false);
            }
            if (questInfo.attribute_id != (int)AttributeType.FREE)
            {
                Mark(questInfo.attribute_id, "Plus");
                Mark(questInfo.un_attribute_id, "Minus");
            }
            ToFirstRow();
        }
        SetSupportSelectList();
        SetElementView();
    }

    public void OnClickElement(int elementId)
    {
        Sound.Click();
        Reset();
        _ElementType = elementId;
        ToFirstRow();
        SetSupportSelectList();
        SetElementView();
    }

    public void OnClickNonSupport()
    {
        Sound.Click();
        QuestSceneManager.Instance.ToPartySelectView(null);
    }

    public void Reset()
    {
        foreach (var row in _SupportSelectList)
        {
            if (IsSpare(row))
                row.SetActive(false);
            else
                row.Destroy();
        }
        _SupportSelectList.Clear();
        rowsToCome.Clear();
        _SelectElementText.Value = "";
        foreach (var button in _ElemenButtonList)
            ActiveElenmental(button, "Select", false);
    }

    public void SetSupportSelectList()
    {
        var groups = ApiCommonDto.userQuestInfo?.friend_unit_list;
        if (groups != spareFrom)
            LetSpareRowsGo(groups);

        // The candidates in sight come with the list, the rest while it comes in; going without stays last.
        foreach (var friend in Candidates(groups, _ElementType))
        {
            rowsToCome.Add(() =>
            {
                // One candidate twice in a list, as FREE may have them, is a second row.
                if (spareRows.TryGetValue(friend, out var row) && !row.IsActive)
                {
                    row.BringToFront();
                    row.SetActive(true);
                }
                else
                {
                    row = _SupportSelectButton.Instantiate(_ParentSupportSelectButton);
                    row.SetActive(true);
                    row.Get<QuestSupportSelectButton>().Init(friend);
                    spareRows.TryAdd(friend, row);
                }
                _SupportSelectList.Add(row);
            });
        }
        rowsToCome.Add(() =>
        {
            spareNone?.BringToFront();
            var none = spareNone ??= _NonSupportSelectButton.Instantiate(_ParentSupportSelectButton);
            none.SetActive(true);
            _SupportSelectList.Add(none);
        });
    }

    bool IsSpare(Node row) => row == spareNone
        || row.TryGet<QuestSupportSelectButton>()?._FriendInfo is { } friend && spareRows.GetValueOrDefault(friend) == row;

    void LetSpareRowsGo(List<UserQuestDto.FriendUnitInfo>? groups)
    {
        foreach (var row in spareRows.Values)
            row.Destroy();
        spareRows.Clear();
        spareFrom = groups;
    }

    protected override void OnUpdate() => rowsToCome.Step();

    // Another quest or attribute is another list, which opens on its strongest candidate. The way back from the party
    // choice shows the same list again, and the page's scroll helper takes it to its top as the page shows.
    void ToFirstRow() => _ParentSupportSelectButton.Above<ScrollView>()?.ScrollToStart();

    public void SetElementView()
    {
        _SelectElementText.Value = ((AttributeType)_ElementType).ToString();
        foreach (var button in _ElemenButtonList)
            ActiveElenmental(button, "Select", false);
        var position = _ElementType == (int)AttributeType.FREE ? FreeButton : _ElementType - 1;
        if (position >= 0 && position < _ElemenButtonList.Length)
            ActiveElenmental(_ElemenButtonList[position], "Select", true);
    }

    /// <summary>Shows or hides every direct child of that name.</summary>
    public static void ActiveElenmental(Node obj, string name, bool active)
    {
        foreach (var child in obj.Children.Where(child => child.Name == name))
            child.SetActive(active);
    }

    /// <summary>
    /// Those of the group of the attribute, or with FREE of every group in turn; the rarest first, then the highest level, then
    /// in the order given.
    /// </summary>
    public static List<UserInfoEntity.FriendInfo> Candidates(List<UserQuestDto.FriendUnitInfo>? groups, int attribute)
    {
        var present = (groups ?? []).Where(group => group != null).ToList();
        IEnumerable<UserInfoEntity.FriendInfo> gathered = attribute == (int)AttributeType.FREE
            ? present.SelectMany(group => group.friend_list ?? [])
            : present.FirstOrDefault(group => group.attribute_id == $"{attribute}")?.friend_list ?? [];
        return [.. gathered.OrderByDescending(friend => Numbers.Int(friend.unit_rarity)).ThenByDescending(friend => Numbers.Int(friend.unit_lv))];
    }

    void Mark(int attributeId, string mark)
    {
        if (attributeId is >= 1 and <= 6)
            ActiveElenmental(_ElemenButtonList[attributeId - 1], mark, true);
    }
}
