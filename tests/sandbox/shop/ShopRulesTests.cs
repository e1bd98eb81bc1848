/*
 * Buys articles from a sandbox server's shop by request and checks the replies, the refusals and
 * what the player then holds. Buy and Pay both send user_shop_buy: Buy with a count and request
 * type 0, Pay with a store receipt and request type 4. Article and Row then pick one shop row out
 * of the reply. A refusal reaches the test as a thrown Refusal, whose message or code is compared.
 */
using static Brevane.Game.UserShopDto;

namespace Brevane.Tests;

public sealed class ShopRulesTests : SandboxTest
{
    const string GreatLimitStar = "301";
    const string FirstCorePack = "104";

    [Fact]
    public void An_article_is_exchanged_until_it_is_sold_out()
    {
        var first = Buy(GreatLimitStar, 1);
        Assert.Equal(("30", "残り 1/2", 1, 0), Row(first, GreatLimitStar));
        // Two are more than the one left. The refusal takes no medals, since the next single
        // purchase still goes from 30 to 10.
        Assert.Throws<Refusal>(() => Buy(GreatLimitStar, 2));

        var last = Buy(GreatLimitStar, 1);
        Assert.Equal(("10", "残り 0/2", 0, 1), Row(last, GreatLimitStar));
        Assert.Equal("購入上限に達しています", Assert.Throws<Refusal>(() => Buy(GreatLimitStar, 1)).Message);

        var player = Server.Player();
        Assert.Equal((10, 3), (player.Items[ItemRoster.SwapMedal], player.Items[ItemRoster.GreatLimitStar]));
    }

    [Fact]
    public void Each_row_counts_the_goods_held_not_what_pays_for_them()
    {
        // The five amounts all differ, so a row that counted the wrong goods would show it.
        Server.Edit(player =>
        {
            (player.FreeCore, player.PaidCore) = (3000, 0);
            player.Items[ItemRoster.FullApPotion] = 2;
            player.Items[ItemRoster.Booster] = 5;
            player.Items[ItemRoster.GachaTicket] = 0;
            player.Items[ItemRoster.LimitStar] = 7;
            player.Items[ItemRoster.GoldIngot] = 1;
        });
        var before = Server.Ask<UserShopInfo>("user_shop");
        Assert.Equal(["所持数 2", "所持数 5", "所持数 0", "所持数 7", "所持数 1", "有償購入"],
            new[] { "201", "202", "203", "302", "303", "102" }.Select(shopId => Article(before, shopId).buy_info));
        Assert.Equal("3000", Article(before, "202").item_count);

        // Three at 30 cores each take 3000 to 2910, and the boosters go from 5 to 8. Row 201 is
        // paid from the same cores, so its balance falls too while its own count stays at 2.
        var after = Buy("202", 3);
        Assert.Equal(("所持数 8", "2910"), (Article(after, "202").buy_info, Article(after, "202").item_count));
        Assert.Equal(("所持数 2", "2910"), (Article(after, "201").buy_info, Article(after, "201").item_count));
    }

    /// <summary>
    /// Code 9999 covers a count of 0 or 11, a core pack asked for without a store payment, and
    /// request type 3 on an article that sells for cores. Article 401 and the id 999 are refused
    /// with codes of their own.
    /// </summary>
    [Theory]
    [InlineData("401", "1", "0", "1000")]
    [InlineData("201", "0", "0", "9999")]
    [InlineData("201", "11", "0", "9999")]
    [InlineData(FirstCorePack, "1", "0", "9999")]
    [InlineData("201", "1", "3", "9999")]
    [InlineData("999", "1", "0", "10000")]
    public void What_cannot_be_paid_for_is_refused_and_changes_nothing(string shopId, string count, string requestType, string code)
    {
        var before = Server.Player();

        var refusal = Assert.Throws<Refusal>(() => Server.Ask<UserShopInfo>("user_shop_buy",
            ("shop_id", shopId), ("buy_count", count), ("request_type_id", requestType)));

        var after = Server.Player();
        Assert.Equal(code, refusal.Code);
        Assert.Equal((before.FreeCore, before.PaidCore, before.ShopBought.Count), (after.FreeCore, after.PaidCore, after.ShopBought.Count));
    }

    [Fact]
    public void A_store_receipt_is_honoured_once_and_only_for_its_buyer_and_product()
    {
        var userId = Server.Player().UserId;
        var purchase = Server.Store.Buy("brevane.core.first", Payload(userId, "brevane.core.first"));
        var receipt = Json.Write(PomixIapHelper.Receipt.From(purchase.Receipt));

        var reply = Pay(FirstCorePack, receipt);
        Assert.Equal((1500, 1), (Server.Player().PaidCore, Article(reply, FirstCorePack).limit_flag));
        Assert.Equal("この購入はすでに反映されています", Assert.Throws<Refusal>(() => Pay(FirstCorePack, receipt)).Message);

        // The first receipt comes from a real store purchase, but its payload names another buyer.
        // The second is the spent receipt with its product id swapped, and the third has no
        // content. After all three the paid cores still stand at the first pack's 1500.
        var forOther = Server.Store.Buy("brevane.core.60", Payload("another", "brevane.core.60"));
        var forged = receipt.Replace("brevane.core.first", "brevane.core.60");
        foreach (var refused in new[] { Json.Write(PomixIapHelper.Receipt.From(forOther.Receipt)), forged, "{}" })
            Assert.Equal("9999", Assert.Throws<Refusal>(() => Pay("101", refused)).Code);
        Assert.Equal(1500, Server.Player().PaidCore);
    }

    [Fact]
    public void A_platform_payment_finds_only_articles_of_its_kind()
    {
        Server.Transact(call =>
        {
            // The granted cores are read from this player, so it has to be set before the offer is
            // looked up and granted.
            call.Player = call.Data.Players.Single();
            var goods = new ShopPaidGoods();
            Assert.Null(goods.Find(call, PayItemType.ShopItem, "101"));
            Assert.Null(goods.Find(call, PayItemType.Money, "204"));
            Assert.Null(goods.Find(call, PayItemType.Money, "201"));
            var offer = goods.Find(call, PayItemType.Money, "102")!;
            offer.Grant!();
            Assert.Equal((600, 300), (offer.Price, call.Player.PaidCore));
            return offer;
        });
    }

    /// <summary>
    /// Encrypted with the server's own key, so that the server can read back which user and product
    /// the purchase was made for.
    /// </summary>
    string Payload(string userId, string productId) => AES256Cipher.AES_encrypt(userId + ":" + productId, Server.Keys.AesKey);

    UserShopInfo Buy(string shopId, int count) =>
        Server.Ask<UserShopInfo>("user_shop_buy", ("shop_id", shopId), ("buy_count", $"{count}"), ("request_type_id", "0"));

    UserShopInfo Pay(string shopId, string receipt) =>
        Server.Ask<UserShopInfo>("user_shop_buy", ("shop_id", shopId), ("request_type_id", "4"), ("receipt", receipt));

    static ShopInfo Article(UserShopInfo shop, string shopId) => shop.shop_list.Single(article => article.shop_id == shopId);

    /// <summary>
    /// The var pattern matches whatever Article gives, so the default branch is not reached; it
    /// only lets one expression name the article.
    /// </summary>
    static (string, string, int, int) Row(UserShopInfo shop, string shopId) =>
        Article(shop, shopId) is var article ? (article.item_count, article.limit_info, article.max_buy_count, article.limit_flag) : default;
}
