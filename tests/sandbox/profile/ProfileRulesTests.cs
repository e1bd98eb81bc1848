/*
 * Exercises the profile pages through the sandbox's own endpoints: draw history, purchase history,
 * profile card, home icon and help. The history tests first see an empty log, then act through the
 * shop or gacha endpoint and compare the new entry with what that action returned. Server and
 * Clock come from the base class, and every check goes through a request or a fresh look at the
 * player.
 */
namespace Brevane.Tests;

public sealed class ProfileRulesTests : SandboxTest
{
    [Fact]
    public void The_draw_history_lists_the_latest_draw_first_with_its_prizes()
    {
        Assert.Empty(Server.Ask<UserProfileDto.UserGachaLog>("user_gacha_log").gacha_log);
        // ToList sends both draws here and in this order; a lazy Select would leave the log empty
        // until it was enumerated.
        var draws = new[] { "5000203", "5000201" }.Select(gacha =>
            Server.Ask<UserGachaDto.UserGachaExec>("user_gacha_exec", ("gacha_id", gacha), ("gacha_count", "1"))).ToList();
        Clock.Advance(TimeSpan.FromMinutes(5));

        var log = Server.Ask<UserProfileDto.UserGachaLog>("user_gacha_log").gacha_log;
        Assert.Equal(2, log.Count);
        Assert.All(log, draw => Assert.Equal("デイリー召喚 1連", draw.gacha_name));
        // The last draw sent, 5000201, must be the first entry of the log.
        var prize = draws[^1].gacha_exec_list.Single();
        var logged = log[0].gacha_list.Single();
        // The log turns the flag into a word: new_flag "1" becomes "NEW" and anything else an
        // empty state.
        Assert.Equal((prize.rarity, prize.unit_name, prize.new_flag == "1" ? "NEW" : ""), (logged.rarity, logged.unit_name, logged.state));
        Assert.Contains(prize.name, logged.name);
    }

    [Fact]
    public void The_purchase_history_names_the_goods_the_price_and_where_it_was_paid()
    {
        Assert.Empty(Server.Ask<UserProfileDto.UserPaymentLog>("user_payment_log").payment_list);
        const string Product = "brevane.core.300";
        // The payload ties the purchase to this player and product: "user id:product", encrypted
        // with the server's AES key.
        var payload = AES256Cipher.AES_encrypt(Server.Player().UserId + ":" + Product, Server.Keys.AesKey);
        var receipt = Json.Write(PomixIapHelper.Receipt.From(Server.Store.Buy(Product, payload).Receipt));
        Server.Ask<UserShopDto.UserShopInfo>("user_shop_buy", ("shop_id", "102"), ("request_type_id", "4"), ("receipt", receipt));

        var purchase = Server.Ask<UserProfileDto.UserPaymentLog>("user_payment_log").payment_list.Single();
        // Single above also proves that one purchase leaves exactly one entry.
        Assert.Equal((PaymentPlaces.Store, "600", ShopCatalogue.Find("102").Name), (purchase.platform_name, purchase.money, purchase.item_name));
    }

    [Fact]
    public void The_card_counts_what_the_player_owns_and_the_icon_takes_only_an_owned_unit()
    {
        var player = Server.Player();
        var card = Server.Ask<UserProfileDto.UserProfileInfo>("user_profile", ("debug", "0"));
        Assert.Equal(($"{player.Units.Count}", $"{player.Gear.Count}", "3"), (card.unit_count, card.weapon_count, card.login_bonus.bonus_type_id));

        // The last owned unit is chosen, and the icon request must store its id as HomeUnitId.
        var unit = player.Units[^1].Id;
        Server.Ask<ApiCommonDto.BaseInfo>("user_profile_icon", ("unit_id", unit));
        Assert.Equal(unit, Server.Player().HomeUnitId);
        Assert.Throws<Refusal>(() => Server.Ask<ApiCommonDto.BaseInfo>("user_profile_icon", ("unit_id", "9999999")));
    }

    [Fact]
    public void Every_help_group_has_pages_with_text()
    {
        var groups = Server.Ask<UserHelpDto.UserHelpInfo>("user_help").help_group_list;
        Assert.Equal(HelpBook.Chapters.Count, groups.Count);
        Assert.All(groups, group => Assert.All(group.help_list, page => Assert.True(page.title != "" && page.detail_text.Length > 40)));
        // The page total equals the number of distinct ids only if no help_id repeats, within a
        // group or across groups.
        Assert.Equal(groups.Sum(group => group.help_list.Count), groups.SelectMany(group => group.help_list).Select(page => page.help_id).Distinct().Count());
    }
}
