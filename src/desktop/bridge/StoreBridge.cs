/*
 * Stands between the game's store calls and the sandbox's StoreService. Call returns null for each
 * method it knows, and results go to the receiver as messages. A purchase is first put to the
 * player by StoreSheet, then bought and announced with OnPurchased, or refused with
 * OnPurchaseFailed. The game answers a delivery with confirm; until then the purchase is delivered
 * again at the next initialize.
 */
namespace Brevane.Desktop;

/// <summary>What a desktop has in place of a phone's app store: the sandbox's store, with a sheet that asks before each purchase.</summary>
public sealed class StoreBridge(SandboxServer server, string receiver) : INativeObject
{
    StoreService Store => server.Store;

    public static void Register(SandboxServer server) =>
        Runtime.Get<NativeClasses>().Constructors[NativeStore.NativeClass] = arguments => new StoreBridge(server, (string)arguments[0]!);

    public object? Call(string method, params object?[] arguments)
    {
        switch (method, arguments)
        {
            case ("initialize", [string productIds]):
                // A list that cannot be read counts as empty, so the game still gets its
                // OnInitialized.
                Initialize(Json.TryRead<List<string>>(productIds, out var ids) ? ids : []);
                break;
            case ("purchase", [string productId, string payload]):
                // An id outside the catalogue gives null, which the sheet shows as an empty name
                // and a price of 0.
                StoreSheet.Ask(StoreService.Catalogue.FirstOrDefault(product => product.ProductId == productId),
                    () => Purchased(Store.Buy(productId, payload)), () => Failed(productId));
                break;
            case ("confirm", [string productId, string orderId]):
                Store.Confirm(productId, orderId);
                break;
            case ("restore", []):
                // Only reports completion; unconfirmed purchases are delivered by Initialize.
                Native.Send(receiver, "OnRestored", "true");
                break;
            default:
                throw new MissingMethodException(NativeStore.NativeClass, method);
        }
        return null;
    }

    /// <summary>Lists the products, then delivers again each purchase that the game has not confirmed.</summary>
    void Initialize(List<string> productIds)
    {
        var products = Store.Listing(productIds).Select(product => new StoreProduct
        {
            id = product.ProductId,
            availableToPurchase = true,
            localizedPrice = product.Yen,
            isoCurrencyCode = StoreService.Currency,
        });
        // The listing goes out before the deliveries, so the game knows its products when a
        // purchase arrives.
        Native.Send(receiver, "OnInitialized", Json.Write(products.ToList()));
        // Pending purchases of products that the game did not ask for are passed over.
        foreach (var purchase in Store.Pending.Where(purchase => productIds.Contains(purchase.ProductId)))
            Purchased(purchase);
    }

    void Purchased(StorePurchase purchase) => Native.Send(receiver, "OnPurchased", Json.Write(new NativeStore.StorePurchase
    {
        productId = purchase.ProductId,
        transactionID = purchase.OrderId,
        receipt = purchase.Receipt,
    }));

    void Failed(string productId) =>
        Native.Send(receiver, "OnPurchaseFailed", Json.Write(new NativeStore.StorePurchase { productId = productId, reason = StoreService.Cancelled }));
}
