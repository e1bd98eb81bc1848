/*
 * Checks when a ParticlePlayer raises Ended and what it draws. The constructor shows the player
 * and counts its ends; xUnit makes a new instance for each test, so the count starts at zero.
 */
using static Brevane.Tests.Figures;

namespace Brevane.Tests;

public class ParticlePlayerTests : EngineTest
{
    readonly ParticlePlayer player = new() { Effect = Shot() };
    int ends;

    public ParticlePlayerTests() => new Node().Show().Add(player).Ended.Add(_ => ends++);

    [Fact]
    public void Overlapping_triggers_end_once_when_the_last_is_over()
    {
        player.Speed = 0.5f;
        player.Trigger(1);
        // At half speed a shot of about one second takes two: the first is over at 2 seconds and
        // the second, begun at 1, at 3, so the only end falls between 2.9 and 3.1.
        StepSeconds(1);
        player.Trigger(1);
        StepSeconds(1.9f);
        Assert.Equal(0, ends);

        StepSeconds(0.2f);
        Assert.Equal(1, ends);
        StepSeconds(3);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void An_unknown_trigger_still_ends_but_not_within_the_call()
    {
        player.Trigger(0);
        Assert.Equal(0, ends);
        Step(2);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void Switching_off_drops_what_plays_and_holds_what_is_triggered_then()
    {
        player.Trigger(1);
        StepSeconds(0.5f);
        player.Enabled = false;
        player.Enabled = true;
        StepSeconds(2);
        player.Enabled = false;
        // Held while the player is off, this shot starts only when it is enabled again, and so
        // ends about a second after that.
        player.Trigger(1);
        StepSeconds(2);
        Assert.Equal(0, ends);

        player.Enabled = true;
        StepSeconds(1.1f);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void Particles_fly_add_their_light_and_mirror()
    {
        player.Effect!.On(1, player.Effect.Triggers[1][0] with { Picture = Square(SKColors.Blue) });
        player.Trigger(1);
        StepSeconds(0.5f);
        // The red shot and the blue one added to it sum to magenta.
        Assert.Equal(SKColors.Magenta, OnScreen(20, 0));

        player.Mirrored = true;
        Assert.Equal(SKColors.Magenta, OnScreen(-20, 0));
        player.Color = SKColors.Blue;
        Assert.Equal(SKColors.Blue, OnScreen(-20, 0));
    }

    [Fact]
    public void Ambient_sprays_go_on_without_ending()
    {
        player.Effect = new() { Ambient = [Shot().Triggers[1][0] with { Over = 1 }] };
        StepSeconds(20.5f);

        Assert.Equal(SKColors.Red, OnScreen(20, 0));
        Assert.Equal(0, ends);
    }
}
