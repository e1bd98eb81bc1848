/*
 * Checks the unit picker, the unit detail page with its zoomable picture, and the gear detail page
 * with its lock. EnterPicker brings a test from launch to the open picker, and the small readers
 * below it turn the screen into values that can be compared. Filter, sort order and status column
 * are read before and after a restart, so they must come from stored settings. The gear test
 * enters the strengthening scene directly, with a player prepared on the server, and compares
 * server and screen after each tap on the lock.
 */
namespace Brevane.Tests;

public sealed class UnitViewsJourney : Journey
{
    [Fact]
    public void A_filtered_and_sorted_list_with_its_status_column_is_found_again_after_a_restart()
    {
        EnterPicker();
        Tap(FilterController.Filter);
        Shoot("units/filter", 1);
        Tap("SR");
        Tap("SSR");
        Tap(FilterController.Sort);
        Tap("ATK");
        Shoot("units/sort", 1);
        Tap(Kit.Decide);
        StepSeconds(0.5f);
        var sorted = ShownUnits();
        // Works out the expected list independently: SR and SSR are rarities 3 and 4. The attack
        // value is text and must be parsed, or "900" would rank above "1000". OrderByDescending is
        // stable, so units with equal attack keep their order in unit_list, and the picker must do
        // the same.
        var owned = ApiCommonDto.userDeckInfo.unit_list.Where(unit => unit.rarity is "3" or "4").OrderByDescending(unit => int.Parse(unit.atk));
        Assert.Equal(owned.Select(unit => unit.unit_id), sorted);
        Assert.Equal("ATK 降順", OrderShown());

        Tap("StatusColumn");
        Tap("StatusColumn");
        StepSeconds(0.5f);
        Assert.True(Sees("HP") && ShownCells().All(cell => cell.statusType == ItemViewToggleStatusType.HP));
        Shoot("units/picker_filtered", 1);

        Relaunch();
        EnterPicker();
        Assert.Equal(sorted, ShownUnits());
        Assert.All(ShownCells(), cell => Assert.Equal(ItemViewToggleStatusType.HP, cell.statusType));
        Assert.Equal(("HP", "ATK 降順"), (ColumnShown(), OrderShown()));
        // One more tap moves on from HP to LV, which shows that the restored column resumes the
        // cycle at its saved place.
        Tap("StatusColumn");
        StepSeconds(0.5f);
        Assert.All(ShownCells(), cell => Assert.Equal(ItemViewToggleStatusType.LV, cell.statusType));
        Assert.Equal("LV", ColumnShown());
    }

    [Fact]
    public void A_unit_opens_in_detail_and_its_picture_zooms_by_wheel_and_by_fingers()
    {
        EnterPicker();
        Tap(ShownCells()[0].Node);
        Tap(StatusPanelView.Details);
        WaitFor(DetailControl.Title);
        Shoot("units/detail", 1);
        Tap("WeaponToggle");
        Shoot("units/detail_gear", 1);

        Tap("Zoom");
        var zoom = DetailControl.Instance.Zoom;
        StepSeconds(0.5f);
        // A notch changes the scale by 0.2 and negative turns enlarge: two notches lead from 1 to
        // 1.4, and one back gives 1.2.
        TurnWheel(zoom.Node, -2);
        Assert.Equal(1.4f, zoom._targetObject.Scale.X, 3);
        TurnWheel(zoom.Node, 1);
        Assert.Equal(1.2f, zoom._targetObject.Scale.X, 3);
        Shoot("units/full_picture", 1);

        // Closing the fingers enlarges the picture, here from 1.2 to 2, and spreading them brings
        // it back to 1.
        Pinch(zoom.Node.WorldCenter, from: 400, to: 300);
        Assert.Equal(2f, zoom._targetObject.Scale.X, 3);
        Pinch(zoom.Node.WorldCenter, from: 100, to: 400);
        Assert.Equal(1f, zoom._targetObject.Scale.X, 3);
        Tap("CloseFullImage");
        WaitFor(DetailControl.Title);
        Assert.Equal(1f, zoom._targetObject.Scale.X, 3);
    }

    [Fact]
    public void A_gear_is_locked_from_its_detail_page_and_a_refused_lock_is_taken_back()
    {
        // Marks the screen's first-visit guide as seen, so that it does not cover the list.
        Preferences.SetInt(PlayerPrefsConstants.TUTORIAL_CUSTOM, 1);
        var id = "";
        Enter(SceneName.SCENE_STRENGTH, player =>
        {
            var skilled = World.AllGear.First(gear => gear.IsWeapon && gear.Rarity == Rarity.SR);
            // The id is known only once the server has added the gear; the closures below read it
            // to find the right cell.
            id = player.AddGear(skilled.Id, player.Registered).Id;
        }, () => ApiCommonDto.customViewType = LinkType.CUSTOM_WEAPON);
        WaitFor("強化するギア");
        Shoot("units/gear_list", 1);
        Tap(FilterController.Filter);
        Assert.True(Sees(FilterController.SkillMaterial));
        Shoot("units/gear_filter", 1);
        Tap("Close");
        StepUntil(() => Shown<WeaponItemView>().Any(view => view.Node.IsShown && view._user_weapon_id == id));
        Tap(Shown<WeaponItemView>().First(view => view.Node.IsShown && view._user_weapon_id == id).Node);
        Tap(StatusPanelView.Details);
        WaitFor(WeaponDetailControl.Title);
        Tap(FilterController.SkillChoice);
        Shoot("units/gear_detail", 1);

        Tap("LockButton");
        Settle();
        Assert.True(Server.Player().GearWithId(id).IsLocked);
        Assert.True(Sees(WeaponItemView.Locked));
        Shoot("units/gear_locked", 1);

        // The gear is locked by now, so this tap asks to unlock it. After the refusal the server,
        // the view's data and the visible mark must all still say locked.
        Server.Faults.Add("user_weapon_lock", Fault.Code("1000", "ロックできませんでした"));
        Tap("LockButton");
        Answer("ロックできませんでした");
        Assert.True(Server.Player().GearWithId(id).IsLocked);
        // List cells are WeaponItemViews too; the one on the detail page is told apart by the
        // WeaponDetailControl on the same node.
        Assert.Equal("1", Shown<WeaponItemView>().First(view => view.Node.IsShown && view.Node.TryGet<WeaponDetailControl>() != null).weaponInfo!.lock_flag);
        Assert.True(Sees(WeaponItemView.Locked));
    }

    void EnterPicker()
    {
        Preferences.SetInt(PlayerPrefsConstants.TUTORIAL_PARTY, 1);
        Enter(SceneName.SCENE_DECK);
        Tap("Member2");
        WaitFor(UnitListController.Title);
        StepSeconds(0.5f);
    }

    string ColumnShown() => WaitToTap("StatusColumn").Below<Text>().Single().Value;

    string OrderShown() => ShownTexts.Single(text => text.Node.Name == "Order").Value;

    /// <summary>
    /// Leaves out hidden cells and those without a toggle, which would distort checks made over all
    /// cells.
    /// </summary>
    List<UnitItemView> ShownCells() => [.. Shown<UnitItemView>().Where(cell => cell.Node.IsShown && cell.Toggle != null)];

    /// <summary>
    /// Reads the grid's data instead of its visible cells, so units scrolled out of view count too.
    /// The order is that in which the dictionary lists its values.
    /// </summary>
    List<string> ShownUnits() => [.. DeckSceneManager.Instance.UnitListController.Grid.ItemDataDic.Values.Select(entry => entry.unitInfo!.unit_id)];

    /// <summary>
    /// Puts two pointers on a horizontal line around the middle and moves them in ten steps, with a
    /// frame after each so the game sees a gradual gesture. From 400 to 300 the gap shrinks by 10 a
    /// step, 5 for each finger. Both are released where they stopped, so the release adds no
    /// movement.
    /// </summary>
    void Pinch(Vector2 middle, float from, float to)
    {
        Pointers.Press(middle - new Vector2(from / 2, 0), 0);
        Pointers.Press(middle + new Vector2(from / 2, 0), 1);
        Step();
        for (var step = 1; step <= 10; step++)
        {
            var spread = float.Lerp(from, to, step / 10f);
            Pointers.Move(middle - new Vector2(spread / 2, 0), 0);
            Pointers.Move(middle + new Vector2(spread / 2, 0), 1);
            Step();
        }
        Pointers.Release(middle - new Vector2(to / 2, 0), 0);
        Pointers.Release(middle + new Vector2(to / 2, 0), 1);
        Step();
    }
}
