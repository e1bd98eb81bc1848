/*
 * Supplies the view tests with records, filter settings and ready engines. Unit and Gear return a
 * new record on each call, with defaults chosen so that a test names only the values it is about.
 * Store and Record prepare the settings that the engines from Engines read when they sort and
 * filter. Numbers are mostly strings, as the records hold them.
 */
using static Brevane.Game.Kit;

namespace Brevane.Tests;

/// <summary>Records for the view tests, with only the fields that a case sets.</summary>
static class ViewFixture
{
    /// <summary>
    /// The defaults matter to callers that do not pass them: hp and attack of 100 each, a level cap
    /// of 60, and three "0" entries in weapon_list, which are three empty slots.
    /// </summary>
    public static UnitEntity.UnitInfo Unit(string id, string lv = "1", string rarity = "1", string attribute = "1", string hp = "100", string atk = "100",
        string weaponType = "11", string date = "2026-01-01 00:00:00") => new()
        {
            unit_id = id,
            unit_name = "ユニット" + id,
            unit_lv = lv,
            max_lv = "60",
            rarity = rarity,
            awake_rank = "0",
            attribute_id = attribute,
            weapon_type_id = weaponType,
            hp = hp,
            atk = atk,
            exp = "0",
            next_exp = "0",
            sp_skill_lv = "1",
            regist_date = date,
            weapon_list = ["0", "0", "0"],
        };

    /// <summary>
    /// The id names the owned copy and kind the weapon it is a copy of, so two gears made with
    /// different ids are the same weapon unless kind is given. Level "20" puts a gear at its cap. A
    /// mainSkill of 0 makes a gear without a main skill.
    /// </summary>
    public static WeaponEntity.WeaponInfo Gear(string id, string kind = "1", string lv = "1", string rarity = "1", string attribute = "1", string type = "11",
        int mainSkill = 0, string awake = "0") => new()
        {
            user_weapon_id = id,
            weapon_id = kind,
            weapon_name = "ギア" + id,
            lv = lv,
            max_lv = "20",
            exp = "0",
            max_exp = "100",
            rarity = rarity,
            awake_rank = awake,
            max_awake_rank = "4",
            attribute_id = attribute,
            weapon_type_id = type,
            hp = "10",
            atk = "10",
            lock_flag = "0",
            unit_id = "",
            main_deck_type_id = mainSkill,
            skill_lv = "1",
            max_skill_lv = "5",
            regist_date = "2026-01-01 00:00:00",
        };

    /// <summary>Both engines with their dialogs, shown.</summary>
    public static (UnitFilterController Units, WeaponFilterController Gear) Engines()
    {
        var unitDialog = FilterController.Build(isWeapon: false);
        var gearDialog = FilterController.Build(isWeapon: true);
        // Each engine is given its own kind of dialog before the layer is shown, so that neither
        // starts without one.
        var units = new UnitFilterController { filterController = unitDialog.Get<FilterController>() };
        var gear = new WeaponFilterController { filterController = gearDialog.Get<FilterController>() };
        Layer("Engines", unitDialog, gearDialog).With(units, gear).Show();
        return (units, gear);
    }

    /// <summary>
    /// Writes the same form that the engines read back, under the key that the test later passes to
    /// them.
    /// </summary>
    public static void Store(string key, UnitListFilter.Data data) => Preferences.SetString(key, Json.Write(data));

    /// <summary>
    /// The defaults equal those of a new settings record, downwards by level, with no filter on.
    /// </summary>
    public static UnitListFilter.Data Record(int order = 1, int mode = 0) => new() { order = order, mode = mode };

    /// <summary>
    /// Parses the stored text into a separate record, so changing the result does not change what
    /// is stored.
    /// </summary>
    public static UnitListFilter.Data Stored(string key) => Json.Read<UnitListFilter.Data>(Preferences.GetString(key));
}
