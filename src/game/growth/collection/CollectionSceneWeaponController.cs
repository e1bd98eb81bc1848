/*
 * Lists the user's gear in the catalogue grid and shows one piece in the detail panel. Refresh
 * empties the grid, adds an entry for each piece the filter returns and then creates the list.
 * Choosing an entry goes to SetData, which finds the piece by id and swaps the catalogue for the
 * detail page.
 */
namespace Brevane.Game;

/// <summary>The gear of the catalogue; that not yet held is greyed.</summary>
public sealed partial class CollectionSceneWeaponController : Component
{
    /// <summary>
    /// The list query and the filter dialog have to be given the same key, so that the dialog works
    /// on the settings this list reads.
    /// </summary>
    public const string FilterKey = "CollectionWeapon";

    public Node toggleGroup = null!, weaponPage = null!, weaponInfo = null!;
    public WeaponItemView weaponView = null!;
    public ItemViewOnUpdateItem weaponItemViewCtrl = null!;

    public void RefreshOnce()
    {
        if (!weaponItemViewCtrl.IsCreate)
            Refresh();
    }

    public void Refresh()
    {
        var filter = WeaponFilterController.Instance;
        var shown = filter.GetDataListSortAndFilter(FilterKey, CollectionSceneManager.Instance.userCollectionInfo?.weapon_list ?? [], null);
        var column = (ItemViewToggleStatusType)filter.GetToggleStatusType();
        weaponItemViewCtrl.ClearItemData();
        foreach (var (index, gear) in shown.Index())
        {
            var id = gear.weapon_id;
            weaponItemViewCtrl.AddItemData(index, new()
            {
                weaponInfo = gear,
                toggleStatusType = column,
                RefreshEvent = entry =>
                {
                    // An entry may have no cell when this runs, and then there is nothing to grey.
                    if (entry.weaponItemView is { } cell)
                        CollectionSceneManager.Grey(gear.display_flag, cell);
                },
                ToggleEvent = isOn =>
                {
                    // Without this test a cell being switched off would open the detail too.
                    if (isOn)
                        SetData(id);
                },
            });
        }
        weaponItemViewCtrl.CreateList(ItemViewOnUpdateItem.Type.Weapon, CollectionSceneUnitController.Columns, 0, "");
        weaponItemViewCtrl.ShowOrder(filter.OrderCaption);
    }

    public void OpenFilterDialog() => WeaponFilterController.Instance.Ctrl.OpenWindow(FilterKey, Refresh, null);

    public void SetData(string weaponId)
    {
        if (CollectionSceneManager.Instance.userCollectionInfo?.weapon_list?.Find(gear => gear.weapon_id == weaponId) is not { } gear)
            return;
        weaponView.setData(gear);
        weaponInfo.SetActive(true);
        weaponPage.SetActive(false);
        weaponView.Refresh();
    }
}
