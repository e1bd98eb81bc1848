/*
 * Runs purchases, profile look-ups and text inspections through QetoApiHelper against the
 * sandbox's platform and game server. The helper's calls return no result themselves: each is
 * followed by Result, which waits for the helper's status and resets it. The class is also the
 * seller, as its IPaidGoods is put at the head of the callback route's goods. Books sets the
 * platform's points, the player's core and the reported spending side by side, starting at 3000, 0
 * and 0, so a charge without its grant shows at once.
 */
using System.Net;
using Brevane.Desktop;
using Brevane.Game.PlatformSdk;

namespace Brevane.Tests;

public sealed class QetoApiHelperTests : PlatformTest, IPaidGoods
{
    readonly QetoApiHelper helper;
    /// <summary>
    /// Tests may change this item freely, since xUnit builds a new instance of the class for each
    /// test case.
    /// </summary>
    readonly QetoEntity.PaymentItemInfo item = new()
    {
        itemId = "10",
        itemTypeId = (int)PayItemType.Money,
        itemName = "コア 60個",
        description = "ガチャやスタミナ回復に使える、空の結晶です。",
        point = "300",
        quantity = 1,
    };

    public QetoApiHelperTests()
    {
        helper = new Node().Keep().Add<QetoApiHelper>();
        SdkPlugin.Initialize();
        Platform.Upgrade();
        // The player is tied to the platform's own Uiid and starts without core, so that a grant
        // shows as exactly 60.
        HttpManager._userId = Sandbox.AddPlayer(Platform.Uiid, player => player.PaidCore = 0);
        Sandbox.Routes<PaymentCallbackRoutes>().Goods.Insert(0, this);
    }

    (int Points, int Core, double Reported) Books => (Platform.Account.Points, Sandbox.Player().PaidCore, Runtime.Get<SpendMeter>().Total);

    /// <summary>
    /// Null means that nothing is sold under the id. A draw costs the same 300 but has no grant
    /// action; it shows up as "10" in the player's DrawCredits instead of as core.
    /// </summary>
    PaidOffer? IPaidGoods.Find(Call call, PayItemType type, string itemId) => itemId != "10"
        ? null
        : new PaidOffer(300, type == PayItemType.GachaItem ? null : () => call.Player.PaidCore += 60);

    [Fact]
    public void A_profile_without_an_entry_is_a_failure_that_keeps_the_last_one()
    {
        helper.GetPersonId();
        Assert.True(Result());

        Sandbox.Faults.AddForPath("people", Fault.Body("{}"));
        helper.GetPersonId();
        Assert.False(Result());
        // The second reply has no entry, so the nickname can only come from the first call.
        Assert.Equal(Platform.Account.Nickname, helper.person!.nickname);
    }

    [Fact]
    public void Only_an_accepted_text_gets_an_id()
    {
        helper.PostInspectionApi("こんにちは");
        // The tuple is evaluated from left to right, so Result has waited for the reply before
        // _textId is read.
        Assert.Equal((true, "1"), (Result(), helper._textId));
        helper.PutInspectionApi("こんばんは", "1");
        Assert.True(Result());

        // The refused reply does carry a textId, 2, yet _textId must end up empty instead of
        // taking it or keeping the earlier "1".
        Sandbox.Faults.AddForPath("inspection", Fault.Body("""{"entry":{"textId":2,"status":"3"}}"""));
        helper.PostInspectionApi("だめ");
        Assert.Equal((false, ""), (Result(), helper._textId));
        helper.PostInspectionApi("");
        Assert.False(Result());
    }

    [Fact]
    public void Buying_charges_and_grants_once_even_when_replies_are_lost()
    {
        // One reply is lost on the way from the platform and one from the game server. Both
        // requests have already taken effect by then, so a repeat must not charge or grant again.
        Sandbox.Faults.AddForPath("payment/@me", Fault.LostReply);
        Sandbox.Faults.AddForPath("payment_callback", Fault.LostReply);

        helper.PaymentApi(item);
        Inspect("payment");
        Tap("購入する");

        Assert.True(Result());
        Assert.Equal((2700, 60, 300), Books);
        var order = Json.Read<Payment>(Platform.Requests.Last().Body);
        Assert.Equal($"{Sandbox.Origin}/app_brevane/qeto_api/payment_callback/{HttpManager._userId}/10/1/3/1.0.0", order.callbackUrl);
        Assert.Equal($"{Sandbox.Origin}/app_brevane/qeto_api/payment_finish/{HttpManager._userId}", order.finishPageUrl);
        Assert.Equivalent(new { itemId = "1-10", unitPrice = 300, quantity = 1 }, Assert.Single(order.paymentItems));
    }

    [Fact]
    public void A_payment_whose_every_notice_went_unanswered_after_the_grant_is_told_as_paid()
    {
        // Here no repeat is ever answered, unlike above, so the outcome has to be found without a
        // reply to the notice.
        Sandbox.Faults.AddForPath("payment_callback", Fault.LostReply, FaultPlan.Always);

        helper.PaymentApi(item);
        Tap("購入する");

        Assert.True(Result());
        Assert.Equal((2700, 60, 300), Books);
    }

    [Fact]
    public void A_guest_is_offered_the_upgrade_once_and_then_pays_for_a_draw()
    {
        Platform.Edit(account => account.IsGuest = true);
        item.itemTypeId = (int)PayItemType.GachaItem;

        helper.PaymentApi(item);
        // The guest's attempt ends as a failure after one request, with no order made. Accepting
        // the upgrade does not resume it, so PaymentApi is called again below.
        Assert.False(Result());
        Assert.Single(Platform.Requests);
        Inspect("upgrade");
        Tap("登録する");
        helper.PaymentApi(item);
        Tap("購入する");

        Assert.True(Result());
        Assert.Equal((2700, 0, 300), Books);
        Assert.Equal(["10"], Sandbox.Player().DrawCredits);
    }

    [Theory]
    [InlineData("cancelled", 3000)]
    [InlineData("too_few_points", 299)]
    [InlineData("wrong_price", 3000)]
    [InlineData("unknown_item", 3000)]
    [InlineData("another_player", 3000)]
    [InlineData("server_down", 3000)]
    public void A_payment_that_does_not_go_through_costs_nothing(string trouble, int points)
    {
        // Each trouble breaks one thing: 299 is one point short of the price, a point of "1"
        // differs from the offered 300, "nothing" gets null from Find, and "QETO-1" is a player
        // with another Uiid than the platform's.
        Platform.Edit(account => account.Points = points);
        item.point = trouble == "wrong_price" ? "1" : item.point;
        item.itemId = trouble == "unknown_item" ? "nothing" : item.itemId;
        if (trouble == "another_player")
            HttpManager._userId = Sandbox.AddPlayer("QETO-1", player => player.PaidCore = 0);
        if (trouble == "server_down")
            Sandbox.Faults.AddForPath("payment_callback", Fault.Status(500), FaultPlan.Always);

        helper.PaymentApi(item);
        if (trouble != "cancelled")
            Tap("購入する");
        Inspect("payment_" + trouble);
        Assert.Equal(trouble == "too_few_points", Shows("ポイントが不足しています"));
        // Even after a failed purchase the page stays until it is cancelled, and only then is
        // there a result to read.
        Tap(Kit.Cancel);

        Assert.False(Result());
        Assert.Equal((points, 0, 0), Books);
    }

    [Theory]
    [InlineData("free", null)]
    [InlineData("300", "{}")]
    [InlineData("300", """{"entry":{"paymentId":1}}""")]
    public void An_order_that_cannot_be_made_or_opened_still_ends(string point, string? reply)
    {
        // "free" is not a number, so no order can be made from it; the other two rows get replies
        // without a transactionUrl to open.
        item.point = point;
        if (reply != null)
            Sandbox.Faults.AddForPath("payment", Fault.Body(reply));

        helper.PaymentApi(item);

        Assert.False(Result());
        Assert.Null(Scenes.Find("Portal"));
    }

    [Fact]
    public void The_page_takes_only_its_own_address_and_the_server_only_the_platforms_notice()
    {
        Sandbox.Faults.AddForPath("payment", Fault.Body("""{"entry":{"transactionUrl":"https://elsewhere.test/pay"}}"""));
        helper.PaymentApi(item);
        Tap(Kit.Close);
        Assert.False(Result());

        // Player, item, price and quantity all fit the goods, and the game's own consumer key
        // signs the notice. The callback still answers 401 and the books stay as they were.
        var notice = Json.Write(new PaymentNotice("forged", Platform.Account.UserId, "1-10", 300, 1));
        var forgery = CoreApi.RawRequestAsObservable(
            "POST", $"{Sandbox.Origin}{PaymentCallbackRoutes.CallbackPath}{HttpManager._userId}/10/1/3/1.0.0", null, null,
            NetUtility.StringToAscii(notice), OAuthKind.TwoLegged, new(Sandbox.Keys.ConsumerKey, Sandbox.Keys.ConsumerSecret), null);
        Assert.Equal(HttpStatusCode.Unauthorized, Assert.Throws<HttpException>(() => Await(forgery)).StatusCode);
        Assert.Equal((3000, 0, 0), Books);
    }

    /// <summary>
    /// Waits for one call to finish and sets the status back, so that the next wait cannot take the
    /// old result for a new one. Call it once for each request, since a second call would find no
    /// result to read.
    /// </summary>
    bool Result()
    {
        StepUntil(() => helper._apiConnection == QetoApiHelper.ApiStatus.Result);
        helper._apiConnection = QetoApiHelper.ApiStatus.NoConection;
        return helper._apiResult;
    }
}
