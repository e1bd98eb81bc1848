/*
 * Times the scrolling of one grid filled with 100 gear and then with 2,000, and holds the ratio of
 * the two medians to 1.2, so that the cost of a frame may hardly depend on the length of the list.
 * Run builds the screen, puts the gear's pictures in the grid's cache, then lets Fill and a
 * measured Scroll take turns for the two lists. The filter settings reach the engine through
 * Preferences under Key, so sorting and filtering are timed last, after both lists have been shown
 * without that record.
 */
using static Brevane.Game.Kit;

namespace Brevane.Benchmarks;

/// <summary>The gear grid scrolled through 100 and through 2,000 gear, and the sorting and filtering of 2,000.</summary>
public sealed class GearGridBenchmark : TransportTest, IBenchmark
{
    const string Key = "BenchWeapon";
    const int Columns = 5;
    const float Speed = 40;

    public void Run()
    {
        var dialog = FilterController.Build(isWeapon: true);
        var engine = new WeaponFilterController { filterController = dialog.Get<FilterController>() };
        var panel = ItemViewOnUpdateItem.Build(Columns, out var grid).High(1000);
        Screen(Scenery.Armory, panel, dialog).With(engine).Show();
        Step();
        var many = Armoury(2000);
        Paint(grid, many);

        var few = Fill(grid, engine, many.Take(100).ToList());
        // Read while the short list is in the grid and used for both runs, so that the long list
        // is scrolled over the same distance.
        var shortRange = Range(grid);
        var fewCosts = FrameMeter.Measure(() => Scroll(grid, shortRange));
        Shoot("bench/gear_grid");
        var all = Fill(grid, engine, many);
        var manyCosts = FrameMeter.Measure(() => Scroll(grid, shortRange));
        Report.Figure($"scrolling {few} gear: median frame", fewCosts.Median, "ms");
        Report.Figure($"scrolling {all} gear: median frame", manyCosts.Median, "ms");
        Report.Figure("scrolling 2,000 gear: share of the frame of 100", manyCosts.Median / fewCosts.Median, "", atMost: 1.2);

        var record = new UnitListFilter.Data { mode = 2 };
        record.rarity["3"] = record.rarity["4"] = true;
        record.skill["0"] = true;
        Preferences.SetString(Key, Json.Write(record));
        var watch = Stopwatch.StartNew();
        const int Rounds = 20;
        for (var round = 0; round < Rounds; round++)
            engine.GetDataListSortAndFilter(Key, many, null);
        // The mean of the rounds must fit into one frame: at 60 frames a second, 16.7 ms.
        Report.Figure("sorting and filtering 2,000 gear", watch.Elapsed.TotalMilliseconds / Rounds, "ms", atMost: 1000.0 / Time.FrameRate);
    }

    int Fill(ItemViewOnUpdateItem grid, WeaponFilterController engine, List<WeaponEntity.WeaponInfo> gear)
    {
        var shown = engine.GetDataListSortAndFilter(Key, gear, null);
        grid.ClearItemData();
        foreach (var (index, item) in shown.Index())
            grid.AddItemData(index, new ItemViewOnUpdateItem.ItemData { weaponInfo = item });
        grid.CreateList(ItemViewOnUpdateItem.Type.Weapon, Columns, 1, "2000");
        Step(4);
        return shown.Count;
    }

    /// <summary>
    /// Carries on from the first measurement into the second, so the latter starts wherever the
    /// motion had come to.
    /// </summary>
    float frame;

    // Back and forth over the length of the shorter list, at one speed for both.
    void Scroll(ItemViewOnUpdateItem grid, float range)
    {
        frame++;
        // A triangle wave: with a range of 1000, frame 30 has travelled 1200 of a period of 2000,
        // which gives an offset of 800 on the way back. The range must be above zero, as a float
        // remainder by zero is NaN.
        var travelled = frame * Speed % (2 * range);
        grid.Node.Above<ScrollView>()!.Offset = travelled < range ? travelled : 2 * range - travelled;
        Step();
    }

    static float Range(ItemViewOnUpdateItem grid)
    {
        grid.Node.Above<ScrollView>()!.Node.LayOut();
        return grid.Node.Above<ScrollView>()!.Range;
    }

    static List<WeaponEntity.WeaponInfo> Armoury(int count)
    {
        var catalogue = World.AllGear.Select(master => master.CatalogueInfo()).ToList();
        return
        [
            .. Enumerable.Range(0, count).Select(index =>
            {
                // Writing and reading back gives a separate object, so that setting the id and
                // level changes neither the catalogue nor another gear of the same kind. Index 40
                // becomes id 41 at level 1 again.
                var gear = Json.Read<WeaponEntity.WeaponInfo>(Json.Write(catalogue[index % catalogue.Count]));
                (gear.user_weapon_id, gear.lv) = ($"{index + 1}", $"{1 + index % 40}");
                return gear;
            }),
        ];
    }

    // The pictures are in the grid's cache, as they are once a list has been seen.
    static void Paint(ItemViewOnUpdateItem grid, List<WeaponEntity.WeaponInfo> gear)
    {
        foreach (var kind in gear.Select(item => item.weapon_id).Distinct())
        {
            var path = HttpManager.CreateContentsPath(FileLoadType.LOCAL, FileType.Weapon, kind, FileConstants.EXTENTION_PNG, kind, FileConstants.FILE_OPTION_S);
            var design = GearRoster.Find(kind)!;
            grid.AddTextureCash(ItemViewOnUpdateItem.WeaponCash, path, GearPictures.Icon(design));
        }
    }
}
