/*
 * Checks the life of nodes and components, the loading of scenes and the placing of nodes. The
 * callback tests put Witness components on nodes, and these write to the shared record. Expect
 * compares the record and then clears it, so an expectation covers only what came since the last
 * clearing. Where no Step stands between a call and its expectation, the callbacks must have run
 * within the call itself.
 */
using System.Collections;
using System.Reactive.Disposables;

namespace Brevane.Tests;

public sealed class ObjectTests : EngineTest
{
    const string FirstScene = "objects/first";
    const string SecondScene = "objects/second";

    readonly List<string> record = [];

    [Fact]
    public void Callbacks_run_within_the_call_that_shows_or_hides_a_parent_and_start_runs_once_later()
    {
        var witness = new Witness(record);
        var parent = new Node().Holding(new Node().With(witness));
        Expect("");
        parent.Show();
        // No frame has run yet, so create and enable come from Show itself, while start waits for
        // the first step.
        Expect("create enable");
        Step(2);
        Expect("start update late update late");

        parent.SetActive(false);
        Step();
        Expect("disable");
        // Only the parent is switched off. The witness and its node keep their own flags, so
        // showing the parent again is enough to enable the witness, without a second create or
        // start.
        Assert.True(witness is { Enabled: true, IsRunning: false, Node: { IsActive: true, IsShown: false } });

        parent.SetActive(true);
        Step();
        witness.Enabled = false;
        Step();
        Expect("enable update late disable");
    }

    [Fact]
    public void A_page_that_a_layout_hides_is_created_with_the_rest_but_one_that_is_switched_off_is_not()
    {
        var off = new Node().With(new Witness(record, "off:"));
        off.SetActive(false);
        new Node().Holding(off, new Node().With(new Witness(record, "page:")).Hidden()).Show();
        Step();
        // Hidden() holds back enable but not create; SetActive(false) holds back both until the
        // node is switched on.
        Expect("page:create");
        off.SetActive(true);
        Expect("off:create off:enable");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_all_that_the_object_owns()
    {
        var witness = new Witness(record);
        var parent = new Node().Holding(new Node(), new Node().Holding(new Node().With(witness)), new Node()).Show();
        Step();
        witness.After(0.2f, () => record.Add("timer"));
        witness.Run(Later());
        Disposable.Create(() => record.Add("unsubscribed")).DisposeWith(witness);
        record.Clear();

        // The children stay in the list until the frame ends, so it does not change under this
        // loop, and the witness two levels down still gets one more update and late.
        foreach (var child in parent.Children)
            child.Destroy();
        Assert.Equal((3, true), (parent.Children.Count, witness.IsAlive));
        StepSeconds(1);
        // The timer and the routine were both due after 0.2 seconds, yet neither fires in this
        // whole second, as their owner is gone.
        Expect("update late disable destroy unsubscribed");
        Assert.Empty(parent.Children);
        Assert.Null(witness.IfAlive());

        IEnumerator Later()
        {
            yield return Wait.Seconds(0.2f);
            record.Add("routine");
        }
    }

    [Fact]
    public void An_exception_in_one_callback_is_logged_and_the_frame_goes_on()
    {
        new Node().With(new Witness([]) { Updating = () => throw new InvalidOperationException("slipped") }, new Witness(record)).Show();
        Step();
        Expect("create enable start update late");
        Assert.Single(TakeFaults());
        Assert.Contains("slipped", File.ReadAllText(Path.Combine(Folder.Path, "crash.log")));
    }

    [Fact]
    public void A_scene_loads_on_the_next_frame_and_only_kept_objects_outlive_it()
    {
        Scenes.Load(FirstScene);
        Step();
        // Kept starts as a child of First, so Keep must also save it from the end of its own
        // parent.
        var kept = Scenes.Find("Kept")!.Keep().Add(new Witness([]));
        var dropped = Scenes.Find("First")!.Add(new Witness([]));
        kept.After(0.2f, () => record.Add("kept"));
        dropped.After(0.2f, () => record.Add("dropped"));

        Scenes.Load(SecondScene);
        Assert.Equal(FirstScene, Scenes.Active);
        Step();
        Assert.Equal((SecondScene, true, false), (Scenes.Active, kept.IsAlive, dropped.IsAlive));
        StepSeconds(1);
        Expect("kept");

        Restart();
        Assert.False(kept.IsAlive);
    }

    [Fact]
    public void Positions_follow_anchors_pivots_and_mirrored_parents()
    {
        var child = new Node().Sized(40, 20).TopLeft(10, 30);
        var parent = new Node().Sized(200, 100).At(300, 0).Holding(child).Show();
        Assert.Equal((new(-90, 20), new(210, 20), new(230, 10)), (child.LocalPosition, child.WorldPosition, child.WorldCenter));

        parent.Scale = new(-2, 1);
        // Mirrored and doubled, the child's x becomes 300 + -2 × -90 = 480, and its width of 40
        // reaches from there down to 400, which takes in 420.
        Assert.Equal(new(480, 20), child.WorldPosition);
        Assert.True(child.Contains(new(420, 10)));
        child.SetParent(Game.Stage, stayInPlace: true);
        Assert.Equal(new(480, 20), child.WorldPosition);

        // Indices out of range are clamped to the first and the last place.
        child.SiblingIndex = -5;
        parent.SiblingIndex = 99;
        Assert.Equal([child, parent], Game.Stage.Children);
    }

    [Scene(FirstScene)]
    static Node First() => new Node("First").Holding(new Node("Kept"));

    [Scene(SecondScene)]
    static Node Second() => new("Second");

    void Expect(string callbacks)
    {
        Assert.Equal(callbacks, string.Join(' ', record));
        record.Clear();
    }
}
