/*
 * Locks and sells gear and items in the list scene and checks the messages, the client's list and
 * the server's player after each step. The long first test carries one player through locking,
 * selling and a restart, so its steps depend on the gold and locks left by those before. The
 * refusal tests change the player on the server behind the client's back, so that a request which
 * looks valid on screen is turned down. They then check that no callback stays on the shared API
 * instance to answer a later request. SpareGear and CellOf choose the gear and find its cell.
 */
using System.Globalization;

namespace Brevane.Tests;

public sealed class InventoryJourney : Journey
{
    [Fact]
    public void Gear_is_locked_singly_and_in_bulk_the_rest_and_some_items_are_sold_and_the_gold_is_there_after_a_restart()
    {
        // A known starting sum lets the gold earned be worked out later by taking 1000 off.
        Enter(SceneName.SCENE_LIST, player => player.Gold = 1000);
        WaitFor(ListSceneUnitController.OwnedUnits);
        Shoot("inventory/units", 1);

        Tap(ListSceneManager.Gear);
        WaitFor(ListSceneGearController.ShownGear);
        Shoot("inventory/gear", 1);
        // Several grids may exist, so the one that is both shown and filled leads to the scroll
        // view.
        var scroller = Shown<ItemViewOnUpdateItem>().First(grid => grid.Node.IsShown && grid.ItemDataDic.Count > 0).Node.Above<ScrollView>()!.Node;
        TurnWheel(scroller, -40);
        StepSeconds(1);
        // The lowest edge of the cells shown must lie within half a cell of the scroll view's
        // lower edge, which proves that the list ends neither short of it nor far beyond.
        var lowest = Shown<WeaponItemView>().Where(cell => cell.Node.IsShown).Min(cell => cell.Node.WorldCenter.Y - cell.Node.Size.Y / 2);
        Assert.InRange(lowest - (scroller.WorldCenter.Y - scroller.Size.Y / 2), -UnitItemView.CellHeight / 2, UnitItemView.CellHeight / 2);
        Shoot("inventory/gear_end", 0.5f);
        // Back to the top, because CellOf does not scroll and finds only cells that are shown.
        TurnWheel(scroller, 40);
        // Taken out of the query now, as this gear no longer matches SpareGear once it is locked.
        var first = SpareGear().First();
        Tap(CellOf(first.user_weapon_id));
        WaitFor(WeaponDetailControl.Title);
        Tap("LockButton");
        Settle();
        Assert.True(Server.Player().GearWithId(first.user_weapon_id).IsLocked);
        Shoot("inventory/gear_locked", 1);
        Tap("Back");
        WaitFor(ListSceneGearController.ShownGear);

        Tap(ListSceneGearController.LockTab);
        WaitFor("ロックするギア");
        StepSeconds(0.5f);
        var second = SpareGear().First(gear => gear.user_weapon_id != first.user_weapon_id);
        Tap(CellOf(second.user_weapon_id));
        Shoot("inventory/lock_mode", 0.5f);
        Tap(ListSceneGearController.LockAll);
        Settle();
        Assert.True(Server.Player().GearWithId(second.user_weapon_id).IsLocked);
        Answer("ギア1個をロックしました");

        Tap(ListSceneManager.SellTab);
        WaitFor("売却するギア");
        StepSeconds(0.5f);
        // A cell without gear yields a null id and passes. Both locked pieces must be missing from
        // the gear offered for sale.
        Assert.DoesNotContain(Shown<WeaponItemView>(), cell => cell.Node.IsShown && cell.weaponInfo?.user_weapon_id is var id && (id == first.user_weapon_id || id == second.user_weapon_id));
        Tap(ListSceneGearController.AutoSelect);
        WaitFor("レア度の低い順");
        Shoot("inventory/sell_auto", 0.5f);
        Tap(Kit.Decide);
        WaitFor(SellWeaponConfirmWindow.SellConfirmTitle);
        Shoot("inventory/sell_confirm", 0.5f);
        // Counts all the gear the client lists before the sale. The difference afterwards is the
        // number sold: 30 before and 24 after make 6.
        var chosen = ApiCommonDto.userListInfo.weapon_list.Count;
        // The search is limited to the confirm window, so a button with the same caption on the
        // page behind cannot be taken.
        Tap(ListSceneManager.Sell, within: Shown<SellWeaponConfirmWindow>()[0].Node);
        Settle();
        Assert.True(Server.Player().Gold > 1000);
        var sold = chosen - ApiCommonDto.userListInfo.weapon_list.Count;
        Assert.True(sold > 0);
        Shoot("inventory/sold", 0.5f);
        // The invariant culture fixes the comma as separator, as in 12,300, whatever the machine's
        // settings.
        Answer(string.Create(CultureInfo.InvariantCulture, $"ギア{sold}個を売却しました\n{Server.Player().Gold - 1000:N0} GOLDを獲得しました"));

        Tap(ListSceneManager.Items);
        WaitFor(ListSceneManager.Items);
        Tap(ListSceneManager.SellTab, within: Shown<ListSceneItemController>()[0].Node);
        StepSeconds(0.5f);
        var ingot = Shown<ListItemView>().First(cell => cell.Node.IsShown && cell._item_id == ItemRoster.SilverIngot);
        Tap(ingot.Node);
        WaitFor(ItemSellWindowController.SellItems);
        Tap("Plus");
        Tap("Plus");
        Shoot("inventory/item_sell", 0.5f);
        // Read again just before the item sale, since the gear sale has changed it. The two
        // presses of Plus must add 2,000.
        var gold = Server.Player().Gold;
        Tap(ListSceneManager.Sell, within: Shown<ItemSellWindowController>()[0].Node);
        Settle();
        Assert.Equal(gold + 2000, Server.Player().Gold);
        Answer("2,000 GOLDを獲得しました");

        Relaunch();
        // No player is arranged this time, so the gold shown can only come from what was kept
        // across the restart.
        Enter(SceneName.SCENE_LIST);
        WaitFor(ListSceneUnitController.OwnedUnits);
        Assert.True(Sees($"{gold + 2000}"));
        Shoot("inventory/after_restart", 1);
    }

    [Fact]
    public void The_lock_tab_is_lit_exactly_while_the_page_locks()
    {
        Enter(SceneName.SCENE_LIST);
        WaitFor(ListSceneUnitController.OwnedUnits);
        Tap(ListSceneManager.Gear);
        WaitFor(ListSceneGearController.ShownGear);
        var page = Shown<ListSceneGearController>()[0];
        // Lock mode is entered twice and left once for selling and once for the plain list, so the
        // light must go out both ways. Mode, toggle and visible mark are compared together because
        // one could change without the others.
        foreach (var (tab, mode) in new[] { (ListSceneGearController.LockTab, ListSceneGearController.ListMode.LOCK), (ListSceneManager.SellTab, ListSceneGearController.ListMode.SELECT),
            (ListSceneGearController.LockTab, ListSceneGearController.ListMode.LOCK), (ListSceneGearController.ListTab, ListSceneGearController.ListMode.LIST) })
        {
            Tap(tab, within: page.Node);
            StepSeconds(0.3f);
            var isLocking = mode == ListSceneGearController.ListMode.LOCK;
            Assert.Equal((mode, isLocking, isLocking), (page.listMode, page.allLockToggle.IsOn, page.allLockToggle.OnMark!.IsShown));
            Assert.Equal(isLocking, Sees("ロックするギアを選んで下さい。"));
        }
    }

    [Fact]
    public void A_refused_lock_shows_the_gear_unlocked_again()
    {
        Enter(SceneName.SCENE_LIST);
        WaitFor(ListSceneUnitController.OwnedUnits);
        Tap(ListSceneManager.Gear);
        WaitFor(ListSceneGearController.ShownGear);
        var gear = SpareGear().First();
        Tap(CellOf(gear.user_weapon_id));
        WaitFor(WeaponDetailControl.Title);
        // The gear disappears from the server while its detail page is open, so the client still
        // offers the lock and the server refuses it.
        Server.Edit(player => player.Gear.RemoveAll(owned => owned.Id == gear.user_weapon_id));
        Tap("LockButton");
        Answer("所持していないギアです");
        Settle();
        // Both the client's list entry and the open detail view must be back to unlocked.
        Assert.Equal("0", gear.lock_flag);
        Assert.False(ListSceneManager.Instance.gearController.weaponView.locked);
    }

    [Fact]
    public void A_refused_sale_leaves_no_callback_to_answer_the_next_sale()
    {
        // Ten ingots make sure that there is a cell to tap and an amount to choose.
        Enter(SceneName.SCENE_LIST, player => player.Items[ItemRoster.SilverIngot] = 10);
        WaitFor(ListSceneUnitController.OwnedUnits);
        Tap(ListSceneManager.Items);
        Tap(ListSceneManager.SellTab, within: Shown<ListSceneItemController>()[0].Node);
        StepSeconds(0.5f);
        Tap(Shown<ListItemView>().First(cell => cell.Node.IsShown && cell._item_id == ItemRoster.SilverIngot).Node);
        WaitFor(ItemSellWindowController.SellItems);
        Tap("Plus");
        // Emptied only after the amount is chosen, so the refusal comes from the server and not
        // from the window.
        Server.Edit(player => player.Items[ItemRoster.SilverIngot] = 0);
        Tap(ListSceneManager.Sell, within: Shown<ItemSellWindowController>()[0].Node);
        Answer("銀のインゴットが足りません");
        Settle();
        // The API instance is shared, so a callback left here would run when a later sale
        // succeeds.
        Assert.Null(UserItemSellApi.Instance.endAction);

        // The gear sold next is acknowledged once, as gear.
        Tap(ListSceneManager.Gear);
        WaitFor(ListSceneGearController.ShownGear);
        Tap(ListSceneManager.SellTab);
        WaitFor("売却するギア");
        StepSeconds(0.5f);
        Tap(ListSceneGearController.AutoSelect);
        WaitFor("レア度の低い順");
        Tap(Kit.Decide);
        WaitFor(SellWeaponConfirmWindow.SellConfirmTitle);
        Tap(ListSceneManager.Sell, within: Shown<SellWeaponConfirmWindow>()[0].Node);
        Answer("個を売却しました");
        Settle();
        // The one message has been answered. A second one about a sale would come from a callback
        // left over.
        Assert.False(Sees("を売却しました"));
        Assert.Null(UserItemSellApi.Instance.endAction);
    }

    [Fact]
    public void A_refused_group_lock_leaves_no_callback_to_answer_the_next_lock()
    {
        // With all gear unlocked, SpareGear does not come up empty because of locks.
        Enter(SceneName.SCENE_LIST, player => player.Gear.ForEach(owned => owned.IsLocked = false));
        WaitFor(ListSceneUnitController.OwnedUnits);
        Tap(ListSceneManager.Gear);
        WaitFor(ListSceneGearController.ShownGear);
        Tap(ListSceneGearController.LockTab);
        WaitFor("ロックするギア");
        StepSeconds(0.5f);
        var gone = SpareGear().First();
        Tap(CellOf(gone.user_weapon_id));
        // The chosen gear is removed after it was marked, so the group lock names a piece the
        // player no longer owns.
        Server.Edit(player => player.Gear.RemoveAll(owned => owned.Id == gone.user_weapon_id));
        Tap(ListSceneGearController.LockAll);
        Answer("所持していないギアです");
        Settle();
        Assert.False(Sees("をロックしました"));
        Assert.Null(UserWeaponLockAllApi.Instance.endAction);
    }

    /// <summary>
    /// Runs afresh over the client's list at each use, so gear just locked or sold drops out. Gear
    /// in a deck and gear of the strengthening type are left out as well.
    /// </summary>
    IEnumerable<WeaponEntity.WeaponInfo> SpareGear() =>
        ApiCommonDto.userListInfo.weapon_list.Where(gear => gear.deck_type_id == 0 && gear.lock_flag == "0" && !StrengthSceneManager.IsWeaponTypeGearStrength(gear));

    /// <summary>
    /// Waits until the gear's cell is shown, since cells appear some frames after a page change,
    /// and then looks it up again to return its node.
    /// </summary>
    Node CellOf(string userWeaponId)
    {
        StepUntil(() => Shown<WeaponItemView>().Any(cell => cell.Node.IsShown && cell.weaponInfo?.user_weapon_id == userWeaponId));
        return Shown<WeaponItemView>().First(cell => cell.Node.IsShown && cell.weaponInfo?.user_weapon_id == userWeaponId).Node;
    }
}
