/*
 * Shows the user's gear in a grid whose behaviour depends on listMode. The mode tabs set that
 * field and call Refresh, which chooses the entries, the selection limit and the visible tools to
 * match. A tapped entry comes back through OnToggle, which opens the detail in list mode and
 * updates the lock button's mark in lock mode. The selection itself lives in the grid and is read
 * back through Selected when a sale or group lock is made.
 */
namespace Brevane.Game;

/// <summary>The gear page of the inventory: browse with a detail and its lock, select to sell, or select to lock at once.</summary>
public sealed partial class ListSceneGearController : Component
{
    public enum ListMode
    {
        LIST = 0,
        SELECT = 1,
        LOCK = 2,
    }

    public const string FilterKey = "ListWeapon";
    public const string WeaponListTag = "WeaponList_RefreshRoot";
    public const string NothingChosen = "アイテムを選択してください";
    const int Columns = 6;

    public Node toggleGroup = null!;
    public Text weaponCountText = null!;
    /// <summary>The lock tab, one of the mode tabs; its chosen face is what shows that the page locks.</summary>
    public Toggle allLockToggle = null!;
    public Node allLockButtonOver = null!;
    public SellWeaponConfirmWindow weaponConfirmWindow = null!;
    public Node weaponPage = null!, weaponInfo = null!;
    public WeaponItemView weaponView = null!;
    public ItemViewOnUpdateItem weaponItemViewCtrl = null!;
    public Node? _emptyListMessage;
    public int sortingMode, sortingOrder;
    /// <summary>
    /// Limits both the automatic choice and the selection that the grid is created with in the sell
    /// and lock modes.
    /// </summary>
    public int SelectableMaxItem = 20;
    public bool refreshReserved;
    public ListMode listMode;

    /// <summary>The tools that belong to one mode only.</summary>
    public Node sellModeTools = null!, lockModeTools = null!;

    /// <summary>
    /// Read from the cache at each use, so a Refresh after a sale works on whatever the cache holds
    /// by then.
    /// </summary>
    static List<WeaponEntity.WeaponInfo> Gear => ApiCommonDto.userListInfo.weapon_list;

    /// <summary>
    /// Builds a new list from the grid's active entries at each call and leaves out entries without
    /// gear.
    /// </summary>
    List<WeaponEntity.WeaponInfo> Selected => [.. weaponItemViewCtrl.GetActiveToggleWeaponInfo().OfType<WeaponEntity.WeaponInfo>()];

    public void Refresh()
    {
        // Cleared here, so that a rebuild from another cause also settles a reserved one.
        refreshReserved = false;
        var filter = WeaponFilterController.Instance;
        var shown = filter.GetDataListSortAndFilter(FilterKey, Gear, null);
        var column = (ItemViewToggleStatusType)filter.GetToggleStatusType();
        weaponItemViewCtrl.ClearItemData();
        // The entries have just been cleared, so the "selected" mark must not stay on from the
        // previous list.
        allLockButtonOver.SetActive(false);
        var index = 0;
        // Sell mode leaves out gear that is in a deck or locked. A piece with deck_type_id 2 and
        // lock_flag "0" is missing there, but still listed in the other two modes.
        foreach (var gear in shown.Where(gear => listMode != ListMode.SELECT || gear.deck_type_id == 0 && gear.lock_flag != "1"))
        {
            var id = gear.user_weapon_id;
            weaponItemViewCtrl.AddItemData(index++, new() { weaponInfo = gear, toggleStatusType = column, ToggleEvent = isOn => OnToggle(id, isOn) });
        }
        // After the loop index equals the number of entries added, so in sell mode the figure
        // counts what is on offer and not everything held.
        weaponCountText.Value = $"{index}";
        sellModeTools.SetActive(listMode == ListMode.SELECT);
        lockModeTools.SetActive(listMode == ListMode.LOCK);
        weaponItemViewCtrl.CreateList(ItemViewOnUpdateItem.Type.Weapon, Columns, listMode == ListMode.LIST ? 0 : SelectableMaxItem,
            ApiCommonDto.userListInfo.user_info?.max_weapon ?? "");
        weaponItemViewCtrl.ShowOrder(filter.OrderCaption);
    }

    public void RefreshReserved()
    {
        if (refreshReserved)
            Refresh();
    }

    public void RefreshRoot()
    {
        // The tag tells whether the gear list was last built for this page. While it still is,
        // showing the page again skips the rebuild; otherwise the list is rebuilt first and then
        // marked.
        if (ItemViewOnUpdateItem.weaponListTag == WeaponListTag)
            return;
        Refresh();
        ItemViewOnUpdateItem.weaponListTag = WeaponListTag;
    }

    public void OpenFilterDialog() => WeaponFilterController.Instance.Ctrl.OpenWindow(FilterKey, Refresh, null);

    public void OnClickListMode(bool isOn)
    {
        // Ignores the switch-off, so that leaving this tab does not set the mode back.
        if (!isOn)
            return;
        listMode = ListMode.LIST;
        // Done silently, so that clearing the lock tab does not call its handler in turn.
        allLockToggle.SetSilently(false);
        Refresh();
    }

    public void OnClickSellMode(bool isOn)
    {
        if (!isOn)
            return;
        listMode = ListMode.SELECT;
        Refresh();
    }

    public void OnClickLockMode(bool isOn)
    {
        if (!isOn)
            return;
        listMode = ListMode.LOCK;
        Refresh();
    }

    public void SetData(string userWeaponId)
    {
        // Looks the piece up by id in the present list; if it is gone, the grid stays open.
        if (Gear.Find(gear => gear.user_weapon_id == userWeaponId) is not { } gear)
            return;
        weaponPage.SetActive(false);
        weaponView.setData(gear);
        weaponInfo.SetActive(true);
        weaponView.Refresh();
    }

    public void PopupCallBack() => Sound.Click();

    protected override void OnStart() => listMode = ListMode.LIST;

    void OnToggle(string userWeaponId, bool isOn)
    {
        // Sell mode has no case, because the grid keeps the selection and the sale reads it later.
        // In lock mode switching off counts too, since the mark has to go when the last piece is
        // deselected.
        switch (listMode)
        {
            case ListMode.LIST when isOn:
                SetData(userWeaponId);
                break;
            case ListMode.LOCK:
                allLockButtonOver.SetActive(weaponItemViewCtrl.GetActiveToggleCount() > 0);
                break;
        }
    }

    static void Warn(string message, Action ok) => CommonLoading.Instance.SystemPopup("確認", message, ok);
}
