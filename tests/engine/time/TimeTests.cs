/*
 * Checks in which frame and in what order timers, routines, reactive timers and workers' answers
 * reach the main thread. A test queues work whose callbacks go through Note, which stamps them
 * with Time.Frame, then steps the clock by hand and compares the whole record as one string. The
 * clock starts at frame 0 and runs 30 frames to the second, so a wait of 0.1 s ends in frame 3.
 */
using System.Collections;
using System.Reactive.Linq;

namespace Brevane.Tests;

public sealed class TimeTests : EngineTest
{
    readonly List<string> record = [];
    readonly Component owner;

    public TimeTests() => owner = new Node().Show().Add<Visibility>();

    /// <summary>
    /// 0.09 s is 2.7 frames, so "a" falls due in frame 3 with "b" and "c" but goes first by its
    /// earlier due time. The outer zero timer fires in frame 1 and the one it sets only in frame 2.
    /// Hiding the owner stops none of them.
    /// </summary>
    [Fact]
    public void Timers_fire_in_their_frame_by_due_time_and_then_by_age_and_never_inline()
    {
        owner.After(0.1f, () => Note("b"));
        owner.After(0.1f, () => Note("c"));
        owner.After(0.09f, () => Note("a"));
        owner.After(0.05f, () => Note("cancelled")).Dispose();
        owner.After(0, () => owner.After(0, () => Note("zero")));
        owner.Every(1, () => Note("tick"));
        owner.SetActive(false);
        Step(60);
        Expect("zero@2 a@3 b@3 c@3 tick@30 tick@60");
    }

    /// <summary>
    /// Ten frames at scale 0 add no scaled time; frame 11 at scale 3 adds 3/30 = 0.1 s, just enough
    /// for both scaled waits.
    /// </summary>
    [Fact]
    public void At_scale_zero_only_unscaled_waits_end_though_routines_still_step()
    {
        Time.Scale = 0;
        owner.After(0.1f, () => Note("scaled"));
        owner.After(0.1f, () => Note("real"), unscaled: true);
        owner.Run(Steps());
        Step(10);
        Time.Scale = 3;
        Step();
        Expect("frame@1 real@3 scaled@11 waited@11");

        IEnumerator Steps()
        {
            yield return null;
            Note("frame");
            yield return Wait.Seconds(0.1f);
            Note("waited");
        }
    }

    /// <summary>
    /// Inner(2) is yielded straight, so Outer goes on within frame 2; the routine run apart ends in
    /// frame 4 and is joined a frame later. Disabling the component stops nothing, whereas hiding
    /// the object drops the wait for frame 9, and a Run while hidden notes no second "outer".
    /// </summary>
    [Fact]
    public void A_routine_starts_at_once_nests_and_ends_for_good_when_its_object_is_hidden()
    {
        owner.Run(Outer());
        owner.Enabled = false;
        Step(6);
        owner.SetActive(false);
        owner.Run(Outer());
        owner.SetActive(true);
        Step(10);
        Expect("outer@0 inner@0 back@2 inner@2 joined@5");

        IEnumerator Outer()
        {
            Note("outer");
            yield return Inner(2);
            Note("back");
            yield return owner.Run(Inner(4));
            Note("joined");
            yield return Inner(9);
            Note("too late");
        }

        IEnumerator Inner(int frame)
        {
            if (frame < 9)
                Note("inner");
            yield return Wait.Until(() => Time.Frame >= frame);
        }
    }

    /// <summary>
    /// A lap of 0.25 s is 7.5 frames. Four laps end at frame 30 only if each is counted from the
    /// exact due time; counted from the frame it fired in, they would end at 32.
    /// </summary>
    [Fact]
    public void Reactive_timers_run_on_the_frame_clock_without_drift()
    {
        Observable.Timer(TimeSpan.Zero, FrameScheduler.Scaled).Subscribe(_ => Note("zero"));
        Observable.Never<int>().Timeout(TimeSpan.FromSeconds(0.5), FrameScheduler.Unscaled).Subscribe(_ => { }, _ => Note("time-out"));
        Observable.Interval(TimeSpan.FromSeconds(0.25), FrameScheduler.Scaled).Where(lap => lap % 4 == 3).Subscribe(_ => Note("second")).DisposeWith(owner);
        Step(70);
        // The interval goes with its owner, or laps at frames 90 and 120 would be noted too.
        owner.Node.Destroy();
        Step(60);
        Expect("zero@1 time-out@15 second@30 second@60");
    }

    [Fact]
    public void A_workers_answer_or_fault_arrives_on_the_main_thread_in_a_later_frame()
    {
        var main = Environment.CurrentManagedThreadId;
        Background.Run(() => "answer", answer => Note(Environment.CurrentManagedThreadId == main ? answer : "wrong thread"));
        Background.Run<string>(() => throw new IOException(), Note);
        Step();
        Expect("answer@1");
        Assert.IsType<IOException>(Assert.Single(TakeFaults()));
    }

    // An answer that another thread posts once a frame has begun, as to a request sent by a component's start, comes in the
    // next frame however quick the worker is. Taken in by that frame when the worker beat the main thread to it, it made the
    // frames of a stepped clock, which lets all work end before each frame, differ from run to run.
    [Fact]
    public void An_answer_posted_as_a_frame_begins_comes_in_the_next_however_quick_the_worker()
    {
        var work = Game.Work;
        new Node().Show().With(new Starting(() =>
        {
            Note("start");
            var worker = new Thread(() => work.Post(() => Note("answer")));
            worker.Start();
            // The join makes sure that the answer is posted before this frame goes on, which is
            // the case under test.
            worker.Join();
            work.Post(() => Note("own"));
        }));
        Step(2);
        Expect("start@1 own@1 answer@2");
    }

    // A run is carried by a job kept from an earlier run of its kind: none may answer with what another was handed.
    [Fact]
    public void Runs_of_one_kind_answer_with_their_own_state_and_result_whether_in_turn_or_at_once()
    {
        void Start(int run) => Background.Run(run, static run => $"answer {run}", (run, answer) => Note($"{run}:{answer}"));
        Start(0);
        Step();
        Start(1);
        Step();
        Start(2);
        Start(3);
        Step();
        Assert.Equal(["0:answer 0@1", "1:answer 1@2"], record[..2]);
        // Runs handed out together may end in either order, so their answers are sorted first.
        Assert.Equal(["2:answer 2@3", "3:answer 3@3"], record[2..].Order());
    }

    void Note(string what) => record.Add($"{what}@{Time.Frame}");

    void Expect(string events) => Assert.Equal(events, string.Join(' ', record));

    sealed class Starting(Action started) : Component
    {
        protected override void OnStart() => started();
    }
}
