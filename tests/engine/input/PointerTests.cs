/*
 * Tests which node gets a tap, a drag or the selection. Targets are buttons that write their name
 * to taps, so the list shows who was clicked and in what order. Pointers takes the presses, moves
 * and releases, and Step lets the engine act on them before a test looks at the results.
 */
using static Brevane.Tests.EngineAlone.Pieces;

namespace Brevane.Tests;

public sealed class PointerTests : EngineTest
{
    readonly List<string> taps = [];

    /// <summary>
    /// The second value is what the tap writes: "under" if it passes through the cover, and nothing
    /// if the cover swallows it.
    /// </summary>
    public static TheoryData<string, string> Covers => new()
    {
        { "a later button", "cover" },
        { "a blocker", "" },
        { "a hidden blocker", "under" },
        { "a plain picture", "under" },
        { "a button that is not interactable", "" },
        { "a group that is not interactable", "" },
        { "a group that lets taps through", "under" },
        { "a button cut off by a mask", "under" },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void Only_the_topmost_catcher_gets_a_tap(string cover, string expected)
    {
        // The cover comes after "under" and so lies above it. In the masked case it stands at 200
        // − 200 = 0, right under the tap, but its parent's mask is around 200 and cuts it off
        // there.
        Box(Target("under"), cover switch
        {
            "a later button" => Target("cover"),
            "a blocker" => Box().CatchingTaps(),
            "a hidden blocker" => Box().CatchingTaps().Hidden(),
            "a plain picture" => Solid(Color.White),
            "a button that is not interactable" => Target("cover").Set<Button>(button => button.Interactable = false),
            "a group that is not interactable" => Box(Target("cover")).With(new Group { Interactable = false }),
            "a group that lets taps through" => Box(Target("cover")).With(new Group { CatchesTaps = false }),
            _ => Box(Target("cover").At(-200, 0)).At(200, 0).Masked(),
        }).Show();
        TapAt(default);
        Assert.Equal(expected, string.Concat(taps));
    }

    [Fact]
    public void A_disabled_button_leaves_its_tap_to_its_parent_and_an_overlay_is_above_later_siblings_but_not_later_roots()
    {
        Box(Target("parent").Holding(Target("child").Set<Button>(button => button.Enabled = false)).Overlaid(), Target("sibling")).Show();
        // The disabled child passes the tap to its parent, which as an overlay lies above the
        // sibling that comes after it.
        TapAt(default);
        // Kept on layer 1, the curtain stays above the scene although that is shown later.
        Target("curtain").Keep(layer: 1);
        Target("scene").Show();
        TapAt(default);
        Assert.Equal(["parent", "curtain"], taps);
    }

    [Fact]
    public void What_is_parked_outside_the_canvas_cannot_be_tapped_through_the_bars()
    {
        Target("parked").Right(-100).Show();
        var inTheBar = Canvas.FromWindow(new(1670, 360), 2000, 720);
        // Makes sure that the node does lie under the point; without this the test could pass by
        // simply missing it.
        Assert.True(Scenes.Find("parked")!.Contains(inTheBar));
        TapAt(inTheBar);
        Assert.Empty(taps);
    }

    /// <summary>
    /// Going 5 away stays a click. Going 60 away begins a drag, and coming back to 0 does not
    /// restore the click.
    /// </summary>
    [Theory]
    [InlineData(5, 5, "row")]
    [InlineData(60, 0, "")]
    public void A_drag_cancels_the_click_even_when_it_comes_back(float farthest, float last, string expected)
    {
        Box(Target("row")).With(new Draggable()).Show();
        Pointers.Press(default);
        Pointers.Move(new(0, farthest));
        Pointers.Release(new(0, last));
        Step();
        Assert.Equal(expected, string.Concat(taps));
    }

    [Fact]
    public void A_press_selects_a_miss_clears_and_sliding_off_clicks_nothing()
    {
        var button = Target("button").Show();
        Pointers.Press(default);
        Step();
        Assert.Equal((button, true), (Input.Selected, Input.WentDown()));
        // Released away from the button: no click, yet the button stays selected until a tap on
        // empty space.
        Pointers.Release(new(300, 0));
        Step();
        Assert.Equal((button, false, true), (Input.Selected, Input.WentDown(), Input.WentUp()));
        TapAt(new(300, 0));
        Assert.Null(Input.Selected);
        Assert.Empty(taps);
    }

    // A drag moves the pointer in every frame: its events and their delivery make no objects, so its frames allocate as
    // many bytes as frames in which the pointer holds still.
    [Fact]
    public void The_frames_of_a_drag_allocate_no_more_than_still_ones()
    {
        var dragged = new Dragged();
        Box().Sized(400).CatchingTaps().With(dragged).Show();
        Pointers.Press(default);
        // Shared by the calls of Moves, so the second run goes on from where the first left the
        // pointer instead of jumping back.
        var frame = 0;
        void Moves(int frames)
        {
            for (var end = frame + frames; frame < end; frame++)
            {
                Pointers.Move(new(0, frame * 4));
                Step();
            }
        }
        // Gets the start of the drag and the costs of first use out of the way before anything is
        // measured.
        Moves(20);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(10);
        var still = GC.GetAllocatedBytesForCurrentThread() - before;
        before = GC.GetAllocatedBytesForCurrentThread();
        Moves(10);
        Assert.Equal(still, GC.GetAllocatedBytesForCurrentThread() - before);
        // Of 30 moves, 4 apart, the first four (0 to 12) are too short to count as a drag, which
        // leaves 26.
        Assert.Equal((1, 26), (dragged.Begun, dragged.Moves));
    }

    Node Target(string name) => new Node(name).OnTap(() => taps.Add(name));

    sealed class Dragged : Component, IDragHandler
    {
        public int Begun { get; private set; }

        public int Moves { get; private set; }

        public void OnBeginDrag(Pointer pointer) => Begun++;

        public void OnDrag(Pointer pointer) => Moves++;

        /// <summary>
        /// Counts down, so that a Begun of 1 also shows that the drag has not ended.
        /// </summary>
        public void OnEndDrag(Pointer pointer) => Begun--;
    }
}
