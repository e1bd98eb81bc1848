/*
 * Carries out what the gear page does with its selection: selling, choosing automatically, and
 * locking one piece or many. A group request notes a receipt, subscribes its callback and then
 * posts; the callback unsubscribes, and on success rebuilds the list and reports from the receipt.
 * Automatic choice ends in the same confirm window as a choice by hand. The lock of a single piece
 * works differently: it changes the view at once and undoes that on failure.
 */
namespace Brevane.Game;

public sealed partial class ListSceneGearController
{
    /// <summary>
    /// Shared by the sale and the group lock, and written just before either posts. The callbacks
    /// need it because Refresh clears the grid from which the count was taken.
    /// </summary>
    ListReceipt receipt;

    public void OnClickAutoSelect() => SellWeaponAutoSelectWindow.Instance.OpenWindow(AutoSelectCallback, true);

    /// <summary>Lowest rarity first, ties in grid order, up to the selection limit.</summary>
    public void AutoSelectCallback()
    {
        // Starts from an empty selection, so that earlier choices by hand neither use up the limit
        // nor end up in the sale.
        weaponItemViewCtrl.SetAllToggleFlag(false);
        var window = SellWeaponAutoSelectWindow.Instance;
        foreach (var entry in weaponItemViewCtrl.ItemDataDic.Values.OrderBy(entry => Numbers.Int(entry.weaponInfo?.rarity)))
        {
            // Tested before an entry is added: with a limit of 20 the twentieth still gets in and
            // the loop stops at the next one.
            if (weaponItemViewCtrl.GetActiveToggleCount() >= SelectableMaxItem)
                break;
            if (entry.weaponInfo is { } gear && window.CheckAutoSelect(gear))
                entry.SetToggleFlag(true);
        }
        if (weaponItemViewCtrl.GetActiveToggleCount() > 0)
            OnClickConfirmSell();
        else
            Warn(NothingChosen, PopupCallBack);
    }

    public void OnClickConfirmSell()
    {
        if (weaponItemViewCtrl.GetActiveToggleCount() == 0)
        {
            Warn(NothingChosen, PopupCallBack);
            return;
        }
        weaponConfirmWindow.SetData(Selected);
        weaponConfirmWindow.Node.SetActive(true);
    }

    public void OnClickSellWeapon()
    {
        ListSceneManager.Instance.OnClickSound();
        // Has to come before the post, as Sold reports the cached gold at that later time minus
        // the gold noted here.
        receipt = ListReceipt.Before(Selected.Count);
        UserItemSellApi.Instance.endAction += SellItemCallback;
        UserItemSellApi.Instance.PostData(UserItemSellApi.SellGear, Selected, "0", "0");
        weaponConfirmWindow.Node.SetActive(false);
    }

    public void SellItemCallback(bool result)
    {
        // The item page subscribes to the same event, so a callback left in place would also run
        // for later sales, and more than once after repeated ones.
        UserItemSellApi.Instance.endAction -= SellItemCallback;
        if (!result)
            return;
        Refresh();
        receipt.Sold($"ギア{receipt.Count}個");
    }

    /// <summary>A refused lock takes the flag back, so that the page shows what the server holds.</summary>
    public void OnClickLockWeapon()
    {
        if (weaponView.weaponInfo is not { } gear)
            return;
        // Kept because the flag is overwritten on the next line, and the failure handler needs the
        // old value to restore it.
        var before = gear.lock_flag;
        gear.lock_flag = WeaponEntity.WeaponInfo.FlippedLock(before);
        weaponView.locked = gear.lock_flag == "1";
        weaponView.Refresh();
        var api = UserWeaponLockApi.Instance;
        api.endAction = null;
        // Assigned rather than added, so the handler of an earlier lock, with its own gear and old
        // flag, is replaced.
        api.failedAction = () =>
        {
            gear.lock_flag = before;
            weaponView.locked = before == "1";
            weaponView.Refresh();
        };
        api.PostData(gear.user_weapon_id, gear.lock_flag);
    }

    public void OnClickLockWeaponAll()
    {
        if (weaponItemViewCtrl.GetActiveToggleCount() == 0)
        {
            Warn(NothingChosen, PopupCallBack);
            return;
        }
        // Locked uses just the count; the gold noted along with it plays no part here.
        receipt = ListReceipt.Before(Selected.Count);
        UserWeaponLockAllApi.Instance.endAction += AllLockItemCallback;
        UserWeaponLockAllApi.Instance.PostData(Selected, "0");
    }

    public void AllLockItemCallback(bool result)
    {
        UserWeaponLockAllApi.Instance.endAction -= AllLockItemCallback;
        if (!result)
            return;
        Refresh();
        receipt.Locked();
    }
}
