/*
 * Pins the attribute factor for pairs of unit and chosen attribute, and the ranking built on it,
 * which writes each unit's totalParam as it goes.
 */
using static Brevane.Tests.ViewFixture;

namespace Brevane.Tests;

public sealed class AutoFormationTests
{
    [Theory]
    [InlineData(1, 1, 1.5f)]
    [InlineData(4, 1, 0.75f)]
    [InlineData(1, 4, 1.0f)]
    [InlineData(3, 4, 0.75f)]
    [InlineData(5, 6, 0.75f)]
    [InlineData(6, 5, 0.75f)]
    [InlineData(2, 1, 1.0f)]
    public void The_attribute_factor_lowers_only_the_attribute_that_the_chosen_one_beats(int unit, int chosen, float factor) =>
        Assert.Equal(factor, AutoFormationController.Factor(unit, chosen));

    [Fact]
    public void Units_rank_by_score_then_by_limit_skill()
    {
        var fire = Unit("1", attribute: "1", hp: "1000", atk: "500");
        var wind = Unit("2", attribute: "4", hp: "2000", atk: "1000");
        var water = Unit("3", attribute: "2", hp: "2000", atk: "1000");
        wind.sp_skill_lv = "3";
        var ranked = AutoFormationController.Rank([fire, wind, water], 1);
        // Fire scores (1000 + 500) × 1.5 and wind (2000 + 1000) × 0.75, both 2250, so wind's
        // sp_skill_lv of 3 breaks the tie.
        Assert.Equal((2250f, 2250f, 3000f), (fire.totalParam, wind.totalParam, water.totalParam));
        Assert.Equal([water, wind, fire], ranked);
    }
}
