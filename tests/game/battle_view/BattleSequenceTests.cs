/*
 * Checks the arithmetic that times and scores a battle turn. Each test hands plain numbers to a
 * static method of BattleSequence and compares the result, so no test depends on another. Times
 * are floats and are compared within a tolerance.
 */
namespace Brevane.Tests;

public sealed class BattleSequenceTests
{
    [Fact]
    public void A_volley_plays_each_effect_on_a_beat_and_each_skill_with_its_first_effect()
    {
        // Effects follow each other 0.35 apart across skills: the third skill has three effects
        // before it and starts at 3 x 0.35 = 1.05, and all six end at 2.1.
        var (skills, effects, end) = BattleSequence.Beats([2, 1, 3]);
        Assert.Equal([0, 0.7f, 1.05f], skills, Close);
        Assert.Equal([0, 0.35f, 0.7f, 1.05f, 1.4f, 1.75f], effects.SelectMany(beats => beats), Close);
        Assert.Equal(2.1f, end, 4);

        // A skill without effects shares its beat with the next one.
        Assert.Equal([0, 0], BattleSequence.Beats([0, 1]).Skills, Close);
    }

    /// <summary>
    /// The rows fit 0.7 plus 0.1 for each fallen enemy: one of two gives 0.8.
    /// </summary>
    [Theory]
    [InlineData(new[] { true, true, true }, 1.0f)]
    [InlineData(new[] { false, false, false }, 0.7f)]
    [InlineData(new[] { false, true }, 0.8f)]
    public void The_turn_goes_on_once_the_fallen_enemies_have_gone_slot_by_slot(bool[] fallen, float wait) =>
        Assert.Equal(wait, BattleSequence.ClosingWait(fallen), 4);

    /// <summary>
    /// The rows fit shares of 0.25, 0.3 and 0.5 for chains of 1, 2 and 3, times the rate in
    /// percent: 1000 x 0.3 x 50% is 150, which the draw of -1 makes 149.
    /// </summary>
    [Theory]
    [InlineData(-1000, 1, 150, 0.5f, -376)]
    [InlineData(-1000, 3, 100, 0, -500)]
    [InlineData(-1000, 2, 50, -1, -149)]
    [InlineData(0, 1, 150, 1, 0)]
    public void A_chain_deals_a_share_of_the_turns_limit_damage(int chainDamage, int chainCount, int rate, float draw, int damage) =>
        Assert.Equal(damage, BattleSequence.ChainDamage(chainDamage, chainCount, rate, draw));

    [Theory]
    [InlineData(2, new[] { 4, 5 })]
    [InlineData(3, new[] { 0, 1, 2 })]
    [InlineData(4, new[] { 3, 4, 5, 6 })]
    public void Limit_users_take_their_deck_slots_by_how_many_they_are(int users, int[] slots) =>
        Assert.Equal(slots, Enumerable.Range(0, users).Select(i => BattleSequence.DeckSlot(users, i)!.Value));

    [Fact]
    public void One_limit_user_shows_no_deck_and_each_chain_length_has_its_sound()
    {
        Assert.Null(BattleSequence.DeckSlot(1, 0));
        Assert.Equal((251, 1), BattleSequence.ChainBlow(1));
        Assert.Equal((252, 1), BattleSequence.ChainBlow(2));
        Assert.Equal((253, 3), BattleSequence.ChainBlow(3));
        Assert.Equal((null, 0), BattleSequence.ChainBlow(0));
    }

    /// <summary>
    /// Nearly equal values must not differ in hash code, so all share one.
    /// </summary>
    static readonly IEqualityComparer<float> Close = EqualityComparer<float>.Create((a, b) => MathF.Abs(a - b) < 1e-4f, _ => 0);
}
