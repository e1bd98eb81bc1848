/*
 * Fills a grid with the deck's gear, as sorted and narrowed by the gear filter, and shows the
 * chosen piece in a status panel. Refresh rebuilds the whole list and is also the callback handed
 * to the filter dialog. A cell switched on goes through Choose, which stores the selection, fills
 * the detail panels and decides which of the set and eject buttons shows. The selected id outlives
 * a rebuild, so the same gear is toggled on again.
 */
namespace Brevane.Game;

/// <summary>A gear picker over the party data's gear, without actions of its own. Nothing in the scene opens it.</summary>
public sealed class WeaponListController(ItemViewOnUpdateItem weaponItemViewCtrl, Node setButton, Node ejectButton, WeaponStatusView weaponStatusView, WeaponItemView weaponDetailView) : Component
{
    public string root_user_weapon_id = "";
    public string select_user_weapon_id = "";

    public void Refresh()
    {
        // Hidden first, because only a selected gear that is still in the filtered list brings the
        // panel back through SetDetailData.
        weaponStatusView.SetActive(false);
        var filter = WeaponFilterController.Instance;
        var deck = ApiCommonDto.userDeckInfo;
        var shown = filter.GetDataListSortAndFilter(DeckWeaponSet.FilterKey, deck.weapon_list, null);
        var column = (ItemViewToggleStatusType)filter.GetToggleStatusType();
        weaponItemViewCtrl.ClearItemData();
        foreach (var (index, gear) in shown.Index())
        {
            var entry = new ItemViewOnUpdateItem.ItemData { weaponInfo = gear, toggleStatusType = column, RefreshEvent = _ => { } };
            entry.ToggleEvent = isOn =>
            {
                if (isOn)
                    Choose(entry);
            };
            if (gear.user_weapon_id == select_user_weapon_id)
            {
                entry.SetToggleFlag(true);
                SetDetailData(gear.weapon_id, gear.user_weapon_id);
                ActiveEjectButtonButton();
            }
            weaponItemViewCtrl.AddItemData(index, entry);
        }
        weaponItemViewCtrl.CreateList(ItemViewOnUpdateItem.Type.Weapon, 5, 1, deck.user_info?.max_weapon ?? "");
        weaponItemViewCtrl.ShowOrder(filter.OrderCaption);
    }

    public void OpenFilterDialog() => WeaponFilterController.Instance.Ctrl.OpenWindow(DeckWeaponSet.FilterKey, Refresh, null);

    public void SetDetailData(string weaponId, string userWeaponId)
    {
        // Both ids have to match one entry of the deck's gear; without a match the panels keep
        // what they showed.
        if (ApiCommonDto.userDeckInfo.weapon_list.Find(gear => gear.weapon_id == weaponId && gear.user_weapon_id == userWeaponId) is not { } chosen)
            return;
        weaponStatusView.SetActive(true);
        weaponStatusView.SetWeaponData(chosen);
        weaponDetailView.setData(chosen);
        if (weaponDetailView.Node.IsShown)
            weaponDetailView.Refresh();
    }

    public void ActiveSetButton()
    {
        setButton.SetActive(true);
        ejectButton.SetActive(false);
    }

    public void ActiveEjectButtonButton()
    {
        setButton.SetActive(false);
        ejectButton.SetActive(true);
    }

    void Choose(ItemViewOnUpdateItem.ItemData entry)
    {
        var gear = entry.weaponInfo!;
        select_user_weapon_id = gear.user_weapon_id;
        SetDetailData(gear.weapon_id, gear.user_weapon_id);
        // Eject is offered only when the cell on screen is assigned and holds the root gear; an
        // entry without a cell gets the set button.
        if (entry.weaponItemView is { assigned: true } cell && cell._user_weapon_id == root_user_weapon_id)
            ActiveEjectButtonButton();
        else
            ActiveSetButton();
    }
}
