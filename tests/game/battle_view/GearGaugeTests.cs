/*
 * Checks the arithmetic of a charge gauge that runs from 0 to 900 in three segments of 300. Fill
 * and Drain each go no further than one segment boundary and hand back what is left of the change,
 * so a large change is played by calling them again with the previous result. SegmentFill and
 * Label turn a charge into what is drawn.
 */
namespace Brevane.Tests;

public sealed class GearGaugeTests
{
    /// <summary>
    /// 290 + 60 passes 300, so the charge stops there and 50 is left for the next call, which is
    /// the second row. At 900 there is no next gear and the excess is dropped: 880 + 60 leaves 0
    /// over.
    /// </summary>
    [Theory]
    [InlineData(290, 60, 300, 50)]
    [InlineData(300, 50, 350, 0)]
    [InlineData(590, 400, 600, 390)]
    [InlineData(880, 60, 900, 0)]
    [InlineData(120, 180, 300, 0)]
    public void A_gain_stops_at_the_next_gear_and_keeps_the_rest_until_the_last(int charge, int amount, int after, int over) =>
        Assert.Equal((after, over), GearGauge.Fill(charge, amount));

    /// <summary>
    /// Null means that there is no step to play.
    /// </summary>
    [Theory]
    [InlineData(900, 10)]
    [InlineData(400, -10)]
    [InlineData(400, 0)]
    public void A_full_gauge_a_loss_and_nothing_are_refused_while_filling(int charge, int amount) => Assert.Null(GearGauge.Fill(charge, amount));

    [Fact]
    public void A_burst_drains_its_gears_one_segment_at_a_time()
    {
        // Level 3 from full: segments 2, 1 and 0, each from full to empty.
        Assert.Equal(new GearGauge.Step(600, 3, 2, -600), GearGauge.Drain(900, -900));
        // Takes the charge and the rest from the step before: 600 with -600 still to go.
        Assert.Equal(new GearGauge.Step(300, 1, 1, -300), GearGauge.Drain(600, -600));
        Assert.Equal(new GearGauge.Step(0, 0, 0, 0), GearGauge.Drain(300, -300));
        // Gear 3 has no segment of its own, so a full gauge draws in the last one, from 600 to
        // 900.
        Assert.Equal((1f, 0f), GearGauge.SegmentFill(3, 900, 600));

        // Level 2 from 750 leaves 150.
        Assert.Equal(new GearGauge.Step(600, 2, 2, -450), GearGauge.Drain(750, -600));
        Assert.Equal(new GearGauge.Step(300, 1, 1, -150), GearGauge.Drain(600, -450));
        Assert.Equal(new GearGauge.Step(150, 0, 0, 0), GearGauge.Drain(300, -150));

        Assert.Null(GearGauge.Drain(0, -300));
        Assert.Null(GearGauge.Drain(600, 10));
    }

    /// <summary>
    /// The percentage is cut, not rounded: 299 of 300 gives 99. A boundary counts as the empty
    /// start of the next segment, except 900, which reads 100.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(299, "99")]
    [InlineData(300, "0")]
    [InlineData(350, "16")]
    [InlineData(899, "99")]
    [InlineData(900, "100")]
    [InlineData(-1, "0")]
    public void The_label_shows_how_full_the_current_segment_is(int charge, string percent) =>
        Assert.Equal(percent + "<size=32> %</size>", GearGauge.Label(charge));

    [Theory]
    [InlineData(0, 290, 300, 290 / 300f, 1)]
    [InlineData(1, 300, 350, 0, 50 / 300f)]
    [InlineData(2, 880, 900, 280 / 300f, 1)]
    public void A_segment_fills_from_the_old_charge_to_the_new(int gear, int before, int charge, float from, float to) =>
        Assert.Equal((from, to), GearGauge.SegmentFill(gear, before, charge));
}
