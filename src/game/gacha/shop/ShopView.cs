namespace Brevane.Game;

/// <summary>The shop face of the gacha scene: a tab per shop group, and the rows of the active one.</summary>
public sealed partial class ShopView : SingletonTarkelFast<ShopView>
{
    const string TitleMark = "■ ";

    Text _ShopGroupTitle = null!;
    Template _ShopGroupButton = null!;
    Node _ShopGroupButtonParent = null!;
    Template _ShopItem = null!;
    Node _ShopItemParent = null!;
    Node _ShopPaymentLawView = null!;
    Node _ShopPaymentLawButton = null!;
    Node _ShopLimitText = null!;

    public UserShopDto.ShopGroupInfo? _ActiveShopGroupInfo;
    public List<Node> _ShopGroupButtonList = [];

    /// <summary>A group's rows are built the first time it is shown, and kept.</summary>
    public Dictionary<string, List<Node>> _ShopItemListtDic = [];

    // Each group's rows still to make: those in sight when it is first shown, the rest a few a frame after.
    readonly Dictionary<string, RowQueue> rowsToCome = [];

    public UserShopDto.ShopInfo? _ShopInfo;

    static UserShopDto.UserShopInfo Shop => ApiCommonDto.userShopInfo!;

    public void Init()
    {
        Reset();
        foreach (var group in Shop.shop_group_list)
        {
            if (group.shop_group_id == ApiCommonDto._shopGroupId)
                _ActiveShopGroupInfo = group;
        }
        if (_ActiveShopGroupInfo is null && Shop.shop_group_list.Count > 0)
            _ActiveShopGroupInfo = Shop.shop_group_list[0];
        SetShopGroupList();
        SetShopItemList();
        if (EnvironmentManager.Edition == SubPlatformType.Qeto)
            _ShopPaymentLawButton.SetActive(true);
        if (_ActiveShopGroupInfo is { } active)
            _ShopGroupTitle.Value = TitleMark + active.name;
        if (!EnvironmentManager.IsStoreEdition)
            _ShopLimitText.SetActive(true);
    }

    public void UpdateShopItemList(string shopGroupId)
    {
        if (Shop.shop_group_list.FirstOrDefault(group => group.shop_group_id == shopGroupId) is { } found)
            _ActiveShopGroupInfo = found;
        _ShopGroupTitle.Value = TitleMark + _ActiveShopGroupInfo?.name;
        SetShopItemList();
    }

    public void ResetShopGroupCurrent(Action? callback)
    {
        foreach (var tab in _ShopGroupButtonList)
            tab.Get<ShopGroupButton>().DisableCurrentImage();
        callback?.Invoke();
    }

    public void SetShopGroupList()
    {
        foreach (var group in Shop.shop_group_list)
        {
            var tab = _ShopGroupButton.Instantiate(_ShopGroupButtonParent);
            tab.SetActive(true);
            tab.Get<ShopGroupButton>().Init(group, _ActiveShopGroupInfo);
            _ShopGroupButtonList.Add(tab);
        }
    }

    public void SetShopItemList()
    {
        if (_ActiveShopGroupInfo is not { } active)
            return;
        if (!_ShopItemListtDic.ContainsKey(active.shop_group_id))
        {
            var rows = _ShopItemListtDic[active.shop_group_id] = [];
            var queue = rowsToCome[active.shop_group_id] = new(RowsInSight);
            foreach (var record in Shop.shop_list.Where(record => record.shop_group_id == active.shop_group_id))
                queue.Add(() => AddRow(rows, record));
        }
        ChangeItemListView();
    }

    // A row made after a purchase shows the article as the latest list has it, as the rows made before were redrawn.
    void AddRow(List<Node> rows, UserShopDto.ShopInfo record)
    {
        var row = _ShopItem.Instantiate(_ShopItemParent);
        row.SetActive(record.shop_group_id == _ActiveShopGroupInfo?.shop_group_id);
        row.Get<ShopListItem>().Init(Shop.shop_list.FirstOrDefault(latest => latest.shop_id == record.shop_id) ?? record);
        rows.Add(row);
    }

    protected override void OnUpdate()
    {
        foreach (var queue in rowsToCome.Values)
            queue.Step();
        TakePaymentResult();
    }

    /// <summary>Back to the top of the list, showing only the active group's rows.</summary>
    public void ChangeItemListView()
    {
        _ShopItemParent.Above<ScrollView>()?.ScrollToStart();
        foreach (var (groupId, rows) in _ShopItemListtDic)
        {
            foreach (var row in rows)
                row.SetActive(groupId == _ActiveShopGroupInfo?.shop_group_id);
        }
    }

    /// <summary>Keeps the active group, which the next opening may choose again.</summary>
    public void Reset()
    {
        CommonMenuView.Existing?.SetBackButtonActive(false);
        foreach (var tab in _ShopGroupButtonList)
            tab.Destroy();
        _ShopGroupButtonList.Clear();
        foreach (var row in _ShopItemListtDic.Values.SelectMany(rows => rows))
            row.Destroy();
        _ShopItemListtDic.Clear();
        rowsToCome.Clear();
        _ShopGroupTitle.Value = "";
    }

    /// <summary>Redraws the rows in place from the new list; none is added, removed or moved.</summary>
    public void UpdateShopItem(string shopId, UserGachaDto.UserGachaListInfo? userGachaListInfo)
    {
        _ShopInfo = Shop.shop_list.FirstOrDefault(record => record.shop_id == shopId);
        foreach (var record in Shop.shop_list)
        {
            foreach (var rows in _ShopItemListtDic.Values)
                rows.Select(row => row.Get<ShopListItem>()).FirstOrDefault(item => item._ShopInfo?.shop_id == record.shop_id)?.UpdateView(record);
        }
    }

    public void OnClickPaymentLaw()
    {
        Sound.Click();
        _ShopPaymentLawView.SetActive(true);
    }

    public void OnClickPaymentLawClose()
    {
        Sound.Click();
        _ShopPaymentLawView.SetActive(false);
    }

    public void PopupClose() => Sound.Click();
}
