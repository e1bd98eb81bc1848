namespace Brevane.Tests;

/// <summary>The battle waits on the ends of these films and effects, so their lengths decide what overlaps.</summary>
public class SequenceTimingTests : EngineTest
{
    // The chain's hits land one second after its blow starts, and the blow's end closes the chain.
    const float ChainHitsAt = 1.0f;

    [Fact]
    public void Every_chain_blow_lasts_past_the_moment_its_hits_land()
    {
        foreach (var element in Heraldry.Elements)
        {
            foreach (var count in new[] { 1, 2, 3 })
            {
                var trigger = BattleSequence.ChainBlow(count).Trigger;
                Assert.True(FieldEffects.Chain(element).Duration(trigger) > ChainHitsAt, $"The {element} blow of a chain of {count} ends before its hits.");
            }
        }
    }

    [Fact]
    public void The_cut_in_film_ends_before_any_unit_s_cut_in_figure_so_the_next_one_starts_it_afresh()
    {
        var film = SequenceArt.CutIn.Layers.Animations[0].Duration;
        Assert.All(UnitRoster.All, unit => Assert.True(film < CutIn.Build(unit).FindAnimation("cutin")!.Duration, unit.Id));
    }
}
