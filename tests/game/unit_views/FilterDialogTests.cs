/*
 * Runs the unit and gear filter engines, their dialogs and their column buttons against saved
 * settings. The constructor builds both engines and shows both buttons; a test then stores a
 * record under a key, presses controls, and reads the record back to see what was written. What
 * counts is when a press or submit saves, and under which key.
 */
using static Brevane.Game.Kit;
using static Brevane.Tests.ViewFixture;

namespace Brevane.Tests;

public sealed class FilterDialogTests : EngineTest
{
    const string UnitKey = "DeckChara";
    const string GearKey = "DeckWeapon";
    readonly UnitFilterController units;
    readonly WeaponFilterController gear;
    readonly ItemViewRefreshToggle unitColumn;
    readonly ItemViewRefreshToggle gearColumn;
    /// <summary>
    /// Raised by the unit column's signal and by the callbacks some tests hand to the dialog. xUnit
    /// makes a new instance for each test, so it starts at zero.
    /// </summary>
    int rebuilds;

    public FilterDialogTests()
    {
        (units, gear) = Engines();
        var unitButton = ItemViewRefreshToggle.Build(ItemViewRefreshToggle.ViewType.Unit, out unitColumn);
        var gearButton = ItemViewRefreshToggle.Build(ItemViewRefreshToggle.ViewType.Weapon, out gearColumn);
        (unitColumn.onRefresh, gearColumn.onRefresh) = (new Signal(), new Signal());
        unitColumn.onRefresh.Add(() => rebuilds++);
        Layer("Buttons", unitButton, gearButton).Show();
        Step();
    }

    FilterController Dialog => units.Ctrl;

    string Label(ItemViewRefreshToggle toggle) => toggle.Node.Below<Text>().First().Value;

    [Fact]
    public void The_column_steps_without_skill_for_units_and_saves_under_its_own_engines_key()
    {
        var record = Record();
        record.statusToggle = 3;
        Store(UnitKey, record);
        units.GetDataListSortAndFilter(UnitKey, []);
        // A stored 3, which gear shows as SKILL, reads LV for units, and the next press wraps
        // round to BP at 0.
        unitColumn.AddValue(0);
        Assert.Equal("LV", Label(unitColumn));

        // The gear engine loads last on purpose: the unit press must still save under UnitKey and
        // leave GearKey unwritten.
        gear.GetDataListSortAndFilter(GearKey, [], null);
        unitColumn.OnClick();
        Assert.Equal(("BP", 0, 1), (Label(unitColumn), Stored(UnitKey).statusToggle, rebuilds));
        Assert.False(Preferences.Has(GearKey));

        unitColumn.AddValue(2);
        unitColumn.OnClick();
        Assert.Equal("LV", Label(unitColumn));
        gear.Ctrl.GetFilterData!.data.statusToggle = 2;
        // Without a signal the press neither saves nor advances: the value is still 2, so the next
        // press stores 3.
        gearColumn.onRefresh = null;
        gearColumn.OnClick();
        Assert.False(Preferences.Has(GearKey));
        gearColumn.onRefresh = new Signal();
        gearColumn.OnClick();
        Assert.Equal(("SKILL", 3), (Label(gearColumn), Stored(GearKey).statusToggle));
    }

    [Fact]
    public void A_reset_that_was_not_submitted_stays_unsaved_through_a_column_press()
    {
        // Order 0 and mode 2 differ from the 1 and 0 that a reset gives, so a leaked reset would
        // show in the saved record.
        var record = Record(order: 0, mode: 2);
        record.rarity["4"] = true;
        Store(UnitKey, record);
        Dialog.OpenWindow(UnitKey, () => rebuilds++, null);
        Dialog.OnResetSetting();
        Dialog.CloseWindow();
        unitColumn.OnClick();
        var kept = Stored(UnitKey);
        Assert.Equal((0, 2, true, 1), (kept.order, kept.mode, kept.rarity["4"], kept.statusToggle));
    }

    [Fact]
    public void A_submit_writes_every_toggle_and_only_the_latest_opener_rebuilds()
    {
        var record = Record(order: 0, mode: 3);
        record.rarity["5"] = true;
        record.attribute_id["2"] = true;
        Store(UnitKey, record);
        var first = 0;
        Dialog.OpenWindow(UnitKey, () => first++, null);
        // Opening again replaces the earlier callback, so first must stay at 0 after the submit.
        Dialog.OpenWindow(UnitKey, () => rebuilds++, null);
        var toggles = Dialog.Node.Below<Toggle>(includeHidden: true).ToList();
        Assert.True(toggles.Single(toggle => toggle.Node.Name == "水").IsOn);
        toggles.Single(toggle => toggle.Node.Name == "SR").IsOn = true;
        Dialog.Submit();

        var saved = Stored(UnitKey);
        Assert.Equal((0, 1, false), (first, rebuilds, Dialog.Node.IsActive));
        // Keys already in the record keep their place and missing ones are appended, hence 5
        // before 1 to 4. The values follow that order: 5 was stored as on, and 3 is the SR toggle
        // switched on above.
        Assert.Equal(["5", "1", "2", "3", "4"], saved.rarity.Keys);
        Assert.Equal([true, false, false, true, false], saved.rarity.Values);
        Assert.Equal(6, saved.attribute_id.Count);
        Assert.Equal(8, saved.style_type_id.Count);
        Assert.Equal((0, 3), (saved.order, saved.mode));

        Dialog.OpenWindow(UnitKey, () => rebuilds++, null);
        Dialog.OnResetSetting();
        Dialog.Submit();
        saved = Stored(UnitKey);
        Assert.Equal((1, 0), (saved.order, saved.mode));
        // A reset is not a plain clearing: attributes go off while rarity 5 is still on.
        Assert.True(saved.rarity["5"]);
        Assert.DoesNotContain(true, saved.attribute_id.Values);
    }

    [Fact]
    public void A_gear_dialog_shows_a_default_and_writes_material_and_skill_keys()
    {
        var fallback = Record();
        fallback.material_type_id["98"] = true;
        // The test stores nothing under GearKey beforehand, so the dialog fills itself from the
        // fallback, whose key 98 then comes first in the saved record.
        gear.Ctrl.OpenWindow(GearKey, () => { }, fallback);
        var toggles = gear.Ctrl.Node.Below<Toggle>(includeHidden: true).ToList();
        Assert.True(toggles.Single(toggle => toggle.Node.Name == "98").IsOn);
        gear.Ctrl.Submit();
        var saved = Stored(GearKey);
        Assert.Equal(["98", "97", "99", "100"], saved.material_type_id.Keys);
        Assert.Equal(["0", "1"], saved.skill.Keys);
    }
}
