/*
 * Checks what a shop purchase sends and what it leaves behind. The first test has the server
 * refuse each request, so only the keys sent matter and no shop is cached. The second loses one
 * reply, then completes another exchange and compares the cached shop with the player held by the
 * server.
 */
namespace Brevane.Tests;

public sealed class ShopEndpointTests : TransportTest
{
    [Theory]
    [InlineData(0, "", 1, "user_shop_buy shop_id=201 buy_count=1 request_type_id=0")]
    [InlineData(2, "", null, "user_shop_buy shop_id=201 request_type_id=2")]
    [InlineData(4, "", null, "user_shop_buy shop_id=201 request_type_id=4")]
    [InlineData(2, "p-1", null, "user_shop_buy shop_id=201 request_type_id=2 payment_id=p-1")]
    [InlineData(4, "{}", 2, "user_shop_buy shop_id=201 buy_count=2 request_type_id=4 receipt={}")]
    [InlineData(3, "p-1", null, "user_shop")]
    public void A_purchase_sends_its_count_and_its_proof_of_payment_only_when_it_has_them(
        int requestType, string paymentId, int? count, string keys)
    {
        // Request type 3 posts to user_shop instead of user_shop_buy, so the fault must be planted
        // there.
        Server.Faults.Add(requestType == 3 ? "user_shop" : "user_shop_buy", Fault.Code("9999", "できません"));
        var endpoint = Endpoint<UserShopBuyApi>();
        if (count is { } buyCount)
            endpoint.PostDataMulti("201", buyCount, requestType, paymentId, null);
        else
            endpoint.PostData("201", requestType, paymentId, null);
        Answer("できません");
        WaitUntilUsable();
        // The proof travels as payment_id for type 2 and as receipt for type 4; an empty one
        // leaves the key out, as a missing count does for buy_count.
        Assert.Equal(keys, OwnKeys(Server.Requests.Single()));
        Assert.Null(ApiCommonDto.userShopInfo);
    }

    [Fact]
    public void An_exchange_replaces_the_shop_and_is_never_sent_twice()
    {
        Server.Faults.Add("user_shop_buy", Fault.LostReply);
        Endpoint<UserShopBuyApi>().PostDataMulti("201", 1, 0, "", null);
        // The exchange may have been made: the popup says so, and its OK loads the scene again.
        Answer(EndpointApi<UserShopBuyApi>.UncertainFailure);
        WaitUntilUsable();
        // A repeated request could buy twice, so a lost reply must not lead to a second send.
        Assert.Single(Sent, "user_shop_buy");

        Endpoint<UserShopBuyApi>().PostDataMulti("202", 2, 0, "", null);
        Answer(UserShopBuyApi.Done);
        WaitUntilUsable();
        var player = Server.Player();
        Assert.Equal("2890", ApiCommonDto.userShopInfo.user_info.free_money);
        Assert.Equal((4, 5, 2890), (player.Items[ItemRoster.FullApPotion], player.Items[ItemRoster.Booster], player.FreeCore));
    }
}
