/*
 * Runs skeletons built in code through a SkeletonPlayer and checks what it reports and what it
 * paints. The constructor gives each test case a fresh figure on the Puppet skeleton and logs its
 * starts, events and completions in heard. A timing test sets something going, moves the figure on
 * with Advance, one engine step worth the given seconds, and compares Heard, which empties the log
 * so that a second call gives only what came since. A painting test reads single pixels at points
 * worked out from the skeleton's numbers; those that build a player of their own on the screen
 * mostly hide the shared figure first.
 */
using static Brevane.Tests.EngineAlone.Pieces;
using static Brevane.Tests.Figures;

namespace Brevane.Tests;

public class SkeletonPlayerTests : EngineTest
{
    /// <summary>
    /// The log of one undisturbed attack, whose events stand at 0, 0.3, 0.6 and 1 of its one
    /// second.
    /// </summary>
    const string WholeAttack = "+attack begin action-1 action-2 end -attack";

    readonly List<string> heard = [];
    readonly SkeletonPlayer figure;

    /// <summary>
    /// The log marks a start with + and a completion with -, and writes an event as its bare name.
    /// These listeners are added before any of a test's own, so an event is logged before a handler
    /// reacts to it: "action-1 +down", not the other way round.
    /// </summary>
    public SkeletonPlayerTests()
    {
        figure = new Node().Show().Add(new SkeletonPlayer { Data = Puppet() });
        figure.Started.Add(playback => heard.Add("+" + playback.Name));
        figure.EventRaised.Add((_, name) => heard.Add(name));
        figure.Completed.Add(playback => heard.Add("-" + playback.Name));
    }

    /// <summary>
    /// The lengths run from frames much shorter than the gaps between events, through one that ends
    /// exactly on the last event at 1, to one that passes the whole attack at once.
    /// </summary>
    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.3f)]
    [InlineData(1)]
    [InlineData(7)]
    public void A_one_shot_raises_each_event_in_order_and_completes_once_at_any_frame_length(float frame)
    {
        figure.Play("attack");
        // The start is reported within Play, before any step. This reads the list itself and
        // leaves it filled, so the "+attack" is still there for the comparison at the end.
        Assert.Equal(["+attack"], heard);
        // At least 15 seconds pass, far more than the attack's one, so a second completion or a
        // repeated event would show in the log.
        for (var time = 0f; time < 15; time += frame)
            Advance(frame);

        Assert.Equal(WholeAttack, Heard());
    }

    [Fact]
    public void A_loop_completes_each_lap_even_within_one_frame()
    {
        figure.Play("wait", loop: true);
        // An animation of no length would complete without end if its laps were counted by time;
        // here it completes once in the frame.
        figure.Play("still", loop: true, track: 1);
        Advance(2.6f);

        // The 2.6 seconds pass the breath at 0.5, 1.5 and 2.5 and the lap's end at 1 and 2, so
        // track 0 gives three breaths and two completions. Track 1 reports after it.
        Assert.Equal("+wait +still breath -wait breath -wait breath -still", Heard());
    }

    /// <summary>
    /// Replacing, clearing and rebuilding also drop the queued "still", while an unknown name
    /// leaves both the attack and its queue as they were.
    /// </summary>
    [Theory]
    [InlineData("replace", "+down -down")]
    [InlineData("clear", "")]
    [InlineData("rebuild", "")]
    [InlineData("unknown", "action-2 end -attack +still -still")]
    public void An_animation_that_a_handler_drops_raises_nothing_more(string how, string rest)
    {
        Action drop = how switch
        {
            "replace" => () => figure.Play("down"),
            "clear" => () => figure.Clear(),
            "rebuild" => () => figure.Data = Puppet(),
            _ => () => figure.Play("no such animation"),
        };
        figure.Play("attack");
        figure.Queue("still");
        // This passes the event at 0 before the dropping handler is added, so the first event that
        // handler meets is action-1 at 0.3. The Heard below throws away "+attack begin".
        Advance(0.1f);
        figure.EventRaised.Add((_, _) => drop());
        Heard();
        // One step covers all that is left of the attack, so the drop falls in the middle of a
        // frame that still has action-2 and the end ahead of it. The second step lets what was
        // started in the handler run out.
        Advance(5);
        Advance(5);

        // Trim takes off the space left behind action-1 when nothing more is expected.
        Assert.Equal($"action-1 {rest}".Trim(), Heard());
    }

    [Theory]
    [InlineData("hide")]
    [InlineData("disable")]
    [InlineData("freeze")]
    public void Switched_off_in_mid_frame_it_loses_nothing_and_repeats_nothing(string how)
    {
        Action<bool> turn = how switch
        {
            "hide" => figure.SetActive,
            "disable" => on => figure.Enabled = on,
            _ => on => figure.Frozen = !on,
        };
        // The handler runs at every event: begin turns the player on, which it already is,
        // action-1 turns it off, and the later ones leave it on after the test has switched it
        // back.
        figure.EventRaised.Add((_, name) => turn(name != "action-1"));
        figure.Play("attack");
        // The attack is cut at 0.3 although the step is worth 5 seconds, and the rest of that step
        // is not made up for: the next one passes with nothing raised.
        Advance(5);
        Advance(5);
        Assert.Equal("+attack begin action-1", Heard());

        turn(true);
        Advance(5);
        Assert.Equal("action-2 end -attack", Heard());
    }

    [Fact]
    public void An_animation_set_while_off_starts_when_the_player_comes_on()
    {
        figure.Enabled = false;
        figure.Play("attack");
        // The second Play replaces the attack before it has started, so the attack never appears
        // in the log, not even as a start.
        figure.Play("wait", loop: true);
        Advance(5);
        Assert.Empty(heard);

        figure.Enabled = true;
        // Hiding and showing again must not report the start a second time, hence a single
        // "+wait".
        figure.SetActive(false);
        figure.SetActive(true);
        Assert.Equal("+wait", Heard());
    }

    [Fact]
    public void A_completion_handler_can_queue_the_next_step_and_listen_for_it_alone()
    {
        void Swing(Playback _)
        {
            // The handler changes the list of listeners while that list is being raised. The one
            // it adds must not hear the completion in progress, or "after down" would stand in the
            // first log.
            figure.Completed.Remove(Swing);
            figure.Completed.Add(playback => heard.Add("after " + playback.Name));
            figure.Queue("attack", delay: 0.1f);
        }
        figure.Completed.Add(Swing);
        figure.Play("down");

        Advance(1.05f);
        Assert.Equal("+down -down", Heard());
        Advance(0.1f);
        // The delay counts from the end of "down" at 1, not from the end of the frame: the attack
        // starts at 1.1, and at 1.05 + 0.1 = 1.15 it is 0.05 in.
        Assert.Equal(0.05f, figure.Current()!.Time, 0.001f);
        Advance(5);
        Assert.Equal(WholeAttack + " after attack", Heard());
    }

    [Fact]
    public void A_queued_animation_follows_the_lap_of_a_loop()
    {
        figure.Play("wait", loop: true);
        // At 1.2 the loop is 0.2 into its second lap, so the queued attack waits for the breath at
        // 1.5 and the lap's end at 2.
        Advance(1.2f);
        Heard();
        figure.Queue("attack");
        Advance(5);

        Assert.Equal("breath -wait " + WholeAttack, Heard());
    }

    [Fact]
    public void The_starting_animation_yields_to_one_that_is_set_first()
    {
        figure.StartingAnimation = "attack";
        Advance(2);
        Assert.Equal(WholeAttack, Heard());

        // Rebuilding makes the starting animation due again, but Play comes before the next step
        // and takes its place, so no "+attack" is heard.
        figure.Rebuild();
        figure.Play("down");
        Advance(2);
        Assert.Equal("+down -down", Heard());
    }

    [Fact]
    public void Only_an_unscaled_skeleton_runs_while_the_game_is_paused()
    {
        Time.Scale = 0;
        figure.Play("attack");
        Advance(2);
        // With the game's time at a stop the start is still reported by Play, but not even the
        // event at 0 follows.
        Assert.Equal("+attack", Heard());

        figure.Unscaled = true;
        Advance(2);
        Assert.EndsWith("-attack", Heard());
    }

    [Fact]
    public void An_attachment_set_from_code_holds_until_a_key_and_returns_after_it()
    {
        figure.SetAttachment("face", "glad");
        figure.SetAttachment("no such slot", "glad");
        figure.Play("down");
        // The key that shows "hurt" stands at 0.5: at 0.4 the attachment set from code still
        // holds, at 0.6 the key has replaced it.
        Advance(0.4f);
        Assert.Equal(SKColors.Yellow, OnScreen(0, -30));
        Advance(0.2f);
        Assert.Equal(SKColors.Lime, OnScreen(0, -30));

        // The key has been passed by now, so it does not undo this at the next step: the slot
        // stays empty and the black ground shows.
        figure.SetAttachment("face", null);
        Advance(0.2f);
        Assert.Equal(SKColors.Black, OnScreen(0, -30));

        figure.SetAttachment("face", "face");
        figure.Play("down");
        Advance(2);
        // "down" ended on "hurt" and "wait" has no key for the face, so the attachment last set
        // from code returns, at once and without a step. The winter skin then gives another
        // picture under the same name.
        figure.Play("wait");
        Assert.Equal(SKColors.Blue, OnScreen(0, -30));
        figure.Skin = "winter";
        Assert.Equal(SKColors.Cyan, OnScreen(0, -30));
    }

    [Theory]
    [InlineData("show")]
    [InlineData("play")]
    [InlineData("attach")]
    [InlineData("make")]
    public void A_skeleton_from_a_source_is_made_once_when_first_needed(string need)
    {
        // The shared figure has a face at the same point and would spoil the colour read at the
        // end.
        figure.Node.SetActive(false);
        var made = 0;
        var later = new Node().Hidden().Show().Add(new SkeletonPlayer { Source = () => { made++; return Puppet(); } });
        // Choosing a skin does not need the skeleton and so must not make it, but the choice has
        // to outlast the making: the cyan face at the end comes from the winter skin.
        later.Skin = "winter";
        Step();
        Assert.Equal(0, made);

        Action first = need switch
        {
            "show" => () => later.Node.SetActive(true),
            "play" => () => later.Play("wait", loop: true),
            "attach" => () => later.SetAttachment("face", "glad"),
            _ => later.Make,
        };
        first();
        Assert.Equal(1, made);
        later.Node.SetActive(true);
        later.SetAttachment("face", "face");
        Step();
        Assert.Equal(SKColors.Cyan, OnScreen(0, -30));
        Assert.Equal(1, made);
    }

    [Fact]
    public void Tracks_combine_and_a_cleared_figure_keeps_its_pose()
    {
        figure.Play("attack");
        figure.Play("down", track: 1);
        Advance(0.5f);
        // At 0.5 the attack has turned the shoulder by 90 degrees, which takes the hand from (40,
        // 0) to (10, 30), and the tint on the other track is halfway from white to black: 255 / 2
        // is about 127.
        Assert.InRange(OnScreen(10, 30).Red, 126, 129);

        figure.Clear();
        figure.Clear(1);
        figure.Color = Color.Gray;
        Advance(1);
        // The hand is still at the turned place and keeps its half tint, which the gray halves
        // once more to about 64.
        Assert.InRange(OnScreen(10, 30).Red, 62, 66);
    }

    [Fact]
    public void Bones_glide_from_one_animation_into_the_next()
    {
        figure.Data = Puppet() with { Blend = 1 };
        figure.Play("attack");
        Advance(1);
        Assert.Equal(SKColors.Red, OnScreen(10, 30));

        figure.Play("still");
        Advance(0.5f);
        // Halfway through the blend the shoulder is at 45 degrees: 30 * 0.707 is about 21, so the
        // hand is at (10 + 21, 21). When the blend is over it is back at (40, 0).
        Assert.Equal(SKColors.Red, OnScreen(31, 21));
        Advance(0.6f);
        Assert.Equal(SKColors.Red, OnScreen(40, 0));
    }

    [Fact]
    public void A_wave_loops_without_a_seam()
    {
        foreach (var lag in new[] { 0, 0.3, 0.99, -0.4 })
        {
            // The arguments are the swing, the middle, the lag as a share of a wave, and the
            // number of waves in the animation. Three waves in 2 seconds make 1.5 a second, so
            // times 0 and 2 lie exactly three waves apart and must agree, whatever the lag.
            var data = new SkeletonBuilder().Animate("wait", 2, keys => keys.Turn("root", keys.Wave(10, 5, lag, 3))).Build();
            var wave = data.Animations[0].Timelines[0];
            foreach (var time in new[] { 0, 0.4f, 2 })
                Assert.Equal(5 + 10 * Math.Sin(Math.Tau * (time * 1.5 - lag)), wave.At(time), 0.01);
        }
    }

    // A large additive picture is drawn with the blend mode until its copy without alpha comes from a worker.
    [Fact]
    public void A_large_light_adds_the_same_before_and_after_its_copy_is_made()
    {
        var light = new SkeletonBuilder().Part("glow", Glow(400), additive: true).Build();
        Box(Solid(new Color(0.3f, 0.35f, 0.4f)).Sized(9000), new Node().Add(new SkeletonPlayer { Data = light }).Node).Show();
        using var first = DrawsAlikeOverFrames(3, levels: 1);
        // Frames that all lack the light would be alike too, so the middle must be clearly
        // brighter than a corner that the light does not reach.
        Assert.True(first.GetPixel(640, 360).Red > first.GetPixel(20, 20).Red + 100);
    }

    // A figure that shows later has the copies of its lights made ahead, so that its first frame draws them as the frames
    // after it do: a draw's card flashed in drawn with the blend mode, the slower way, and a shade apart.
    [Theory]
    [InlineData(120)]
    [InlineData(300)]
    public void Lights_made_ahead_draw_the_first_frame_as_the_next(float radius)
    {
        var data = new SkeletonBuilder().Part("flash", Glow(radius), additive: true).Build();
        figure.Node.SetActive(false);
        var flash = new SkeletonPlayer { Data = data };
        var shown = Box(Solid(new Color(0.3f, 0.35f, 0.4f)).Sized(9000), new Node().Add(flash).Node).Hidden().Show();
        // This has to come while the figure is hidden, with a step after it, so that the copies
        // are there when the first frame is drawn.
        flash.LightsAhead();
        Step();
        shown.SetActive(true);
        using var first = DrawsAlikeOverFrames(3, levels: 0);
        Assert.True(first.GetPixel(640, 360 - (int)radius / 4).Red > first.GetPixel(20, 20).Red + 20);
    }

    /// <summary>
    /// The three colours spread evenly from the middle to the rim and end fully transparent, so the
    /// circle has no visible edge. The inner two are partly transparent, so alpha counts in the
    /// sum.
    /// </summary>
    static Cutout Glow(float radius) => Cutout.Paint(canvas =>
    {
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(new(0, 0), radius, [new SKColor(0xE0FFC060), new SKColor(0x6040A0FF), SKColors.Transparent], SKShaderTileMode.Clamp),
        };
        canvas.DrawCircle(0, 0, radius, paint);
    });

    // A light adds to what lies under it up to white, at any strength, once the figure stands still and its pieces are
    // copied in: a faded one had run past white over a bright ground and wrapped round to dark.
    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.5f)]
    [InlineData(1)]
    public void A_light_standing_still_adds_to_a_bright_ground_up_to_white(float strength)
    {
        var data = new SkeletonBuilder()
            .Part("flash", Cutout.Paint(canvas =>
            {
                // The colour is flat out to 0.3 of the radius, so the middle pixel gets the full
                // (255, 160, 64) even when the picture is scaled.
                using var glow = new SKPaint
                {
                    Shader = SKShader.CreateRadialGradient(new(0, 0), 30, [new SKColor(255, 160, 64), new SKColor(255, 160, 64), SKColors.Transparent], [0, 0.3f, 1],
                        SKShaderTileMode.Clamp),
                };
                canvas.DrawCircle(0, 0, 30, glow);
            }), additive: true)
            .Animate("fade", 0.5, keys => keys.Fade("flash", (0, 1), (0.5, strength)))
            .Build();
        figure.Node.SetActive(false);
        var ground = new SKColor(150, 230, 250);
        var flash = new SkeletonPlayer { Data = data };
        Box(Solid(new Color(ground.Red / 255f, ground.Green / 255f, ground.Blue / 255f)).Sized(9000), new Node().Add(flash).Node).Show();
        flash.Play("fade");
        // Twice the length of the fade, so the figure has come to a stop at its last strength.
        StepSeconds(1);

        // In a window of 1280x720, as the game's: a piece sampled there is scaled, and one copied in lands on whole pixels.
        using var frame = SKBitmap.FromImage(Renderer.Capture(1280, 720).Image);
        var drawn = frame.GetPixel(640, 360);
        var added = new[] { (drawn.Red, ground.Red, 255), (drawn.Green, ground.Green, 160), (drawn.Blue, ground.Blue, 64) };
        // The sum is made in whole numbers and capped: at strength 0.2 red gives 150 + 51 = 201,
        // green 230 + 32 = 262, so 255. A channel that wrapped would fall far below the bound; 3
        // levels are left for rounding.
        foreach (var (channel, under, light) in added)
            Assert.InRange(channel, Math.Min(255, under + (int)(light * strength)) - 3, 255);
    }

    // At the end of its swing the arm stands still, and is drawn from copies of its pieces at the size and turn at which
    // they stand, which come from workers: each frame drawn where it changed is the whole frame, and what the figure shows
    // follows a swapped attachment and the next animation.
    [Fact]
    public void A_figure_standing_still_shows_what_it_stands_in_and_moves_again_with_the_next_animation()
    {
        var reach = SKRect.Create(0, -60, 400, 120);
        var data = new SkeletonBuilder()
            .Bone("shoulder")
            .Part("arm", Cutout.Paint(canvas =>
            {
                using var paint = new SKPaint { Shader = SKShader.CreateLinearGradient(new(0, 0), new(400, 0), [SKColors.Red, SKColors.Orange], SKShaderTileMode.Clamp) };
                // Setting Left on the copy moves that edge alone, so the hand below covers 330 to
                // 400 along the arm, with its middle at 365.
                canvas.DrawRect(reach, paint);
            }), parent: "shoulder")
            .Attach("arm", "hand", Cutout.Paint(canvas => canvas.Fill(reach with { Left = 330 }, SKColors.Lime)))
            .Animate("swing", 0.5, keys => keys.Turn("shoulder", (0, 0), (0.5, 90)))
            .Animate("lift", 0.5, keys => keys.Turn("shoulder", (0, 90), (0.5, 180)))
            .Build();
        figure.Node.SetActive(false);
        var arm = new Node().Show().Add(new SkeletonPlayer { Data = data });
        using var check = new RedrawCheck(1280, 720);
        // The check follows every step, so a wrong redraw fails in the frame where it happens and
        // not only if it lasts to the end.
        void Frames(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                Step();
                check.Draw();
            }
        }

        arm.Play("swing");
        Frames(30);
        // Turned by 90 degrees, the arm covers y from 0 to 400 and leaves its old place on the
        // right black.
        Assert.True(OnScreen(0, 200) is { Red: > 240, Blue: < 20 }, "The arm hangs down.");
        Assert.Equal(SKColors.Black, OnScreen(200, 0));

        arm.SetAttachment("arm", "hand");
        Frames(3);
        Assert.Equal(SKColors.Lime, OnScreen(0, 365));
        Assert.Equal(SKColors.Black, OnScreen(0, 200));

        arm.Play("lift");
        // A few frames into the lift the hand, 60 to either side of the arm's line, has already
        // swung clear of this point. At 180 degrees it ends at (-365, 0), still the attachment set
        // from code.
        Frames(5);
        Assert.NotEqual(SKColors.Lime, OnScreen(0, 365));
        Frames(25);
        Assert.Equal(SKColors.Lime, OnScreen(-365, 0));
        Assert.Equal(SKColors.Black, OnScreen(0, 365));
    }

    // A figure half faded over black, its red front piece over a blue one: piece by piece the blue shows through the red,
    // faded whole it does not, and the red is as faint either way.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_figure_that_fades_whole_hides_its_covered_pieces_as_it_fades(bool whole)
    {
        static Cutout Plate(SKColor color) => Cutout.Paint(canvas => canvas.Fill(SKRect.Create(-20, -20, 40, 40), color));
        var data = new SkeletonBuilder().Part("back", Plate(SKColors.Blue)).Part("front", Plate(SKColors.Red)).Build();
        figure.Node.SetActive(false);
        var faded = new SkeletonPlayer { Data = data, FadesWhole = whole, Alpha = 0.5f };
        new Node().Show().Add(faded);
        Step();

        var drawn = OnScreen(0, 0);
        // Half of 255 is about 128. In the blue, a plate at 128 under a half red one keeps half of
        // that, about 64.
        Assert.InRange(drawn.Red, 124, 132);
        if (whole)
            Assert.InRange(drawn.Blue, 0, 2);
        else
            Assert.InRange(drawn.Blue, 60, 68);
    }

    // A figure whose one piece stands above its feet, far past its small box: over the figure it takes the taps wherever
    // the piece is drawn, and only there, not where the piece would be turned upside down.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_figure_that_catches_taps_on_itself_is_tapped_wherever_it_is_drawn(bool onFigure)
    {
        var data = new SkeletonBuilder().Part("body", Cutout.Paint(canvas => canvas.Fill(SKRect.Create(0, -40, 20, 40), SKColors.Red))).Build();
        figure.Node.SetActive(false);
        var tapped = new Node().Sized(10).Show().With(new SkeletonPlayer { Data = data, CatchesTaps = true, CatchesOnFigure = onFigure });
        Step();

        // Taps have y upwards while pictures have it downwards, so the body painted at y from -40
        // to 0 is hit at 30 and not at -30. The last point lies within the box of 10 but off the
        // body, so only the box takes it.
        Assert.Equal(onFigure ? tapped : null, Input.HitTest(new(10, 30)));
        Assert.Null(Input.HitTest(new(10, -30)));
        Assert.Null(Input.HitTest(new(-15, 10)));
        Assert.Equal(onFigure ? null : tapped, Input.HitTest(new(-4, -4)));
    }

    /// <summary>
    /// Makes a single step worth the given seconds by speeding up the figure: at 60 frames a
    /// second, 0.5 would need a scale of 30. The scale stays set afterwards, but it touches only
    /// this figure.
    /// </summary>
    void Advance(float seconds)
    {
        figure.TimeScale = seconds * Time.FrameRate;
        Step();
    }

    string Heard()
    {
        var all = string.Join(' ', heard);
        heard.Clear();
        return all;
    }
}
