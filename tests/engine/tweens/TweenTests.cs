/*
 * Checks when tweens finish and what they leave on their node. Add puts a tween on a node already
 * shown and notes the frame of each finish, so a test steps frames, 30 to the second, and compares
 * both the value and the finishes.
 */
namespace Brevane.Tests;

public sealed class TweenTests : EngineTest
{
    readonly Node node = new();
    readonly List<long> finishes = [];

    public TweenTests() => node.Show();

    /// <summary>
    /// Ease.Back overshoots, yet the value must end exactly on To. Stepping on to frame 90 would
    /// show a second finish; a duration of 0 still takes one frame.
    /// </summary>
    [Theory]
    [InlineData(90, 1, 0, 30)]
    [InlineData(90, 1, 0.5f, 45)]
    [InlineData(0, 1, 0, 30)]
    [InlineData(90, 0, 0, 1)]
    public void A_tween_finishes_once_on_time_and_at_its_end(float to, float duration, float delay, long frame)
    {
        var tween = Add(new RotationTween { To = to, Duration = duration, Delay = delay, Ease = Ease.Back });
        Step(90);
        Assert.Equal([frame], finishes);
        Assert.Equal((to, false), (node.Rotation, tween.Enabled));
    }

    [Fact]
    public void A_restart_drops_the_pending_finish_and_a_finish_handler_may_restart()
    {
        var tween = Add(new RotationTween { To = 90, Duration = 1 });
        // Add's own handler has run by then, so the count includes this finish: 1 at frame 50
        // restarts the tween, 2 at frame 80 does not.
        tween.Finished.Add(() => tween.Enabled = finishes.Count < 2);
        Step(20);
        tween.Restart(10, 20);
        Assert.Equal(10, node.Rotation);
        Step(100);
        Assert.Equal([50, 80], finishes);
    }

    /// <summary>
    /// Ten frames out of 30 reach 100; ten waiting frames change nothing; the way back takes ten
    /// again and ends at frame 30.
    /// </summary>
    [Fact]
    public void A_tween_turns_back_from_where_it_stands_and_waits_while_hidden_or_paused()
    {
        var tween = Add(new PositionTween { To = new(300, 0), Duration = 1 });
        Step(10);
        tween.PlayReverse();
        node.SetActive(false);
        Step(5);
        node.SetActive(true);
        Time.Scale = 0;
        Step(5);
        Assert.Equal(100, node.X, 0.01f);
        tween.Unscaled = true;
        Step(20);
        Assert.Equal([30], finishes);
        Assert.Equal(0, node.X);
    }

    [Fact]
    public void A_later_tween_of_a_kind_leaves_the_value_alone_until_its_delay_is_over()
    {
        Add(new RotationTween { To = 30, Duration = 1 });
        // Were From written during the delay, the rotation would read 30 at frame 10.
        Add(new RotationTween { From = 30, To = 0, Duration = 1, Delay = 1 });
        Step(10);
        Assert.Equal(10, node.Rotation, 0.01f);
        Step(30);
        Assert.Equal(20, node.Rotation, 0.01f);
    }

    [Fact]
    public void A_shake_that_is_restarted_or_cut_short_leaves_its_target_where_it_was()
    {
        var shake = Add(new ShakeTween { Duration = 1, Target = node.AddChild(new Node().At(50, 20)) });
        Step(4);
        // A restart in mid-shake must not take the shaken position for the resting one.
        shake.Restart();
        Step(4);
        Assert.NotEqual(new(50, 20), shake.Target.Position);
        node.SetActive(false);
        Assert.Equal(0, Vector2.Distance(new(50, 20), shake.Target.Position), 0.001f);
    }

    T Add<T>(T tween) where T : Tween
    {
        tween.Finished.Add(() => finishes.Add(Time.Frame));
        return node.Add(tween);
    }
}
