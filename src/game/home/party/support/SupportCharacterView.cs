/*
 * Shows the support slots and, for a tapped one, a grid of units to choose from.
 * OpenEditCharacterPanel remembers the slot's attribute, EditListPanelsInitialize narrows the
 * candidates to it, and RefreshContentView draws them. Choosing a cell stores the unit that
 * OnSetButton posts for that attribute, and the reply leads back to the refilled slots. The
 * attribute and the chosen unit are the state these steps share, and the common back button is
 * rebound as the pages change.
 */
namespace Brevane.Game;

/// <summary>
/// The support slots, one for each attribute and one that takes any: the player's own in the profile scene, where a tap on a
/// slot opens a grid of the units that can fill it, and a friend's in the friend scene, to look at only.
/// </summary>
public sealed partial class SupportCharacterView : SingletonTarkelFast<SupportCharacterView>
{
    public const string FilterKey = "ProfileChara";
    public const string FreeSlot = "9";
    const int Columns = 5;
    Node _supportCharaListPanel = null!;
    readonly List<SupportCharacterSelectPanel> _supportCharaObjectList = [];
    Node _supportCharaEditPanel = null!;
    ItemViewOnUpdateItem _contents = null!;
    Image _attributeIcon = null!;
    Text _unitNumberRateText = null!;
    Node _statusParameter = null!;
    Node _unitStatus = null!;
    Node _editSetButton = null!;
    Node _characterParameterPanel = null!;
    List<UnitEntity.UnitInfo> _sortedUnitList = [];
    /// <summary>
    /// Empty until a slot is opened, then "1" to "6" or "9". It has to be set before the candidates
    /// arrive, since they are filtered by it and a chosen unit is posted under it.
    /// </summary>
    string _attributeID = "";
    UnitEntity.UnitInfo? _selectCharaInfo;
    readonly UnitVoiceSheet voice = new();

    UnitStatusView Status => _unitStatus.Get<UnitStatusView>();

    public bool IsAttributeNon => _attributeID == FreeSlot;

    public ItemViewOnUpdateItem Grid => _contents;

    public UnitEntity.UnitInfo? SelectedUnit => _selectCharaInfo;

    /// <summary>
    /// Also the back action of the pick page, so the slots are refilled from the cache on each
    /// return.
    /// </summary>
    public void OpenSupportCharacterList()
    {
        _supportCharaEditPanel.SetActive(false);
        _supportCharaListPanel.SetActive(true);
        Fill(ApiCommonDto.userFriendUnitInfo?.friend_unit_list);
        CommonMenuView.Existing?.ShowBackButton(SupportCharacterViewClose);
    }

    /// <summary>
    /// The same slots are filled from the friend's detail instead of the player's own list.
    /// </summary>
    public void OpenFriendSupportCharacterList()
    {
        _supportCharaListPanel.SetActive(true);
        Fill(ApiCommonDto.userFriendDetail?.friend_unit_list);
        CommonMenuView.Existing?.ShowBackButton(SupportCharacterViewClose);
    }

    public void OpenEditCharacterPanel(string attribute)
    {
        _attributeID = attribute;
        // The grid marks the unit already in the slot from this data, so a missing list is fetched
        // first and the page opens from the success callback.
        if (ApiCommonDto.userFriendUnitInfo != null)
        {
            OpenEditCharacterPanelApiCallBack();
            return;
        }
        UserFriendUnitListApi.Instance.SetSuccessApiCallBack(OpenEditCharacterPanelApiCallBack);
        UserFriendUnitListApi.Instance.PostData();
    }

    /// <summary>The profile's unit list sorts and filters the owned units, and hands them back as the candidates.</summary>
    public void OpenEditCharacterPanelApiCallBack() => ListSceneUnitController.Instance.Refresh();

    /// <summary>
    /// Takes the candidates for the open slot. Slot "3" keeps only the units whose attribute_id is
    /// "3", while slot "9" keeps the whole list.
    /// </summary>
    public void EditListPanelsInitialize(List<UnitEntity.UnitInfo> unitList)
    {
        var dialog = UnitFilterController.Instance.Ctrl;
        // The dialog's attribute toggles are brought in line with the slot before
        // RefreshContentView asks the filter for its list.
        dialog.InitFilter();
        if (IsAttributeNon)
        {
            dialog.AllAttributeFlag(true);
            _sortedUnitList = unitList;
        }
        else
        {
            dialog.AllAttributeFlag(false);
            dialog.GetAttributeToggle(Numbers.Int(_attributeID))?.IsOn = true;
            _sortedUnitList = [.. unitList.Where(unit => unit.attribute_id == _attributeID)];
        }
        // Cleared before the refresh, which selects the slot's present unit again if it is among
        // the units shown. Clearing it afterwards would lose that selection.
        _selectCharaInfo = null;
        RefreshContentView(_sortedUnitList);
        _supportCharaEditPanel.SetActive(true);
        _statusParameter.SetActive(false);
        _supportCharaListPanel.SetActive(false);
        CommonMenuView.Existing?.ShowBackButton(OpenSupportCharacterList);
        _attributeIcon.ShowSprite(CommonSprites.Attribute(_attributeID));
        // Counts the slot's candidates before the filter narrows them, so the figure can be higher
        // than the number of cells in the grid.
        _unitNumberRateText.Value = $"{_sortedUnitList.Count}";
    }

    public void RefreshContentView(List<UnitEntity.UnitInfo> unitList)
    {
        var filter = UnitFilterController.Instance;
        var shown = filter.GetDataListSortAndFilter(FilterKey, unitList);
        var column = (ItemViewToggleStatusType)filter.GetToggleStatusType();
        // Stays hidden unless the loop meets the unit now in the slot, whose selection shows it
        // again.
        _unitStatus.SetActive(false);
        _contents.ClearItemData();
        foreach (var (index, unit) in shown.Index())
        {
            var entry = new ItemViewOnUpdateItem.ItemData { unitInfo = unit, toggleStatusType = column, RefreshEvent = _ => { } };
            // Worked out once for each build and captured by the handler, so the set button
            // follows the support list as it was when the grid was drawn.
            var isCurrent = IsCurrentSupport(unit);
            // The handler ignores the flag it is given, so a cell runs the same steps whether it
            // is switched on or off. Registering the voice here gives PlayVoice the right sheet
            // when the unit is set.
            entry.ToggleEvent = _ =>
            {
                SelectCharaIcon(unit);
                ChangeSetButton(!isCurrent);
                RegisterVoice(unit.unit_id);
            };
            // The present unit is selected without a set button, as posting it again would change
            // nothing; its voice is not registered either.
            if (isCurrent)
            {
                entry.SetToggleFlag(true);
                SelectCharaIcon(unit);
                ChangeSetButton(false);
            }
            _contents.AddItemData(index, entry);
        }
        _contents.CreateList(ItemViewOnUpdateItem.Type.Unit, Columns, 1, "");
        _contents.ShowOrder(filter.OrderCaption);
    }

    /// <summary>
    /// Null clears the selection and leaves the status panel hidden. Otherwise the panel is filled
    /// and its set and detail actions are bound to this view.
    /// </summary>
    public void SelectCharaIcon(UnitEntity.UnitInfo? unit)
    {
        _selectCharaInfo = unit;
        _unitStatus.SetActive(false);
        if (unit == null)
            return;
        _unitStatus.SetActive(true);
        Status.SetUnitData(unit);
        Status.SetAction = OnSetButton;
        Status.DetailAction = OnCharacterParameterPanelOpen;
    }

    /// <summary>
    /// Posts the chosen unit for the open slot and plays its voice without waiting for the reply.
    /// The page changes only when UserFriendUnitApiCallBack runs.
    /// </summary>
    public void OnSetButton()
    {
        if (_selectCharaInfo is not { } unit)
            return;
        Sound.Click();
        UserFriendUnitApi.Instance.PostData(_attributeID, unit.unit_id);
        PlayVoice();
    }

    /// <summary>
    /// Runs for both of the reply signals bound in Build, and shows the slots with whatever the
    /// cache holds by then.
    /// </summary>
    public void UserFriendUnitApiCallBack()
    {
        _supportCharaEditPanel.SetActive(false);
        _supportCharaListPanel.SetActive(true);
        OpenSupportCharacterList();
    }

    /// <summary>
    /// Swaps the pick page for the detail page of the chosen unit. Without a selection or loaded
    /// support data, only the click sounds.
    /// </summary>
    public void OnCharacterParameterPanelOpen()
    {
        Sound.Click();
        if (_selectCharaInfo is not { } unit || ApiCommonDto.userFriendUnitInfo is not { } support)
            return;
        _supportCharaEditPanel.SetActive(false);
        var detail = _characterParameterPanel.Get<DetailControl>();
        detail.ActiveParameter(unit, support.unit_list, support.weapon_list, ApiCommonDto.userProfileInfo?.user_info?.max_weapon);
        // The detail page is told which page to go back to, since this one has just been hidden.
        detail.SetPreviewPage(_supportCharaEditPanel);
        _characterParameterPanel.SetActive(true);
    }

    /// <summary>Bound to the detail page's leaving, whose back button has already sounded.</summary>
    public void OnCharacterParameterPanelClose() => CommonMenuView.Existing?.ShowBackButton(OpenSupportCharacterList);

    /// <summary>
    /// Hides both pages, so it serves as the way out from either, and raises Closed last, when the
    /// panel is already out of sight.
    /// </summary>
    public void SupportCharacterViewClose()
    {
        Sound.Click();
        _supportCharaEditPanel.SetActive(false);
        _supportCharaListPanel.SetActive(false);
        CommonMenuView.Existing?.SetBackButtonActive(false);
        Closed.Raise();
    }

    /// <summary>The screen that hosts the panel takes it back here.</summary>
    public Signal Closed { get; } = new();

    public void ChangeSetButton(bool active) => _editSetButton.SetActive(active);

    public void RegisterVoice(string unitId) => voice.Register(unitId);

    public void PlayVoice() => voice.Play();

    /// <summary>
    /// The last registered sheet would otherwise stay registered after the view is gone.
    /// </summary>
    protected override void OnDestroy()
    {
        voice.Release();
        base.OnDestroy();
    }

    /// <summary>
    /// Offers each slot the entries in turn. The opening null empties the slot even when the list
    /// is null or has no entries.
    /// </summary>
    void Fill(List<UserProfileDto.UserProfileUnitInfo>? slots)
    {
        foreach (var panel in _supportCharaObjectList)
        {
            panel.Init(null);
            foreach (var entry in slots ?? [])
            {
                // Stopping at the match is essential, because a rejected entry blanks the panel:
                // with entries "1", "2", "3", slot "2" takes the second and would be emptied by
                // the third.
                if (panel.Init(entry))
                    break;
            }
        }
    }

    // The free slot's support counts only in the free slot; on an attribute's page only that attribute's slot counts.
    bool IsCurrentSupport(UnitEntity.UnitInfo unit) => (ApiCommonDto.userFriendUnitInfo?.friend_unit_list ?? []).Exists(entry =>
        IsAttributeNon
            ? entry.attribute_id == FreeSlot && entry.unit_info?.unit_id == unit.unit_id
            : entry.attribute_id != FreeSlot && entry.unit_info?.attribute_id == unit.attribute_id && entry.unit_info.unit_id == unit.unit_id);
}
