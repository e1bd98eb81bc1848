/*
 * Checks how the unit and gear lists are sorted and filtered by the settings stored under a
 * preference key. A test usually writes a record with Store, passes a list to
 * GetDataListSortAndFilter with the same key, and compares the ids that come back. The engine
 * reads the settings during that call, so the record has to be stored first. Where nothing is
 * stored, a fallback record or the built-in defaults apply.
 */
using static Brevane.Tests.ViewFixture;

namespace Brevane.Tests;

public sealed class SortAndFilterTests : EngineTest
{
    const string Key = "ListChara";
    readonly UnitFilterController units;
    readonly WeaponFilterController gear;

    /// <summary>
    /// The test framework makes a new instance for each case, so no two cases share engines or
    /// their dialogs.
    /// </summary>
    public SortAndFilterTests()
    {
        (units, gear) = Engines();
        Step();
    }

    [Fact]
    public void A_new_record_sorts_by_level_descending_filters_nothing_and_is_written_in_order()
    {
        var record = new UnitListFilter.Data();
        record.rarity["3"] = true;
        // The text is compared whole, so renaming or reordering a field of the record, or changing
        // a default, fails here. Settings already stored by players depend on the names.
        Assert.Equal("""{"rarity":{"3":true},"attribute_id":{},"style_type_id":{},"material_type_id":{},"skill":{},"order":1,"mode":0,"statusToggle":0}""", Json.Write(record));

        var shown = units.GetDataListSortAndFilter(Key, [Unit("1", lv: "5"), Unit("2", lv: "9"), Unit("3", lv: "7")]);
        // This test stores nothing, so the defaults apply: order 1 with mode 0 gives levels 9, 7,
        // 5.
        Assert.Equal(["2", "3", "1"], shown.Select(unit => unit.unit_id));
        Assert.Equal(0, units.GetToggleStatusType());
        Assert.Equal(Key, UnitListFilter.CurrentPlayerPrefsKey);
    }

    [Fact]
    public void Loading_takes_what_is_stored_over_a_default_and_a_reset_over_both()
    {
        // Only the mode is stored. The missing order becomes 1, the default of a new record, and
        // not the 0 of the fallback: stored settings and fallback are not merged field by field.
        Preferences.SetString(Key, """{"mode":2}""");
        var holder = new UnitListFilter();
        var fallback = Record(order: 0, mode: 5);
        holder.Load(Key, fallback);
        Assert.Equal((1, 2), (holder.data.order, holder.data.mode));

        holder.Load("Nothing", fallback);
        // The fallback is taken as the same instance, not a copy, so a later change to the
        // holder's data changes the fallback too.
        Assert.Same(fallback, holder.data);

        holder.ResetSave(Key);
        // After a reset the key no longer falls through to the fallback. Were it treated as never
        // stored, the load would return order 0 and mode 5 here.
        holder.Load(Key, fallback);
        Assert.Equal(Json.Write(new UnitListFilter.Data()), Json.Write(holder.data));
        // With nothing stored and no fallback the load must still go through and record the key as
        // the current one.
        new UnitListFilter().Load("Other", null);
        Assert.Equal("Other", UnitListFilter.CurrentPlayerPrefsKey);
    }

    /// <summary>
    /// Order 0 sorts upwards, and the 5 in the second case acts like 1, downwards. Modes 7, 9 and
    /// -1 all end in level downwards, and 7 does so even with order 0. Mode 6 with order 0 puts the
    /// oldest date first.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "B,A,C,D")]
    [InlineData(5, 0, "D,C,B,A")]
    [InlineData(1, 1, "B,A,C,D")]
    [InlineData(0, 7, "D,C,B,A")]
    [InlineData(1, 7, "D,C,B,A")]
    [InlineData(1, 9, "D,C,B,A")]
    [InlineData(1, -1, "D,C,B,A")]
    [InlineData(0, 6, "C,D,A,B")]
    public void Units_sort_by_the_chosen_key_then_by_the_fixed_chain(int order, int mode, string expected)
    {
        Store(Key, Record(order, mode));
        // A and B share level and rarity, so the fixed chain has to separate them, and B comes
        // first even when levels sort upwards. In mode 1 the sums of hp and attack are A 150, B
        // 200, C 150 and D 20; A and C tie, and A's higher rarity puts it first.
        List<UnitEntity.UnitInfo> list =
        [
            Unit("A", lv: "10", rarity: "4", hp: "100", atk: "50", attribute: "1", date: "2026-02-01 00:00:00"),
            Unit("B", lv: "10", rarity: "4", hp: "150", atk: "50", attribute: "2", date: "2026-03-01 00:00:00"),
            Unit("C", lv: "20", rarity: "1", hp: "50", atk: "100", attribute: "5", date: "2025-12-31 23:00:00"),
            Unit("D", lv: "30", rarity: "2", hp: "10", atk: "10", attribute: "6", date: "2026-01-15 00:00:00"),
        ];
        // The letters only make the table readable. They become numbers here, and the result is
        // mapped back below, "1" to A and so on.
        foreach (var unit in list)
            unit.unit_id = unit.unit_id switch { "A" => "1", "B" => "2", "C" => "3", _ => "4" };
        var shown = units.GetDataListSortAndFilter(Key, list).Select(unit => "ABCD"[int.Parse(unit.unit_id) - 1]);
        Assert.Equal(expected, string.Join(",", shown));
    }

    [Fact]
    public void Ties_keep_the_order_of_the_input_and_a_bp_tie_falls_to_the_next_key()
    {
        Store(Key, Record(order: 1, mode: 1));
        // Hp plus attack is 150 for the first two units and 200 for the last two, so those lead.
        // The first two then fall to rarity, where 3 beats 2. The last two are alike in every
        // field, so only their place in the input can order them.
        List<UnitEntity.UnitInfo> list = [Unit("1", hp: "100", atk: "50", rarity: "2"), Unit("2", hp: "50", atk: "100", rarity: "3"), Unit("2", rarity: "1"), Unit("2", rarity: "1")];
        var twins = (list[2], list[3]);
        var shown = units.GetDataListSortAndFilter(Key, list);
        Assert.Equal([twins.Item1, twins.Item2, list[1], list[0]], shown);
    }

    [Fact]
    public void A_map_lets_through_only_its_keys_that_are_on_unless_none_is_on()
    {
        var record = Record();
        record.rarity["3"] = true;
        record.rarity["4"] = false;
        record.style_type_id["11"] = true;
        Store(Key, record);
        // Unit 1 passes both maps. Unit 2 has a key that is off, unit 3 a rarity with no key at
        // all, and unit 4 fails on weapon type 12 although its rarity is allowed.
        List<UnitEntity.UnitInfo> list = [Unit("1", rarity: "3"), Unit("2", rarity: "4"), Unit("3", rarity: "1"), Unit("4", rarity: "3", weaponType: "12")];
        Assert.Equal(["1"], units.GetDataListSortAndFilter(Key, list).Select(unit => unit.unit_id));

        var off = Record();
        // Keys are present but all off, which must count as no filter. Otherwise a player who
        // clears every box would see an empty list.
        off.rarity["3"] = off.attribute_id["1"] = false;
        Store(Key, off);
        Assert.Equal(4, units.GetDataListSortAndFilter(Key, list).Count);
    }

    /// <summary>
    /// Type 12 with material 98 lets both through. Applied one after the other the two maps would
    /// leave nothing, since a gear has a single type. Skill key "0" picks gear with a main skill
    /// and "1" gear without one.
    /// </summary>
    [Theory]
    [InlineData("", "98", "", "98")]
    [InlineData("12", "98", "", "12,98")]
    [InlineData("", "", "0,1", "11,12,98")]
    [InlineData("", "", "1", "12,98")]
    [InlineData("", "", "0", "11")]
    public void Gear_passes_the_type_and_material_maps_together_and_the_skill_map(string types, string materials, string skills, string expected)
    {
        const string GearKey = "ListWeapon";
        var record = Record();
        foreach (var type in types.Split(',', StringSplitOptions.RemoveEmptyEntries))
            record.style_type_id[type] = true;
        foreach (var material in materials.Split(',', StringSplitOptions.RemoveEmptyEntries))
            record.material_type_id[material] = true;
        foreach (var skill in skills.Split(',', StringSplitOptions.RemoveEmptyEntries))
            record.skill[skill] = true;
        Store(GearKey, record);
        List<WeaponEntity.WeaponInfo> list = [Gear("1", type: "11", mainSkill: 1), Gear("2", type: "12"), Gear("3", type: "98")];
        var shown = gear.GetDataListSortAndFilter(GearKey, list, null).Select(item => item.weapon_type_id);
        // The types are sorted as text before comparing, so the order in which the engine returns
        // them plays no part.
        Assert.Equal(expected, string.Join(",", shown.Order()));
    }

    [Fact]
    public void The_strengthening_default_shows_weapons_until_something_is_saved_and_awake_sorts_with_its_chain()
    {
        var fallback = Record();
        foreach (var key in new[] { "11", "12", "13", "14", "15", "16", "17", "18" })
            fallback.style_type_id[key] = true;
        List<WeaponEntity.WeaponInfo> list = [Gear("1", type: "11"), Gear("2", type: "99")];
        // Nothing is stored yet, so the fallback filters: type 11 is among its keys and 99 is not.
        Assert.Equal(["1"], gear.GetDataListSortAndFilter("Strength_Weapon", list, fallback).Select(item => item.user_weapon_id));

        Store("Strength_Weapon", Record(order: 0, mode: 5));
        // Awake rank sorts upwards, which puts gear 1 last. Within rank 1 the level sorts
        // downwards, 9 before 3, and gear 4 with weapon_id 7 precedes gear 3 with weapon_id 1.
        List<WeaponEntity.WeaponInfo> ranks = [Gear("1", awake: "2", lv: "5"), Gear("2", awake: "1", lv: "3"), Gear("3", awake: "1", lv: "9"), Gear("4", kind: "7", awake: "1", lv: "9")];
        Assert.Equal(["4", "3", "2", "1"], gear.GetDataListSortAndFilter("Strength_Weapon", ranks, fallback).Select(item => item.user_weapon_id));
    }
}
