/*
 * Drives a scroll view by pointer, wheel and property and reads its offset back. The constructor
 * shows a column of 2000 in a view of 400, so the offset runs from 0 at the top to 1600 at the
 * end. Drag leaves the pointer down, and a test releases it to let the list coast or spring back.
 */
using static Brevane.Tests.EngineAlone.Pieces;

namespace Brevane.Tests;

public sealed class ScrollViewTests : EngineTest
{
    readonly ScrollView view;

    public ScrollViewTests()
    {
        view = new ScrollView { Content = Column(0, Gap(1000), Gap(1000)).Top() };
        Box(view.Content).Sized(400).CatchingTaps().With(view).Show();
        Step();
    }

    /// <summary>
    /// The drag alone moves the list by 150. Without inertia both bounds are 150, which makes the
    /// range an exact check.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_flung_list_coasts_on_only_with_inertia_and_comes_to_rest(bool inertia)
    {
        view.Inertia = inertia;
        Drag(150);
        Pointers.Release(new(0, 150));
        StepSeconds(4);
        Assert.Equal(0, view.Velocity);
        Assert.InRange(view.Offset, inertia ? 300 : 150, inertia ? 1600 : 150);
    }

    /// <summary>
    /// Past the top an elastic list follows the pointer only in part, so it stands short of -150; a
    /// rigid one stays at 0.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_an_elastic_list_gives_at_its_end_and_it_springs_back(bool elastic)
    {
        view.Elastic = elastic;
        Drag(-150);
        Assert.InRange(view.Offset, elastic ? -149 : 0, elastic ? -20 : 0);
        Pointers.Release(new(0, -150));
        StepSeconds(2);
        Assert.Equal(0, view.Offset);
    }

    [Fact]
    public void One_is_the_top_and_a_list_that_shrinks_comes_back_into_view_even_at_scale_zero()
    {
        Time.Scale = 0;
        Assert.Equal(1, view.Normalized);
        Pointers.TurnWheel(new(0, -100));
        Step();
        Assert.Equal((1600, 0), (view.Offset, view.Normalized));

        // One child of 1000 is left, so the end moves from 1600 to 1000 - 400 = 600, and the list
        // must get there while scaled time stands still.
        view.Content.Children[0].SetActive(false);
        StepSeconds(2);
        Assert.Equal(600, view.Offset);

        // 1000 + 500 - 400 = 1100, reached at once without a step.
        view.Content.AddChild(Gap(500));
        view.Normalized = 0;
        Assert.Equal(1100, view.Offset);
    }

    // A press on a row of a list may begin a drag: the row dips once the pointer holds on it, and neither a drag begun
    // sooner nor a quick tap makes it dip. A control outside a list dips at once.
    [Fact]
    public void A_row_dips_only_under_a_press_that_holds_and_a_control_outside_a_list_at_once()
    {
        var clicks = 0;
        var row = Gap(400).OnTap(() => clicks++);
        view.Content.AddChild(row).SiblingIndex = 0;
        var dipped = false;
        void Frame()
        {
            Step();
            // Gathered over the frames, so that a dip of a single frame is not missed.
            dipped |= row.DrawnScale != 1;
        }

        Step();
        Pointers.Press(default);
        Frame();
        Pointers.Release(default);
        Frame();
        Assert.Equal((false, 1), (dipped, clicks));

        Pointers.Press(default);
        Frame();
        for (var step = 1; step <= 5; step++)
        {
            Pointers.Move(new(0, 30 * step));
            Frame();
        }
        Pointers.Release(new(0, 150));
        Frame();
        Assert.Equal((false, 1), (dipped, clicks));
        Assert.NotEqual(0, view.Offset);

        view.ScrollToStart();
        Pointers.Press(default);
        // The hold is checked on both sides of its threshold: no dip after 0.05 s, a dip after
        // 0.15 s.
        StepSeconds(0.05f);
        Assert.Equal(1, row.DrawnScale);
        StepSeconds(0.1f);
        Assert.True(row.DrawnScale < 1);
        Pointers.Release(default);
        Step();
        Assert.Equal((1f, 2), (row.DrawnScale, clicks));

        // At x = 700 it stands clear of the list, which is 400 wide.
        var alone = new Node("Alone").Sized(100).OnTap(() => { }).At(700, 0).Show();
        Pointers.Press(new(700, 0));
        Step();
        Assert.True(alone.DrawnScale < 1);
    }

    /// <summary>
    /// Moves in five equal steps, one a frame: 150 gives 30 a frame.
    /// </summary>
    void Drag(float distance)
    {
        Pointers.Press(default);
        for (var frame = 1; frame <= 5; frame++)
        {
            Pointers.Move(new(0, distance * frame / 5));
            Step();
        }
    }
}
