/*
 * Plays through purchases in the shop, which shares its scene with the gacha, and checks the
 * screen against the server's own state. A test arranges the player, enters at a shop group or a
 * gacha, taps an article, and waits for the answer before it reads balances, stock and the
 * requests sent. Three ways to pay are covered: exchange for items or core, the platform's payment
 * page with its points, and the store sheet with its receipts. For the store, the pending list
 * shows whether a purchase has been confirmed.
 */
using Brevane.Desktop;

namespace Brevane.Tests;

public sealed class ShopJourney : Journey
{
    const string Star = "奥義の極星";

    /// <summary>
    /// The scene takes its view and shop group from static fields of ApiCommonDto, so they are set
    /// in the callback handed to Enter.
    /// </summary>
    void EnterShop(string groupId, Action<Player>? arrange = null) => Enter(SceneName.SCENE_GACHA, arrange, () =>
    {
        ApiCommonDto.gachaViewType = GachaViewType.Shop;
        ApiCommonDto._shopGroupId = groupId;
    });

    [Fact]
    public void An_article_is_exchanged_until_it_is_sold_out()
    {
        EnterShop("3");
        WaitFor("■ 工房交換所");
        Shoot("shop/swap");

        Tap(Star);
        WaitFor("※1回に交換できる上限は2個です。");
        // Raises the amount from one to the limit of two, so a single exchange uses up the whole
        // stock.
        Tap("Increase");
        Shoot("shop/exchange");
        Tap(ShopExecView.Exchange);
        Answer(UserShopBuyApi.Done);
        Settle();
        Assert.True(Sees("残り 0/2"));
        Assert.Equal((10, 3), (Server.Player().Items[ItemRoster.SwapMedal], Server.Player().Items[ItemRoster.GreatLimitStar]));
        Shoot("shop/sold_out");

        Assert.False(CanTap(Star));
        // The whole list is compared in order, so a second purchase request would fail the test as
        // well.
        Assert.Equal(["user_device", "user_shop", "user_shop_buy"], Sent);
    }

    [Fact]
    public void Core_bought_on_the_payment_page_raises_the_header_once()
    {
        Server.Platform.Upgrade();
        // With 100 free and no paid core, a purchase of 300 must bring the header to 400; counted
        // twice it would show 700.
        Enter(SceneName.SCENE_GACHA, player => (player.FreeCore, player.PaidCore) = (100, 0), () =>
        {
            ApiCommonDto.gachaViewType = GachaViewType.Gacha;
            ApiCommonDto._gachaGroupId = GachaCatalogue.Premium;
        });
        // The draw costs more than the 100 core in hand, so its dialog offers the way to the shop.
        Tap(Shown<GachaButton>().First(button => button.Node.IsShown));
        WaitFor(GachaExecView.ToShop);
        Shoot("shop/run_short");
        Tap(GachaExecView.ToShop);
        WaitFor("■ CORE購入");
        Shoot("shop/core");

        Tap("有償 CORE×300");
        WaitFor("600 pt");
        Shoot("shop/payment_page");
        Tap("購入する");
        Answer(UserShopBuyApi.Done);
        Settle();

        Assert.True(Sees("400"));
        Assert.Equal((300, 3000 - 600), (Server.Player().PaidCore, Server.Platform.Account.Points));
        // Requests before the first user_shop belong to the gacha view and are dropped. Two
        // user_shop requests must remain and no user_shop_buy, unlike the medal exchange.
        Assert.Equal(["user_shop", "user_shop"], Sent.SkipWhile(name => name != "user_shop"));
        Shoot("shop/core_bought");
    }

    [Fact]
    public void An_article_priced_in_core_leads_to_the_core_tab()
    {
        // The article costs 30, so 20 core leaves the dialog at "20 / 30" with the exchange button
        // dead and the shortcut as the way on.
        EnterShop("2", player => player.FreeCore = 20);
        WaitFor("■ アイテム");
        Tap("ブースター");
        WaitFor("20 / 30");
        Shoot("shop/exchange_short");
        Assert.False(CanTap(ShopExecView.Exchange));
        Tap("CoreShortcut");
        WaitFor("■ CORE購入");
    }

    [Fact]
    public void A_cancelled_payment_changes_nothing_and_says_nothing()
    {
        Server.Platform.Upgrade();
        EnterShop("2");
        WaitFor("■ アイテム");

        Tap("SR以上確定チケット");
        WaitFor("360 pt");
        Tap(Kit.Cancel);
        // Gives a late popup or request time to appear, so that the checks below can rule it out.
        Settle();

        Assert.Null(PopupMessage);
        Assert.Equal((3000, 0), (Server.Platform.Account.Points, Server.Player().ShopBought.Count));
        Assert.Equal(["user_device", "user_shop"], Sent);
        Assert.True(CanTap("SR以上確定チケット"));
    }

    [Fact]
    public void A_store_purchase_is_confirmed_once_the_server_has_its_receipt()
    {
        // Set before the scene is entered, so that the shop comes up with store prices in yen.
        Edition = SubPlatformType.Google;
        EnterShop("1");
        WaitFor("■ CORE購入");
        Assert.True(Sees("¥1800"));
        Shoot("shop/store_edition", 3);

        Tap("はじめてのCOREパック");
        WaitFor(StoreSheet.Title);
        Shoot("shop/store_sheet");
        Tap(StoreSheet.Buy);
        Answer(UserShopBuyApi.Done);
        Settle();

        Assert.True(Sees("4500") && Sees("残り 0/1"));
        Assert.Equal(1500, Server.Player().PaidCore);
        // Nothing pending means that the store was told of the delivery.
        Assert.Empty(Server.Store.Pending);
        Assert.Equal("4", Server.Requests.Last()["request_type_id"]);
    }

    [Fact]
    public void A_store_purchase_whose_answer_was_lost_is_sent_again_and_counted_once()
    {
        Edition = SubPlatformType.Google;
        // Starting from no paid core makes the balance read later equal to one purchase, which the
        // final check doubles.
        EnterShop("1", player => player.PaidCore = 0);
        WaitFor("■ CORE購入");
        // The server carries out the purchase, but its reply never arrives, however often the
        // request is sent.
        Server.Faults.Add(ApiConstants.API_USER_SHOP_BUY, Fault.LostReply, FaultPlan.Always);
        Tap("¥120");
        WaitFor(StoreSheet.Title);
        Tap(StoreSheet.Buy);
        Answer(EndpointFaults.CommunicationFailure);
        Server.Faults.Clear();
        Settle();
        var paid = Server.Player().PaidCore;
        // The two sides now disagree: the server has credited the core, while the store still
        // holds the receipt.
        Assert.True(paid > 0 && Server.Store.Pending.Count == 1, $"{paid} paid core, {Server.Store.Pending.Count} pending");

        // The next tap sends the receipt that the store still holds, which the server has honoured already.
        Tap("¥120");
        Answer("この購入はすでに反映されています");
        Settle();
        // An unchanged balance shows that the repeated receipt was not credited again, and the
        // empty list that it is now confirmed.
        Assert.Equal(paid, Server.Player().PaidCore);
        Assert.Empty(Server.Store.Pending);

        // The one after it buys again.
        Tap("¥120");
        WaitFor(StoreSheet.Title);
        Tap(StoreSheet.Buy);
        Answer(UserShopBuyApi.Done);
        Settle();
        Assert.Equal(2 * paid, Server.Player().PaidCore);
        Assert.Empty(Server.Store.Pending);
    }
}
