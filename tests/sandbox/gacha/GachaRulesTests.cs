/*
 * Plays the gachas through the server's API and checks the rates shown, the prizes given, the
 * price paid and the reasons for a refusal. The tests prepare the player with Server.Edit, call
 * the API through Draw, Details, Rates and Refused, then look at both the reply and the stored
 * player. Players start with the tutorial complete, so the tests of the tutorial's draw first set
 * TutorialId back. Codes and messages of refusals are compared exactly, so a change to either in
 * the rules shows up here.
 */
using System.Globalization;
using static Brevane.Game.UserGachaDto;

namespace Brevane.Tests;

public sealed class GachaRulesTests() : SandboxTest(player => player.TutorialId = Player.TutorialComplete)
{
    [Fact]
    public void Every_gacha_introduces_itself_in_more_than_a_line() =>
        Assert.All(GachaCatalogue.Groups, group => Assert.True(group.Notes.Split('\n').Length > 1, $"{group.Name} says only \"{group.Notes}\""));

    [Fact]
    public void Every_group_draws_by_the_rates_that_it_shows()
    {
        // Boxes are left out: their odds change with what is still inside.
        foreach (var group in GachaCatalogue.Groups.Where(group => group.Box is null))
        {
            var rates = Rates(group.Id);
            var shown = rates.gacha_rarity_list.SelectMany(sheet => sheet.loto_list).Sum(prize => Hundredths(prize.rate));
            // The sum is taken in whole hundredths of a percent, so it can be compared exactly,
            // and a rounding slip in one prize's text would show.
            Assert.Equal(Pools.Whole, shown);
            // The rate at the head of each rarity must be the sum of the prizes listed under it.
            Assert.All(rates.gacha_rarity_list, sheet => Assert.Equal(sheet.loto_list.Sum(prize => Hundredths(prize.rate)), Hundredths(sheet.rate)));
        }
        Assert.Equal("6.00%", Rates(GachaCatalogue.Boosted).gacha_rarity_list[0].rate);

        // Pays for exactly 40 draws at 3000 each; the balance of 0 at the end confirms the price.
        Server.Edit(player => player.FreeCore = 3000 * 40);
        var draws = Enumerable.Range(0, 40).SelectMany(_ => Draw("5000102").gacha_exec_list).ToList();
        var top = draws.Count(result => result.rarity == "4");
        // The count depends on chance, so the range is wide enough for ordinary luck and catches
        // only rates that are far off.
        Assert.InRange(top, 2, 30);
        Assert.All(draws.Where(result => result.unit_image_id != ""), unit => Assert.Equal("30", unit.file_type_id));
        Assert.Equal(0, Server.Player().FreeCore);
    }

    [Fact]
    public void A_box_empties_as_it_is_drawn_and_is_refilled_once_its_prize_is_out()
    {
        Server.Edit(player => player.Items[ItemRoster.EventMedal] = 1000);
        // A box that still holds its prize cannot be reset.
        Assert.Equal("1000", Refused("user_gacha_reset", ("gacha_group_id", GachaCatalogue.MedalBox)).Code);
        // Each number is how many of one prize are left. Here two prizes remain, one of the first
        // kind and one of the last.
        Server.Edit(player => player.GachaBoxes[GachaCatalogue.MedalBox] = new() { Left = [1, 0, 0, 0, 0, 0, 1] });

        var won = Draw("5001102").gacha_exec_list;
        // A draw of several gives only what is left, here two, instead of failing.
        Assert.Equal(2, won.Count);
        var box = Details(GachaCatalogue.MedalBox);
        // First box, none left of 40, and the reset is now offered.
        Assert.Equal(("1", "0", "40", "1"), (box.box_no, box.box_item_count, box.box_max_count, box.gacha_reset_flag));
        Assert.Equal("ボックスの中身がありません", Refused("user_gacha_exec", ("gacha_id", "5001101")).Message);

        Server.Ask<ApiCommonDto.BaseInfo>("user_gacha_reset", ("gacha_group_id", GachaCatalogue.MedalBox));
        box = Details(GachaCatalogue.MedalBox);
        // The reset opens box number 2 with all 40 back, and the offer to reset is gone.
        Assert.Equal(("2", "40", "0"), (box.box_no, box.box_item_count, box.gacha_reset_flag));
        // The draw, the refused draw and the reset have taken 100 medals between them.
        Assert.Equal(1000 - 100, Server.Player().Items[ItemRoster.EventMedal]);
    }

    [Fact]
    public void Steps_climb_limits_run_out_and_a_stale_count_is_refused()
    {
        Server.Edit(player => player.FreeCore = 30_000);
        // The price climbs over four steps and starts again at the fifth draw.
        Assert.Equal(["1500", "2000", "2500", "3000", "1500"], [.. Enumerable.Range(0, 5).Select(_ => StepThenDraw())]);
        // Five draws have been made, so a client that still sends 0 is looking at an old screen.
        // Refusing it keeps the player from paying a price other than the one shown.
        Assert.Equal("1000", Refused("user_gacha_exec", ("gacha_id", "5001001"), ("gacha_count", "0")).Code);

        // Three draws use up the limit exactly: all of them succeed, and the next one is refused.
        for (var draw = 0; draw < 3; draw++)
            Draw("5001002");
        var limited = Details(GachaCatalogue.StepUp).gacha_list[1];
        Assert.Equal(("1", "LAST 0"), (limited.disable_flag, limited.gacha_count_text));
        Assert.Equal("召喚回数の上限に達しました", Refused("user_gacha_exec", ("gacha_id", "5001002")).Message);

        string StepThenDraw()
        {
            // The details are read before the draw, because drawing moves the gacha on to its next
            // step and price.
            var step = Details(GachaCatalogue.StepUp).gacha_list[0];
            Draw(step.gacha_id, step.gacha_count);
            return step.money;
        }
    }

    [Fact]
    public void The_free_draw_comes_once_a_day()
    {
        var core = Server.Player().FreeCore;
        Assert.Equal("1", Server.Ask<UserHomeDto.UserHomeInfo>("user_home").view_info.free_gacha_flag);
        Draw(GachaCatalogue.DailyFree);
        Assert.Equal("0", Server.Ask<UserHomeDto.UserHomeInfo>("user_home").view_info.free_gacha_flag);
        Assert.Equal("本日の無料召喚は終了しました", Details(GachaCatalogue.Daily).gacha_list[1].disable_msg);
        Assert.Equal("1000", Refused("user_gacha_exec", ("gacha_id", GachaCatalogue.DailyFree)).Code);
        // Neither the free draw nor the refused second one touched the core.
        Assert.Equal(core, Server.Player().FreeCore);
    }

    [Fact]
    public void The_free_draw_comes_back_at_four_in_the_morning_as_the_daily_gacha_says()
    {
        var daily = Details(GachaCatalogue.Daily);
        Assert.Equal("毎日4:00更新", daily.gacha_list[0].open_schedule);
        Assert.Contains("毎日4:00に戻ります", daily.gacha_detail.detail_text);
        // Moves the clock to 23:00. From 14:20, for example, that is 9 hours less 20 minutes.
        Clock.Advance(TimeSpan.FromHours((23 - Server.Now.Hour + 24) % 24) - TimeSpan.FromMinutes(Server.Now.Minute));
        Draw(GachaCatalogue.DailyFree);
        // The advances add up from 23:00: the mark is read at 01:00, 03:59 and 04:00. Midnight
        // alone must not bring the draw back, and neither may the last minute before four.
        foreach (var (later, shown) in new[] { (TimeSpan.FromHours(2), "0"), (TimeSpan.FromMinutes(179), "0"), (TimeSpan.FromMinutes(1), "1") })
        {
            Clock.Advance(later);
            Assert.True(shown == Server.Ask<UserHomeDto.UserHomeInfo>("user_home").view_info.free_gacha_flag, $"the free draw mark at {Server.Now:HH:mm}");
        }
        // The draw itself must be open again, not just its mark.
        Draw(GachaCatalogue.DailyFree);
    }

    [Fact]
    public void A_draw_for_real_money_needs_a_payment_and_a_receipt_counts_once()
    {
        Assert.Equal("お支払いが確認できませんでした", Refused("user_gacha_exec", ("gacha_id", "5000801")).Message);
        // Stands for a payment already confirmed. One credit pays for one draw of this gacha and
        // is used up by it.
        Server.Edit(player => player.DrawCredits.Add("5000801"));
        Assert.Equal(10, Draw("5000801").gacha_exec_list.Count);
        Assert.Empty(Server.Player().DrawCredits);

        const string Product = "brevane.gacha.5000801";
        // The payload ties the purchase to this player and this product, encrypted with the
        // server's key.
        var payload = AES256Cipher.AES_encrypt(Server.Player().UserId + ":" + Product, Server.Keys.AesKey);
        // The store's receipt goes through PomixIapHelper and JSON, so the server is given text
        // and not the store's own object.
        var bought = Json.Write(PomixIapHelper.Receipt.From(Server.Store.Buy(Product, payload).Receipt));
        (string, string)[] receipt = [("gacha_id", "5000801"), ("request_type_id", "4"), ("receipt", bought)];
        Assert.Equal(10, Server.Ask<UserGachaExec>("user_gacha_payment", receipt).gacha_exec_list.Count);
        // The very same request again: a receipt that has been used brings no second draw.
        Assert.Equal("1000", Refused("user_gacha_payment", receipt).Code);
        // Keeps the first two fields but sends a receipt that only names the product, and it is
        // refused with a different code from the used one.
        Assert.Equal("9999", Refused("user_gacha_payment", [.. receipt[..2], ("receipt", """{"productId":"brevane.gacha.5000801"}""")]).Code);
    }

    [Fact]
    public void A_selection_gacha_gives_the_whole_top_rate_to_the_chosen_unit()
    {
        Server.Edit(player => player.FreeCore = 3000);
        // There is core enough for a draw, but no unit has been chosen yet.
        Assert.Equal("1000", Refused("user_gacha_exec", ("gacha_id", "5000701")).Code);
        // A unit that this selection does not offer cannot be chosen.
        Assert.Equal("9999", Refused("user_gacha_select", ("gacha_group_id", GachaCatalogue.Selection), ("unit_id", "1250010")).Code);

        Server.Ask<ApiCommonDto.BaseInfo>("user_gacha_select", ("gacha_group_id", GachaCatalogue.Selection), ("unit_id", "1630010"));
        var top = Rates(GachaCatalogue.Selection).gacha_rarity_list[0];
        // The rates are sorted as text, which works because they all have the same width. The
        // chosen unit takes the full 3.00% and the other five show zero.
        Assert.Equal(["3.00%", "0.00%", "0.00%", "0.00%", "0.00%", "0.00%"], top.loto_list.Select(prize => prize.rate).OrderDescending());
        Assert.Equal(("1630010", "4"), (Details(GachaCatalogue.Selection).selection_unit_id, Details(GachaCatalogue.Selection).selection_unit_rarity));
        // One draw may bring no top unit; any that does come must be the chosen one.
        Assert.All(Draw("5000701").gacha_exec_list.Where(result => result.rarity == "4"), result => Assert.Equal("1630010", result.unit_image_id));
    }

    /// <summary>
    /// The flag says whether the prize name carries the unit's name on a second line after the
    /// gear's.
    /// </summary>
    [Theory]
    [InlineData(GachaCatalogue.Premium, false)]
    [InlineData(GachaCatalogue.Featured, false)]
    [InlineData(GachaCatalogue.MedalBox, false)]
    [InlineData(GachaCatalogue.Selection, true)]
    public void A_unit_prize_is_named_by_its_gear_and_only_a_selection_adds_the_unit_for_its_picker(string groupId, bool namesUnit)
    {
        var units = Rates(groupId).gacha_rarity_list.SelectMany(sheet => sheet.loto_list).Where(prize => prize.unit_image_id != "").ToList();
        // Assert.All would pass on an empty list, so the group must be shown to have unit prizes.
        Assert.NotEmpty(units);
        Assert.All(units, prize =>
        {
            var gear = World.Gear(prize.image_id).Name;
            Assert.Equal(namesUnit ? $"{gear}\n{prize.unit_info.unit_name}" : gear, prize.item_name);
        });
    }

    [Fact]
    public void The_tutorials_draw_is_free_and_brings_a_new_top_unit_with_its_introduction()
    {
        Server.Edit(player => player.TutorialId = (int)TutorialStatus.TUTORIAL_GACHA);
        var results = Draw(TutorialRules.Gacha, count: "").gacha_exec_list;
        Assert.Equal(10, results.Count);
        // One result must meet all three conditions together: top rarity, new to the player, and a
        // comment of more than one line.
        Assert.Contains(results, result => result is { rarity: "4", new_flag: "1" } && result.comment.Contains('\n'));
        Assert.Equal(3000, Server.Player().FreeCore);

        // Once the tutorial is over, the gacha leaves the list, and asking for it by its id is
        // refused too.
        Server.Edit(player => player.TutorialId = Player.TutorialComplete);
        Assert.DoesNotContain(Server.Ask<UserGachaListInfo>("user_gacha_list").gacha_group_list, group => group.gacha_group_id == GachaCatalogue.FirstTime);
        Assert.Equal("この召喚は一度だけです", Refused("user_gacha_exec", ("gacha_id", TutorialRules.Gacha)).Message);
    }

    [Fact]
    public void The_tutorials_draw_asked_again_answers_as_it_first_did_and_grants_nothing_more()
    {
        Server.Edit(player => player.TutorialId = (int)TutorialStatus.TUTORIAL_GACHA);
        var first = Draw(TutorialRules.Gacha);
        var owned = Server.Player();

        var again = Draw(TutorialRules.Gacha);

        // Compared as JSON, so every field written in the reply counts and not only the prizes.
        Assert.Equal(Json.Write(first), Json.Write(again));
        // Sums up what a second grant could change. Limit levels are included because a repeated
        // unit might raise one instead of adding to the number of units.
        static object Holdings(Player player) =>
            (player.Units.Count, player.Units.Sum(unit => unit.LimitLevel), player.Gear.Count, player.Items.Values.Sum(), player.Draws.Count, player.DrawsOf(TutorialRules.Gacha));
        Assert.Equal(Holdings(owned), Holdings(Server.Player()));
    }

    /// <summary>
    /// "6.00%" becomes 600. Decimal avoids binary rounding, and the invariant culture reads the
    /// point alike on every machine.
    /// </summary>
    static int Hundredths(string rate) => (int)Math.Round(decimal.Parse(rate.TrimEnd('%'), CultureInfo.InvariantCulture) * 100);

    /// <summary>
    /// An empty count is accepted as it stands; a test that cares about a stale count passes the
    /// number it was shown.
    /// </summary>
    UserGachaExec Draw(string gachaId, string count = "") =>
        Server.Ask<UserGachaExec>("user_gacha_exec", ("gacha_id", gachaId), ("gacha_count", count), ("debug", "0"));

    UserGachaInfo Details(string groupId) => Server.Ask<UserGachaInfo>("user_gacha", ("gacha_group_id", groupId));

    GachaRateInfo Rates(string groupId) => Server.Ask<UserGachaRateInfo>("user_gacha_rate", ("gacha_group_id", groupId)).gacha_rate_info;

    /// <summary>
    /// Fails if the server answers at all, and hands back the refusal so that the caller can check
    /// its code or its message.
    /// </summary>
    Refusal Refused(string apiName, params (string, string)[] fields) => Assert.Throws<Refusal>(() => Server.Ask<object>(apiName, fields));
}
