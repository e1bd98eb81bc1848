/*
 * Lists the owned units for the slot chosen on the party page and decides whether a tapped one can
 * be set or ejected. SetSelectedId starts a visit and Refresh builds the entries; a tap runs
 * OnChosen, which shows the unit, reports its id to DeckSceneManager and picks the button. The
 * buttons call the manager's SetUnit and EjectUnit, which read that id. The detail page opens from
 * here too and gets this page as its preview page.
 */
namespace Brevane.Game;

/// <summary>The unit picker of the party scene: every owned unit, sorted and filtered, for one member position.</summary>
public sealed partial class UnitListController : SingletonTarkelFast<UnitListController>
{
    public const string FilterKey = "DeckChara";
    const int Columns = 5;

    Node _SetButton = null!, _EjectButton = null!;
    Node _UnitStatusView = null!;
    Node detailControl = null!;
    ItemViewOnUpdateItem unitItemViewCtrl = null!;
    ItemViewRefreshToggle statusToggle = null!;
    /// <summary>
    /// The member in the slot when the picker was opened, or "" for an empty place; current_unit_id
    /// follows the unit last shown in the status view.
    /// </summary>
    string root_unit_id = "";
    string current_unit_id = "";
    readonly UnitVoiceSheet voice = new();

    UnitStatusView Status => _UnitStatusView.Get<UnitStatusView>();

    public ItemViewOnUpdateItem Grid => unitItemViewCtrl;

    public void SetSelectedId(string unitId)
    {
        // The manager's slot has to be selected before this, because the answer depends on it.
        root_unit_id = DeckSceneManager.Instance.IsUnitInCurrentDeck(unitId) ? unitId : "";
        Refresh();
    }

    public void Refresh()
    {
        _UnitStatusView.SetActive(false);
        var filter = UnitFilterController.Instance;
        var shown = filter.GetDataListSortAndFilter(FilterKey, ApiCommonDto.userDeckInfo.unit_list);
        statusToggle.AddValue(0);
        var column = (ItemViewToggleStatusType)filter.GetToggleStatusType();
        unitItemViewCtrl.ClearItemData();
        foreach (var (index, unit) in shown.Index())
        {
            var entry = new ItemViewOnUpdateItem.ItemData { unitInfo = unit, toggleStatusType = column };
            entry.RefreshEvent = MarkMember;
            entry.ToggleEvent = isOn => OnChosen(entry, isOn);
            if (unit.unit_id == root_unit_id)
            {
                entry.SetToggleFlag(true);
                SetDetailData(unit.unit_id);
                // The current member counts as picked from the start, so eject works without a
                // tap.
                DeckSceneManager.Instance.SelectUnit(unit.unit_id);
                OfferEject();
            }
            unitItemViewCtrl.AddItemData(index, entry);
        }
        unitItemViewCtrl.CreateList(ItemViewOnUpdateItem.Type.Unit, Columns, 1, "");
        unitItemViewCtrl.ShowOrder(filter.OrderCaption);
    }

    public void OpenFilterDialog() => UnitFilterController.Instance.Ctrl.OpenWindow(FilterKey, Refresh, null);

    public void SetDetailData(string unitId)
    {
        current_unit_id = unitId;
        if (ApiCommonDto.userDeckInfo.unit_list.Find(unit => unit.unit_id == unitId) is not { } unit)
            return;
        _UnitStatusView.SetActive(true);
        var status = Status;
        status.SetUnitData(unit);
        status.DetailAction = OnMemberDetail;
        status.SetAction = DeckSceneManager.Instance.SetUnit;
        status.EjectAction = DeckSceneManager.Instance.EjectUnit;
    }

    public void OnMemberDetail()
    {
        Sound.Click();
        if (!OpenDetail("StatusToggle"))
            return;
        // Set once the unit is found and before the page changes, so the result of a gear change
        // there comes back here.
        UserUnitWeaponEditApi.Instance.endAction = MemberDetailCallBack;
        Node.SetActive(false);
        detailControl.SetActive(true);
    }

    public void MemberDetailCallBack(bool success)
    {
        // Fills the detail page again on the gear tab, with the unit from the cache; a failed
        // change leaves it as it was.
        if (success)
            OpenDetail("WeaponToggle");
    }

    public void ActiveSetButton()
    {
        _SetButton.SetActive(true);
        _EjectButton.SetActive(false);
    }

    public void ActiveEjectButton()
    {
        _SetButton.SetActive(false);
        _EjectButton.SetActive(true);
    }

    public void RegisterVoice(string unitId) => voice.Register(unitId);

    public void PlayVoice() => voice.Play();

    protected override void OnDestroy()
    {
        voice.Release();
        base.OnDestroy();
    }

    /// <summary>
    /// Fills the detail page but switches no pages, so the callback can use it while that page is
    /// already showing.
    /// </summary>
    bool OpenDetail(string tab)
    {
        var deck = ApiCommonDto.userDeckInfo;
        if (deck.unit_list.Find(unit => unit.unit_id == current_unit_id) is not { } unit)
            return false;
        var detail = DetailControl.Instance;
        detail.ActiveParameter(unit, deck.unit_list, deck.weapon_list, deck.user_info?.max_weapon);
        detail.SetParamToggle(tab);
        detail.SetPreviewPage(Node);
        return true;
    }

    // Eject only where the deck keeps a member afterwards.
    void OfferEject()
    {
        // With a single member neither button shows, so the last one cannot be ejected from here.
        if (DeckSceneManager.Instance.currentDeck.unit_list.Count > 1)
        {
            ActiveEjectButton();
        }
        else
        {
            _SetButton.SetActive(false);
            _EjectButton.SetActive(false);
        }
    }

    void MarkMember(ItemViewOnUpdateItem.ItemData entry)
    {
        // An entry without a cell has nothing to mark.
        if (entry.unitItemView is not { } cell)
            return;
        cell.assigned = DeckSceneManager.Instance.UnitInCurrentDeckIndex(cell._unit_id) >= 0;
        cell.LockParty(cell.assigned, true);
    }

    void OnChosen(ItemViewOnUpdateItem.ItemData entry, bool isOn)
    {
        if (!isOn || entry.unitInfo is not { } unit)
            return;
        SetDetailData(unit.unit_id);
        DeckSceneManager.Instance.SelectUnit(unit.unit_id);
        // A member is offered for ejection if it is the one in the slot or the slot is empty. With
        // A in the slot, tapping member B gives set, and SetUnit then swaps the two; from an empty
        // place, tapping B gives eject, which keeps B from being added twice.
        if (entry.unitItemView is { assigned: true } && (unit.unit_id == root_unit_id || root_unit_id == ""))
        {
            OfferEject();
            return;
        }
        ActiveSetButton();
        // Only a unit that can be set has its voice registered; SetUnit plays it after sending.
        RegisterVoice(unit.unit_id);
    }
}
