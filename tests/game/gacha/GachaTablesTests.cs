/*
 * Pins down the tables and small calculations behind the gacha, such as colours by rarity and
 * roll, button places, the group to open and the names of button pictures. The tests call the
 * static functions directly and open no scene. Many cases sit on both sides of a boundary, so a
 * shifted threshold shows up as one failing row. GachaGroupChoice.Settle differs from the rest in
 * also changing its caller's flag, which it takes by reference.
 */
using static Brevane.Game.GachaCardColor;

namespace Brevane.Tests;

public sealed class GachaTablesTests
{
    /// <summary>
    /// At rarity 2 a roll of 30 is still White and 31 is Blue. Rarities 3 and 4 both turn from
    /// White to Green between 20 and 21, but at 35 rarity 4 is already Red while rarity 3 is still
    /// Green. Rarity 0 gives White even on a roll of 70.
    /// </summary>
    [Theory]
    [InlineData(1, 99, GachaHoldColor.White)]
    [InlineData(2, 30, GachaHoldColor.White)]
    [InlineData(2, 31, GachaHoldColor.Blue)]
    [InlineData(3, 20, GachaHoldColor.White)]
    [InlineData(3, 21, GachaHoldColor.Green)]
    [InlineData(3, 34, GachaHoldColor.Green)]
    [InlineData(3, 35, GachaHoldColor.Green)]
    [InlineData(3, 40, GachaHoldColor.Red)]
    [InlineData(4, 20, GachaHoldColor.White)]
    [InlineData(4, 21, GachaHoldColor.Green)]
    [InlineData(4, 34, GachaHoldColor.Green)]
    [InlineData(4, 35, GachaHoldColor.Red)]
    [InlineData(0, 70, GachaHoldColor.White)]
    public void A_circles_colour_comes_from_its_rarity_and_the_roll(int rarity, int roll, GachaHoldColor colour) =>
        Assert.Equal(colour, GachaEffectLogic.HoldColor(roll, rarity));

    /// <summary>
    /// The last colour follows from the rarity and the roll decides the steps before it: at rarity
    /// 4, 14 goes straight to Rainbow, 15 and 27 pass Blue and Red, 28 and 51 White and Red, 52
    /// White and Blue. Rarities 0 and 7 fall back to White. CardColors takes the roll first, the
    /// reverse of the test's parameters, and as both are ints a swap would still compile.
    /// </summary>
    [Theory]
    [InlineData(1, 0, new[] { White })]
    [InlineData(2, 30, new[] { Blue })]
    [InlineData(2, 31, new[] { White, Blue })]
    [InlineData(3, 20, new[] { Red })]
    [InlineData(3, 39, new[] { Blue, Red })]
    [InlineData(3, 40, new[] { White, Blue, Red })]
    [InlineData(4, 14, new[] { Rainbow })]
    [InlineData(4, 15, new[] { Blue, Red, Rainbow })]
    [InlineData(4, 27, new[] { Blue, Red, Rainbow })]
    [InlineData(4, 28, new[] { White, Red, Rainbow })]
    [InlineData(4, 51, new[] { White, Red, Rainbow })]
    [InlineData(4, 52, new[] { White, Blue, Rainbow })]
    [InlineData(0, 50, new[] { White })]
    [InlineData(7, 50, new[] { White })]
    public void A_card_builds_up_to_the_colour_of_its_rarity(int rarity, int roll, GachaCardColor[] colours) =>
        Assert.Equal(colours, GachaEffectLogic.CardColors(roll, rarity));

    /// <summary>
    /// A lone button moves from 335 to 528 with a pickup. Three buttons without one shrink to 0.9,
    /// and the third of four shares the place of the third of three, 570.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0, 335f, 1f)]
    [InlineData(2, false, 1, 540f, 1f)]
    [InlineData(3, false, 0, -50f, 0.9f)]
    [InlineData(3, false, 2, 570f, 0.9f)]
    [InlineData(4, false, 2, 570f, 0.9f)]
    [InlineData(1, true, 0, 528f, 1f)]
    [InlineData(3, true, 1, 702f, 1f)]
    public void Draw_buttons_stand_where_their_count_puts_them(int count, bool isPickup, int key, float x, float scale) =>
        Assert.Equal((x, scale), DrawButtonPlace.Of(count, isPickup, key));

    /// <summary>
    /// Null stands for no place of its own: of four buttons, keys 0 and 3 get none although key 2
    /// does.
    /// </summary>
    [Theory]
    [InlineData(4, false, 0)]
    [InlineData(4, false, 3)]
    [InlineData(2, true, 2)]
    public void Other_buttons_keep_their_templates_place(int count, bool isPickup, int key) => Assert.Null(DrawButtonPlace.Of(count, isPickup, key));

    /// <summary>
    /// The slots read as ten times the rate: "12" shows 120 and "3" shows 030. An empty rate shows
    /// zeros with the default animation.
    /// </summary>
    [Theory]
    [InlineData("12", "1", "2", "0", "pt_up2")]
    [InlineData("3", "0", "3", "0", "pt_up1")]
    [InlineData("4", "0", "4", "0", "pt_up2")]
    [InlineData("1", "0", "1", "0", "pt_default")]
    [InlineData("", "0", "0", "0", "pt_default")]
    public void A_boost_shows_its_rate_in_three_slots(string rate, string hundreds, string tens, string ones, string animation) =>
        Assert.Equal((hundreds, tens, ones, animation), BoostDigits.Of(rate));

    /// <summary>
    /// A box request outweighs a chosen group that is listed, and an unlisted or empty choice falls
    /// back to the first group.
    /// </summary>
    [Theory]
    [InlineData(false, "b", "b")]
    [InlineData(false, "gone", "a")]
    [InlineData(false, "", "a")]
    [InlineData(true, "b", "box")]
    public void The_view_opens_on_the_chosen_group_while_it_is_listed(bool isBoxGacha, string chosen, string shown)
    {
        List<UserGachaDto.GachaGroupInfo> groups = [new() { gacha_group_id = "a" }, new() { gacha_group_id = "b" }, new() { gacha_group_id = "box", gacha_type_id = GachaType.Box }];
        Assert.Equal(shown, GachaGroupChoice.Settle(groups, chosen, ref isBoxGacha));
        Assert.False(isBoxGacha);
    }

    [Fact]
    public void A_box_request_without_a_box_keeps_the_choice()
    {
        // The request is used up even though no group has the Box type.
        var isBoxGacha = true;
        Assert.Equal("b", GachaGroupChoice.Settle([new() { gacha_group_id = "a" }, new() { gacha_group_id = "b" }], "b", ref isBoxGacha));
        Assert.False(isBoxGacha);
    }

    /// <summary>
    /// A shortfall stays negative, 100 - 300 = -200, but an empty amount on either side gives 0
    /// rather than counting as zero: "" against "300" is not -300.
    /// </summary>
    [Theory]
    [InlineData("3000", "300", 2700L)]
    [InlineData("100", "300", -200L)]
    [InlineData("", "300", 0L)]
    [InlineData("100", "", 0L)]
    public void The_confirmation_says_what_is_left(string held, string price, long left) => Assert.Equal(left, DrawBalance.Left(held, price));

    /// <summary>
    /// In these cases the cue is the one with the largest number not above the count of results, so
    /// 6 rings as 5 and 9 as 7.
    /// </summary>
    [Theory]
    [InlineData(1, SoundConstants.SYSTEM_GACHA_BALL_1)]
    [InlineData(3, SoundConstants.SYSTEM_GACHA_BALL_3)]
    [InlineData(6, SoundConstants.SYSTEM_GACHA_BALL_5)]
    [InlineData(9, SoundConstants.SYSTEM_GACHA_BALL_7)]
    [InlineData(12, SoundConstants.SYSTEM_GACHA_BALL_10)]
    public void The_first_circle_rings_for_the_size_of_the_draw(int results, int cue) => Assert.Equal(cue, GachaEffectScequence1.FirstCircleCue(results));

    /// <summary>
    /// The number in the kind's text need not reach the face: "STEP 2" with a count of 1 gives
    /// step_1. A COUNT face leaves out the number of draws, and an empty kind uses nothing else.
    /// </summary>
    [Theory]
    [InlineData("LAST 2", "10", "1", "3", "gacha_limited_2_10")]
    [InlineData("STEP 2", "10", "1", "0", "gacha_step_1_10")]
    [InlineData("COUNT 4", "1", "4", "0", "gacha_count_4")]
    [InlineData("", "10", "0", "0", "gacha_btn_10")]
    public void A_buttons_face_is_named_by_its_kind_and_counts(string kind, string draws, string count, string limit, string face)
    {
        var gacha = new UserGachaDto.GachaInfo { gacha_count_text = kind, exec_count = draws, gacha_count = count, max_gacha_count = limit };
        Assert.Equal("MainTexture/GachaScene/GachaButton/" + face, GachaButtonFaces.Face(gacha));
        // A well-formed name is not enough; a picture must be found under it.
        Assert.NotNull(new GachaButtonFaces().Find(GachaButtonFaces.Face(gacha)));
    }
}
