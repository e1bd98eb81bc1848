/*
 * Drives a five-column icon grid through filling, clicking and scrolling. Fill empties the grid,
 * adds numbered entries, creates the list under a selection limit and steps the engine before a
 * test touches a cell. Cell and Number then read an entry's toggle and order badge, while told
 * records what the callbacks were given.
 */
using static Brevane.Tests.ViewFixture;

namespace Brevane.Tests;

public sealed class IconGridTests : TransportTest
{
    readonly ItemViewOnUpdateItem grid;
    /// <summary>
    /// Shared by the entries of a fill, so it shows the order of calls but not which entry made
    /// them. Fill does not empty it.
    /// </summary>
    readonly List<bool> told = [];

    public IconGridTests()
    {
        ItemViewOnUpdateItem.Build(5, out grid).Sized(1100, 800).Show();
        Step();
    }

    /// <summary>
    /// The limit sets the way of choosing: -3 takes none, 1 moves a single choice, and 20 allows
    /// that many at once. Ids start at 1, so index 0 holds id "1".
    /// </summary>
    void Fill(int count, int limit, bool gear = false)
    {
        grid.ClearItemData();
        for (var index = 0; index < count; index++)
        {
            var entry = gear ? new ItemViewOnUpdateItem.ItemData { weaponInfo = Gear($"{index + 1}") } : new ItemViewOnUpdateItem.ItemData { unitInfo = Unit($"{index + 1}") };
            entry.ToggleEvent = told.Add;
            grid.AddItemData(index, entry);
        }
        grid.CreateList(gear ? ItemViewOnUpdateItem.Type.Weapon : ItemViewOnUpdateItem.Type.Unit, 5, limit, "300");
        Step(4);
    }

    Toggle Cell(int index) => grid.GetItemData(index)!.toggle!;

    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 2)]
    [InlineData(11, 3)]
    public void Rows_are_entries_over_columns_rounded_up_and_the_count_line_says_how_many(int count, int rows)
    {
        Fill(count, 1, gear: true);
        Assert.Equal(rows, grid.RowMax);
        var panel = grid.Node;
        // The count line and the warning lie outside the grid's own node, so the search climbs to
        // the ancestor named IconGrid.
        while (panel.Name != "IconGrid")
            panel = panel.Parent!;
        Assert.Equal($"{count}/300", panel.Below<Text>(includeHidden: true).Single(text => text.Node.Name == "Count").Value);
        Assert.Equal(count == 0, panel.Find("Warning")!.IsActive);
        // Eleven entries fill rows 0 and 1 with five each, leaving one active cell in row 2.
        if (count == 11)
            Assert.Equal(1, grid.List.itemList.First(row => row.Get<ItemViewPanel>().row == 2).Children.Count(cell => cell.IsActive));
    }

    [Fact]
    public void A_grid_that_takes_none_tells_false_then_true_and_stays_unselected()
    {
        Fill(3, -3);
        Cell(0).Click();
        // The last value told is true although the toggle ends up off, so a listener hears the tap
        // while nothing stays selected.
        Assert.Equal([false, true], told);
        Assert.False(grid.GetToggleValue(0));
    }

    [Fact]
    public void A_single_choice_moves_and_cannot_be_tapped_off()
    {
        Fill(3, 1);
        Cell(0).Click();
        Cell(1).Click();
        Cell(1).Click();
        Assert.Equal((false, true, 1), (grid.GetToggleValue(0), grid.GetToggleValue(1), grid.GetActiveToggleCount()));
        // The index is -1 even for the chosen entry, so a single choice has to be read through
        // GetToggleValue.
        Assert.Equal(-1, grid.GetSelectItemIndex(grid.GetItemData(1)!));
    }

    [Fact]
    public void A_multiple_choice_numbers_the_gear_in_click_order_and_refuses_one_too_many()
    {
        Fill(24, 20, gear: true);
        foreach (var index in new[] { 2, 0, 1 })
            Cell(index).Click();
        // Clicks on 2, 0, 1 give those cells the numbers 1, 2, 3, which read 2, 3, 1 in index
        // order. Taking cell 2 off moves the others down by one.
        Assert.Equal(["2", "3", "1"], new[] { 0, 1, 2 }.Select(index => Number(index)));
        Cell(2).Click();
        Assert.Equal(["1", "2"], new[] { 0, 1 }.Select(index => Number(index)));

        grid.SetAllToggleFlag(false);
        Assert.Equal(0, grid.GetActiveToggleCount());
        Fill(24, 20, gear: true);
        foreach (var index in Enumerable.Range(0, 20))
            grid.GetItemData(index)!.SetToggleFlag(true);
        // Emptied so that only the refused click is recorded: the twenty-first choice is told
        // false then true, like a grid that takes none.
        told.Clear();
        Cell(20).Click();
        Assert.Contains("20件まで", Scenes.Find<SystemPopup>()!.Message);
        Assert.Equal((20, false), (grid.GetActiveToggleCount(), grid.GetToggleValue(20)));
        Assert.Equal([false, true], told);
    }

    [Fact]
    public void A_selected_entry_scrolled_away_and_back_is_still_chosen_and_textures_are_shared_by_name()
    {
        Fill(60, 1);
        Cell(0).Click();
        var list = grid.Node.Above<ScrollView>()!;
        list.Offset = 2000;
        Step(4);
        list.Offset = 0;
        Step(4);
        // The toggle is looked up anew, since the choice must hold for the entry whichever toggle
        // now shows it.
        Assert.True(Cell(0).IsOn);

        var picture = Texture.Paint(4, 4, _ => { });
        grid.AddTextureCash("Unit", "a.png", picture);
        // A second texture under the same folder and name does not replace the first, and another
        // grid gets that first one back.
        grid.AddTextureCash("Unit", "a.png", Texture.Paint(4, 4, _ => { }));
        ItemViewOnUpdateItem.Build(5, out var other);
        Assert.Same(picture, other.GetTextureCash("Unit", "a.png"));
    }

    /// <summary>
    /// A hidden badge gives an empty string, so leftover text in it is not taken for a number.
    /// </summary>
    string Number(int index) => grid.GetItemData(index)!.weaponItemView!.Node.Find("Face/Order")!.IsActive
        ? grid.GetItemData(index)!.weaponItemView!.Node.Find("Face/Order")!.Below<Text>().First().Value
        : "";
}
