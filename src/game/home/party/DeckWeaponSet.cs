/*
 * Puts a gear into one slot of a unit or takes it out. Open stores the slot, the unit and the
 * lists, and Refresh fills the grid from them; a tap runs OnChosen, which shows the gear and
 * offers either set or eject. Both buttons end in Send, which posts the change. The reply goes to
 * the endAction that DeckView or UnitListController set when it opened the detail page, as this
 * class sets none.
 */
namespace Brevane.Game;

/// <summary>The gear panel of the unit detail page: a sorted and filtered grid from which one gear goes into one slot of the unit.</summary>
public sealed partial class DeckWeaponSet : Component
{
    /// <summary>
    /// Names the sort and filter settings; Refresh and the filter window have to use the same key
    /// to agree.
    /// </summary>
    public const string FilterKey = "DeckWeapon";
    const int Columns = 5;

    Node _SetButton = null!, _EjectButton = null!;
    Node _WeaponStatusView = null!;
    WeaponItemView _WeaponDetailView = null!;
    ItemViewOnUpdateItem weaponItemViewCtrl = null!;
    ItemViewRefreshToggle statusToggle = null!;
    /// <summary>
    /// The gear in the slot when the panel was opened, "" for none. It stays put while
    /// select_user_weapon_id follows the taps.
    /// </summary>
    public string root_user_weapon_id = "";
    public string select_user_weapon_id = "";
    public int currentDeckTypeId;
    public UnitEntity.UnitInfo? currentUnitInfo;
    List<WeaponEntity.WeaponInfo> weaponList = [];
    List<UnitEntity.UnitInfo> unitList = [];
    string maxWeapon = "";

    WeaponStatusView Status => _WeaponStatusView.Get<WeaponStatusView>();

    public ItemViewOnUpdateItem Grid => weaponItemViewCtrl;

    /// <param name="deckTypeId">The slot, from 1.</param>
    /// <param name="userWeaponId">The gear in the slot now, "" or "0" for none.</param>
    public void Open(int deckTypeId, UnitEntity.UnitInfo unitInfo, string userWeaponId, List<UnitEntity.UnitInfo> unitList, List<WeaponEntity.WeaponInfo> weaponList, string maxWeapon)
    {
        (this.weaponList, this.unitList, this.maxWeapon) = (weaponList, unitList, maxWeapon);
        // Both spellings of an empty slot become "", so later comparisons have one case to handle.
        root_user_weapon_id = select_user_weapon_id = userWeaponId is "0" ? "" : userWeaponId;
        (currentDeckTypeId, currentUnitInfo) = (deckTypeId, unitInfo);
        Node.SetActive(true);
        Refresh();
    }

    public void Refresh()
    {
        // Hidden first: the loop below brings them back only if the selected gear is still among
        // those the filter lets through.
        _WeaponStatusView.SetActive(false);
        _WeaponDetailView.SetActive(false);
        var filter = WeaponFilterController.Instance;
        var shown = filter.GetDataListSortAndFilter(FilterKey, weaponList, null);
        statusToggle.AddValue(0);
        var column = (ItemViewToggleStatusType)filter.GetToggleStatusType();
        weaponItemViewCtrl.ClearItemData();
        foreach (var (index, gear) in shown.Index())
        {
            var entry = new ItemViewOnUpdateItem.ItemData { weaponInfo = gear, toggleStatusType = column };
            entry.RefreshEvent = MarkEquipped;
            // The handler keeps the entry rather than a cell, and reads the cell from it when the
            // tap comes.
            entry.ToggleEvent = isOn => OnChosen(entry, isOn);
            if (gear.user_weapon_id == select_user_weapon_id)
            {
                entry.SetToggleFlag(true);
                SetDetailData(gear.weapon_id, gear.user_weapon_id);
                ActiveEjectButtonButton();
            }
            weaponItemViewCtrl.AddItemData(index, entry);
        }
        weaponItemViewCtrl.CreateList(ItemViewOnUpdateItem.Type.Weapon, Columns, 1, maxWeapon);
        weaponItemViewCtrl.ShowOrder(filter.OrderCaption);
    }

    public void OpenFilterDialog() => WeaponFilterController.Instance.Ctrl.OpenWindow(FilterKey, Refresh, null);

    public void SetDetailData(string weaponId, string userWeaponId)
    {
        // Searches the full list, not the filtered one, and wants both ids to match; without a
        // match the display stays as it is.
        if (weaponList.Find(gear => gear.weapon_id == weaponId && gear.user_weapon_id == userWeaponId) is not { } chosen)
            return;
        _WeaponStatusView.SetActive(true);
        Status.SetWeaponData(chosen);
        _WeaponDetailView.SetActive(true);
        _WeaponDetailView.setData(chosen);
        _WeaponDetailView.Refresh();
    }

    public void OnSetButton() => Send(select_user_weapon_id);

    /// <summary>
    /// "0" stands for no gear, as DeckUnitView.DrawGear also reads it.
    /// </summary>
    public void OnSetEject() => Send("0");

    public void ActiveSetButton()
    {
        _SetButton.SetActive(true);
        _EjectButton.SetActive(false);
    }

    public void ActiveEjectButtonButton()
    {
        _SetButton.SetActive(false);
        _EjectButton.SetActive(true);
    }

    void Send(string userWeaponId)
    {
        // A refused click or a missing unit ends here, before the sound and the request.
        if (!ClickManager.Instance.isClickEvent() || currentUnitInfo == null)
            return;
        Sound.Click();
        UserUnitWeaponEditApi.Instance.PostData(currentUnitInfo.unit_id, $"{currentDeckTypeId}", userWeaponId);
    }

    // Gear on any unit, this one included, counts as equipped.
    void MarkEquipped(ItemViewOnUpdateItem.ItemData entry)
    {
        if (entry.weaponItemView is not { } cell)
            return;
        cell.assigned = unitList.Exists(unit => unit.weapon_list?.Contains(entry.weaponInfo!.user_weapon_id) == true);
    }

    void OnChosen(ItemViewOnUpdateItem.ItemData entry, bool isOn)
    {
        // Turning a cell off is ignored; only turning one on changes the choice.
        if (!isOn || entry.weaponInfo is not { } gear)
            return;
        select_user_weapon_id = gear.user_weapon_id;
        SetDetailData(gear.weapon_id, gear.user_weapon_id);
        _WeaponStatusView.SetActive(true);
        // Eject is for the gear in this slot. With "7" in the slot, tapping "7" gives eject, while
        // "9" gives set even if another unit wears it.
        if (entry.weaponItemView is { assigned: true } cell && cell._user_weapon_id == root_user_weapon_id)
            ActiveEjectButtonButton();
        else
            ActiveSetButton();
    }
}
