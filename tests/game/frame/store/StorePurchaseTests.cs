/*
 * Follows a shop purchase from the request through the store to the server and back. The
 * constructor joins the purchase helper to a fake store, which records what was started and
 * confirmed, and collects the helper's callbacks in answers. A test calls Deliver to act as the
 * store reporting a purchase, and then posts the receipt to the test server. The rule under test
 * is that a purchase stays pending in the store until the server has given a definite reply to its
 * receipt.
 */
namespace Brevane.Tests;

public sealed class StorePurchaseTests : TransportTest
{
    readonly FakeStore store = new();
    readonly PomixIapHelper helper;
    /// <summary>
    /// Holds one entry for each callback, in order. The price is null when the helper passes no
    /// product information.
    /// </summary>
    readonly List<(bool Result, string Error, string StoreId, string Receipt, int? Price)> answers = [];

    public StorePurchaseTests()
    {
        Game.Provide(Settings.Current with { Edition = SubPlatformType.Google });
        helper = new Node("PomixIapHelper").Keep().Add<PomixIapHelper>();
        helper.OnInitialized(store, store);
        helper.OnPurchaseSuccess += (result, error, storeId, receipt, info) => answers.Add((result, error, storeId, receipt, info?.priceInLocalCurrency));
    }

    /// <summary>
    /// The first payload is JSON inside JSON: the purchase is unpacked from it, its number 123
    /// becomes the text "123", and missing fields become empty. The Apple receipt keeps its payload
    /// unopened, and an unknown store leaves only the transaction id.
    /// </summary>
    [Theory]
    [InlineData("GooglePlay", "T", "{\\\"json\\\":\\\"{\\\\\\\"orderId\\\\\\\":\\\\\\\"O\\\\\\\",\\\\\\\"purchaseTime\\\\\\\":123,\\\\\\\"purchaseState\\\\\\\":0,\\\\\\\"developerPayload\\\\\\\":\\\\\\\"D\\\\\\\"}\\\",\\\"signature\\\":\\\"S\\\"}",
        "{\"orderId\":\"O\",\"packageName\":\"\",\"productId\":\"\",\"purchaseTime\":\"123\",\"purchaseState\":\"0\",\"developerPayload\":\"D\",\"purchaseToken\":\"\"}", "S", "D")]
    [InlineData("AppleAppStore", "T", "apple-payload", "", "", "")]
    [InlineData("Other", "T", "ignored", "", "", "")]
    public void A_receipt_keeps_what_its_store_gives(string storeName, string transaction, string payload, string json, string signature, string developer)
    {
        var text = $"{{\"Store\":\"{storeName}\",\"TransactionID\":\"{transaction}\",\"Payload\":\"{payload}\"}}";
        var receipt = PomixIapHelper.Receipt.From(text);
        // Reading the text once removes one level of escaping, which gives the payload as the
        // receipt should hold it.
        var kept = storeName == "Other" ? "" : Json.Read<Dictionary<string, string>>(text)["Payload"];
        Assert.Equal((transaction, kept, json, signature, developer),
            (receipt.transactionID, receipt.payload, receipt.json, receipt.signature, receipt.developerPayload));
    }

    [Fact]
    public void A_purchase_is_answered_in_the_gacha_scene_and_stays_pending_until_the_server_has_its_receipt()
    {
        Enter(SceneName.SCENE_GACHA);
        helper.BuyProductID("brevane.core.60", "payload");
        Assert.Equal(("brevane.core.60", "payload"), store.Started.Single());

        store.Deliver(helper, "brevane.core.60");
        var answer = answers[0];
        // The price of 120.99 reaches the listener as the whole number 120.
        Assert.Equal((true, "", "brevane.core.60", 120), (answer.Result, answer.Error, answer.StoreId, answer.Price));
        Assert.Equal("{\"transactionID\":\"order-1\",\"payload\":\"\",\"json\":\"\",\"signature\":\"\",\"developerPayload\":\"\"}", answer.Receipt);

        Server.Faults.Add("user_shop_buy", Fault.LostReply);
        Endpoint<UserShopBuyApi>().PostData("101", 4, answer.Receipt, null);
        // The exchange may have been made: the popup says so, and its OK loads the scene again.
        Answer(EndpointApi<UserShopBuyApi>.UncertainFailure);
        WaitUntilUsable();
        // A successful exchange without a receipt must not confirm the purchase that is still
        // pending.
        Endpoint<UserShopBuyApi>().PostDataMulti("201", 1, 0, "", null);
        Answer(UserShopBuyApi.Done);
        WaitUntilUsable();
        Assert.Empty(store.Confirmed);

        helper.BuyProductID("brevane.core.60", "payload");
        Assert.Single(store.Started);
        // Asking for the product again starts no second purchase. The pending one is reported
        // again with the same receipt.
        Assert.Equal(answers[0], answers[1]);

        // The same receipt is sent again. This time the server replies that it could not verify
        // it, and that reply is definite, so the purchase is confirmed and the product id cleared.
        Endpoint<UserShopBuyApi>().PostData("101", 4, answer.Receipt, null);
        Answer("レシートを確認できませんでした");
        Assert.Equal(["brevane.core.60"], store.Confirmed);
        Assert.Equal("", helper._productId);
    }

    [Fact]
    public void Failures_reach_the_listener_at_once_or_with_the_stores_reason()
    {
        helper.BuyProductID("unlisted", "payload");
        helper.OnPurchaseFailed(null, "PaymentDeclined");
        // At home a delivered purchase gets no answer and stays pending, and the two confirmations
        // after it reach the store with nothing.
        Enter(SceneName.SCENE_HOME);
        store.Deliver(helper, "brevane.core.60");
        helper.ConfirmPendingPurchase();
        helper.ConfirmPendingPurchase();

        Assert.Equal([(false, "", "", "", null), (false, "PaymentDeclined", "", "", null)], answers);
        Assert.Empty(store.Started);
        Assert.Empty(store.Confirmed);
    }

    sealed class FakeStore : IStoreController, IExtensionProvider
    {
        public List<(string, string)> Started { get; } = [];
        public List<string> Confirmed { get; } = [];

        public IReadOnlyList<StoreProduct> products { get; } =
            [new() { id = "brevane.core.60", availableToPurchase = true, localizedPrice = 120.99m, isoCurrencyCode = "JPY" }];

        public void InitiatePurchase(StoreProduct product, string payload) => Started.Add((product.id, payload));

        public void ConfirmPendingPurchase(StoreProduct product) => Confirmed.Add(product.id);

        public void RestoreTransactions(Action<bool> completed) => completed(true);

        /// <summary>
        /// Sets a receipt on the shared product and hands it to the helper. The store name "Test"
        /// is not a known one, so only the transaction id survives in the receipt. Each delivery
        /// also checks that the helper leaves the purchase pending, and an unlisted id throws.
        /// </summary>
        public void Deliver(PomixIapHelper helper, string productId)
        {
            var product = products.Single(product => product.id == productId);
            product.receipt = "{\"Store\":\"Test\",\"TransactionID\":\"order-1\"}";
            Assert.Equal(PurchaseProcessingResult.Pending, helper.ProcessPurchase(product));
        }
    }
}
