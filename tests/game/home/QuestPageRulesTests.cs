/*
 * Checks the calculations and text formats that the quest pages use, through static methods that
 * need no scene. They cover the order of support candidates, the boss gauge, AP recovery and
 * shortage, item counts, event points and bonus edges. Counts and costs arrive as text, so several
 * cases also fix what happens to text that is not a number.
 */
namespace Brevane.Tests;

public sealed class QuestPageRulesTests
{
    [Fact]
    public void Supports_are_the_rarest_and_then_the_highest_first_and_free_takes_every_group()
    {
        static UserInfoEntity.FriendInfo Friend(string name, string rarity, string level) => new() { user_name = name, unit_rarity = rarity, unit_lv = level };
        List<UserQuestDto.FriendUnitInfo> groups =
        [
            new() { attribute_id = "1", friend_list = [Friend("a", "3", "60"), Friend("b", "3", "80"), Friend("c", "2", "90")] },
            null!,
            new() { attribute_id = "2", friend_list = [Friend("b", "3", "80"), Friend("d", "3", "80")] },
        ];
        // Rarity is compared before level, so c comes last in spite of its level of 90. The null
        // group in the list must be passed over.
        Assert.Equal(["b", "a", "c"], QuestSupportSelectView.Candidates(groups, 1).Select(friend => friend.user_name));
        // Attribute 9 joins the groups without removing repeats: b appears twice, and equal
        // friends keep their group order.
        Assert.Equal(["b", "b", "d", "a", "c"], QuestSupportSelectView.Candidates(groups, 9).Select(friend => friend.user_name));
        Assert.Empty(QuestSupportSelectView.Candidates(groups, 6));
    }

    /// <summary>
    /// An icon shows the rate less the icons before it, held between 0 and 1: at 2.25 the third
    /// gets 2.25 - 2 = 0.25 and the fourth 0.
    /// </summary>
    [Theory]
    [InlineData(2.25f, new[] { 1f, 1f, 0.25f, 0f })]
    [InlineData(3f, new[] { 1f, 1f, 1f, 0f })]
    [InlineData(0.5f, new[] { 0.5f, 0f, 0f, 0f })]
    public void The_rare_boss_gauge_fills_its_icons_in_turn(float rate, float[] fills) =>
        Assert.Equal(fills, Enumerable.Range(1, 4).Select(icon => QuestListButton.GaugeFill(rate, icon)));

    /// <summary>
    /// Half of 95 is 47.5 and is rounded down to 47; an item that is none of the three recovers 0.
    /// </summary>
    [Theory]
    [InlineData("4030002", 95, 10)]
    [InlineData("4030003", 95, 47)]
    [InlineData("4030001", 95, 95)]
    [InlineData("4040001", 95, 0)]
    public void Each_recovery_item_gives_its_share_of_AP(string item, int maxAp, int recovered) =>
        Assert.Equal(recovered, QuestApShortItem.Recovery(item, maxAp));

    [Theory]
    [InlineData("35", 20, 15)]
    [InlineData("10", 40, 0)]
    public void The_AP_popup_names_what_is_missing_and_never_less_than_nothing(string cost, int ap, int missing) =>
        Assert.Equal(missing, QuestApShortPopupView.Missing(cost, ap));

    /// <summary>
    /// Counts are padded to four digits and longer ones are not cut. Unless joined, a space goes
    /// before each digit; text that is no number passes through.
    /// </summary>
    [Theory]
    [InlineData("12", false, " 0 0 1 2")]
    [InlineData("12", true, "0012")]
    [InlineData("12345", false, " 1 2 3 4 5")]
    [InlineData("x", true, "x")]
    public void Item_counts_keep_every_digit(string count, bool joined, string shown) =>
        Assert.Equal(shown, QuestEventItem.Digits(count, joined));

    /// <summary>
    /// The colour closes right before the first digit that keeps its brightness, so the space in
    /// front of that digit falls inside the tag.
    /// </summary>
    [Theory]
    [InlineData(" 0 0 1 2", "<color=#A9B8DC66> 0 0 </color>1 2")]
    [InlineData("0000", "<color=#A9B8DC66>000</color>0")]
    [InlineData(" 1 2 3 4", " 1 2 3 4")]
    [InlineData("x", "x")]
    public void A_counts_padding_zeros_are_faded_and_its_last_digit_never(string digits, string shown) =>
        Assert.Equal(shown, QuestEventItem.DimPadding(digits));

    /// <summary>
    /// Grouping runs first, so the comma gets a space of its own like the digits.
    /// </summary>
    [Theory]
    [InlineData("12345", " 1 2 , 3 4 5")]
    [InlineData("-", " -")]
    public void Points_are_grouped_and_spaced(string points, string shown) =>
        Assert.Equal(shown, QuestEventDetailView.Spaced(QuestEventDetailView.Grouped(points)));

    [Fact]
    public void A_bonus_mark_takes_the_edge_of_its_type_or_keeps_its_own()
    {
        Assert.Equal(QuestPartyUnit.OrangeEdge, QuestPartyUnit.EdgeOf("1"));
        Assert.Equal(QuestPartyUnit.BlueEdge, QuestPartyUnit.EdgeOf("2"));
        Assert.Null(QuestPartyUnit.EdgeOf("3"));
    }
}
