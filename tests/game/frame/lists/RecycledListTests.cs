/*
 * Checks a scrolling list that moves a pool of 20 rows over its items instead of making a row for
 * each one. The constructor shows a list 600 high with rows of 100, fed by an adapter that records
 * every index it is asked to fill. Tests rebuild the adapter, step frames until the rows exist,
 * set the offset, and then read where the rows stand and which items were bound. The list reacts
 * during a frame, so a step has to come between a change and its check. Other tests cover tapping,
 * showing the list again and bringing an item to the top.
 */
using static Brevane.Game.Kit;

namespace Brevane.Tests;

public sealed class RecycledListTests : EngineTest
{
    const float Pitch = 100;

    readonly Numbers adapter = new();
    readonly ScrollView view;
    int taps;

    public RecycledListTests()
    {
        view = RecycledList(adapter, () => ListRow(Pitch).Tappable(() => taps++)).Sized(800, 600).Show().Get<ScrollView>();
        // Some tests tap or scroll without a rebuild of their own and rely on the rows that this
        // first frame gives them.
        Step();
    }

    /// <summary>
    /// Rows lie at negative Y, so a row at -800 is at place 8. The places come in the pool's own
    /// order, which the tests check along with the numbers.
    /// </summary>
    IEnumerable<int> PlacesOfRows => adapter.List.itemList.Select(row => (int)(-row.Y / Pitch));

    [Fact]
    public void Rows_move_between_the_ends_and_are_bound_once_however_often_the_list_was_rebuilt()
    {
        adapter.Rebuild(100);
        StepUntilPooled();
        adapter.Bound.Clear();
        ScrollTo(10);
        // The pool went from places 0 to 19 to places 8 to 27, two of them above the view. Only
        // the eight rows that left the top were bound again, to items 20 to 27.
        Assert.Equal(Enumerable.Range(8, 20), PlacesOfRows);
        Assert.Equal(Enumerable.Range(20, 8), adapter.Bound);

        adapter.Bound.Clear();
        ScrollTo(9.5f);
        ScrollTo(7.5f);
        // The view at 7.5 begins inside row 7, just above the pool of 8 to 27, so one row from the
        // end moves to the front and nothing else is bound.
        Assert.Equal([7], adapter.Bound);
        Assert.Equal(20, view.Content.Children.Count);

        adapter.Rebuild(100);
        StepUntilPooled();
        // A rebuild keeps the scroll position, so the new pool starts near row 7.5 and not at 0.
        Assert.Equal(Enumerable.Range(6, 20), PlacesOfRows);
    }

    [Fact]
    public void A_build_makes_the_rows_in_sight_at_once_and_the_rest_of_the_pool_a_few_a_frame_leaving_no_gap_in_view()
    {
        adapter.Rebuild(100);
        // Cleared before the step, because the rebuild binds its rows in the next frame and
        // earlier bindings must not count.
        adapter.Bound.Clear();
        Step();
        // Six rows fill the view of 600, and one more stands below it.
        Assert.Equal(Enumerable.Range(0, 7), adapter.Bound);
        // Scrolls half a row each frame while the pool is still growing. At row 2.5 the view ends
        // inside row 8, and the last check asks for place 9 or later, so a whole row must stand
        // ready below the view.
        for (var row = 0.5f; adapter.List.itemList.Count < 20; row += 0.5f)
        {
            ScrollTo(row);
            var pooled = PlacesOfRows.ToList();
            Assert.InRange(pooled[0], row - 2, row);
            Assert.Equal(Enumerable.Range(pooled[0], pooled.Count), pooled);
            Assert.True(pooled[^1] >= row + 6, $"the view at row {row} reaches past the pool's last row, {pooled[^1]}");
        }
        Assert.Equal(adapter.Bound.Distinct(), adapter.Bound);
        Assert.Equal(20, view.Content.Children.Count);
    }

    [Fact]
    public void Rows_outside_the_items_are_hidden()
    {
        adapter.Rebuild(5);
        Step(2);
        // Pulling the list above its top moves the pool to item -1. Rows without an item must be
        // inactive, and the height must follow the five items and not the pool.
        ScrollTo(-1);
        Assert.Equal(-1, adapter.List.currentItemNo);
        Assert.Equal((5, 5 * Pitch), (view.Content.Children.Count(row => row.IsActive), view.Content.Height));
    }

    [Fact]
    public void An_adapter_shows_the_items_that_its_view_handed_over_and_no_row_past_them()
    {
        var words = new Words();
        var content = RecycledList(words, () => ListRow(Pitch).With(new Word())).Sized(800, 600).Show().Get<ScrollView>().Content;
        List<string> items = ["a", "b", "c"];
        words.Rebuild(items);
        Step(2);
        Assert.Equal(["a", "b", "c"], Shown(content));

        // More rows than items, and then a list of another length.
        words.SetMax(5);
        // The list is now laid out for five rows while the adapter still holds three items, so the
        // last two rows have nothing to show.
        words.List.Reset();
        Step(2);
        Assert.Equal(["a", "b", "c"], Shown(content));
        words.Rebuild(["x"]);
        Step(2);
        Assert.Equal(["x"], Shown(content));
    }

    /// <summary>
    /// Inactive rows are left out because a hidden row may still carry the text of an earlier item.
    /// </summary>
    static IEnumerable<string?> Shown(Node content) => content.Children.Where(row => row.IsActive).Select(row => row.Get<Word>().Text);

    /// <summary>
    /// The limit between a tap and a drag lies between 29 and 31. The counter is shared by the
    /// rows, so a tap counted twice would fail as well.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(29, 1)]
    [InlineData(31, 0)]
    public void A_short_drag_is_one_tap(float distance, int expected)
    {
        Pointers.Press(new(0, 30));
        Pointers.Move(new(0, 30 + distance));
        Pointers.Release(new(0, 30 + distance));
        Step();
        Assert.Equal(expected, taps);
    }

    [Theory]
    [InlineData(SceneName.SCENE_HOME, 0)]
    [InlineData(SceneName.SCENE_STORY, 4 * Pitch)]
    public void A_list_that_is_shown_again_returns_to_its_top_outside_a_story(string scene, float offset)
    {
        ActiveScene.Pretend(scene);
        ScrollTo(4);
        view.SetActive(false);
        view.SetActive(true);
        Assert.Equal(offset, view.Offset);
    }

    /// <summary>
    /// The offset stops where the content ends. Seven rows are 700 high in a view of 600, which
    /// leaves 100 to scroll although item 3 lies at 300, and six rows leave nothing.
    /// </summary>
    [Theory]
    [InlineData(30, 3 * Pitch)]
    [InlineData(7, Pitch)]
    [InlineData(6, 0)]
    public void A_header_item_comes_as_near_the_top_as_the_list_allows(int rows, float offset)
    {
        adapter.Rebuild(rows);
        Step(2);
        view.Node.Get<ScrollViewHelper>().SetHeaderItem(view.Content.Find("3")!);
        Step(2);
        Assert.Equal(offset, view.Offset, 0.01f);
    }

    [Fact]
    public void A_header_item_comes_up_by_its_own_position_whatever_its_pivot()
    {
        var content = Column(0, Enumerable.Range(0, 12).Select(index => Box().Named($"{index}").High(Pitch)));
        var scroller = Scroller(content).Sized(800, 600).Show();
        Step();
        Assert.Equal(new(0.5f), content.Find("3")!.Pivot);
        scroller.Get<ScrollViewHelper>().SetHeaderItem(content.Find("3")!);
        Step(2);
        // With its pivot in the middle, item 3 has its position at 350 and not at its upper edge
        // of 300, and the list scrolls to that position.
        Assert.Equal(3.5f * Pitch, scroller.Get<ScrollView>().Offset, 0.01f);
    }

    // The pool is rebuilt in the next frame, and is whole a few frames later.
    void StepUntilPooled()
    {
        Step();
        StepUntil(() => adapter.List.itemList.Count == 20);
    }

    /// <summary>
    /// The row may be a fraction or negative. The step lets the list move its rows before the
    /// caller looks at them.
    /// </summary>
    void ScrollTo(float row)
    {
        view.Offset = row * Pitch;
        Step();
    }

    sealed class Word : Component
    {
        public string? Text { get; set; }
    }

    sealed class Words : ListAdapter<string, Word>
    {
        protected override void Fill(Word panel, string item, int index) => panel.Text = item;
    }

    sealed class Numbers : RowAdapter
    {
        public List<int> Bound { get; } = [];

        /// <summary>
        /// Indices are kept in the order of the calls and with repeats, so a needless second
        /// binding shows.
        /// </summary>
        protected override void Fill(int index, Node row) => Bound.Add(index);
    }
}
