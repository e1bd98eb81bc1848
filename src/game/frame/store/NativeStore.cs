/*
 * Passes store requests to a native client by method name and turns the messages that come back
 * into listener calls. Initialize creates the client and remembers the listener; the OnInitialized
 * message then fills the list in which purchases are looked up. Until the client exists, purchase
 * and restore requests go nowhere. An arriving purchase writes its receipt and transaction onto
 * the listed product, and confirming clears both.
 */
namespace Brevane.Game;

/// <summary>
/// The app store, reached through the phone's native bridge. It lives on the store helper's node, where the bridge sends its answers.
/// </summary>
public sealed class NativeStore : Component, IStoreController, IExtensionProvider, INativeReceiver
{
    public const string NativeClass = "com.brevane.billing.StoreClient";

    INativeObject? client;
    IStoreListener? listener;
    /// <summary>
    /// Replaced whole by each OnInitialized message, so Find then returns the new objects and not
    /// those handed out before.
    /// </summary>
    List<StoreProduct> listed = [];
    Action<bool>? restored;

    public IReadOnlyList<StoreProduct> products => listed;

    /// <summary>A second call before the first has been answered asks again.</summary>
    public void Initialize(IStoreListener storeListener, StoreConfiguration configuration)
    {
        listener = storeListener;
        // The client is made once, with this node's name; a repeated call reuses it and only sends
        // the product list again.
        client ??= Native.Create(NativeClass, Node.Name);
        client.Call("initialize", Json.Write(configuration.consumables));
    }

    public void InitiatePurchase(StoreProduct product, string payload) => client?.Call("purchase", product.id, payload);

    public void ConfirmPendingPurchase(StoreProduct product)
    {
        // The transaction id has to be read here, before the next statement clears it.
        client?.Call("confirm", product.id, product.transactionID ?? "");
        (product.receipt, product.transactionID) = (null, null);
    }

    public void RestoreTransactions(Action<bool> completed)
    {
        // Holds one callback: a second restore request replaces the first one's.
        restored = completed;
        client?.Call("restore");
    }

    public void OnNativeMessage(string message, string argument)
    {
        // A message with unreadable JSON, or a purchase of a product that is not listed, matches
        // no case and changes nothing.
        switch (message)
        {
            case "OnInitialized" when Json.TryRead<List<StoreProduct>>(argument, out var found):
                listed = found;
                listener?.OnInitialized(this, this);
                break;
            case "OnInitializeFailed":
                listener?.OnInitializeFailed(argument);
                break;
            case "OnPurchased" when Json.TryRead<StorePurchase>(argument, out var purchase) && Find(purchase.productId) is { } product:
                (product.receipt, product.transactionID) = (purchase.receipt, purchase.transactionID);
                // ProcessPurchase reads the receipt from the product, so it is set before this
                // call. Complete confirms at once; with Pending, or without a listener, the
                // receipt stays on the product until someone confirms it.
                if (listener?.ProcessPurchase(product) == PurchaseProcessingResult.Complete)
                    ConfirmPendingPurchase(product);
                break;
            case "OnPurchaseFailed" when Json.TryRead<StorePurchase>(argument, out var failure):
                // A failure for an unlisted product is still reported, with null as the product.
                listener?.OnPurchaseFailed(Find(failure.productId), failure.reason ?? "Unknown");
                break;
            case "OnRestored":
                restored?.Invoke(argument == "true");
                break;
        }
    }

    StoreProduct? Find(string? productId) => listed.FirstOrDefault(product => product.id == productId);

    /// <summary>What the bridge tells of one purchase.</summary>
    public sealed class StorePurchase
    {
        public string? productId;
        public string? transactionID;
        public string? receipt;
        public string? reason;
    }
}
