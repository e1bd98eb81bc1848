namespace Brevane.Game;

public enum PurchaseProcessingResult
{
    Complete,

    /// <summary>The store keeps the purchase, and delivers it again, until it is confirmed.</summary>
    Pending,
}

/// <summary>Whoever the store reports to, on the main thread.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(string error);

    PurchaseProcessingResult ProcessPurchase(StoreProduct purchasedProduct);

    void OnPurchaseFailed(StoreProduct? product, string failureReason);

    void OnInitialized(IStoreController controller, IExtensionProvider extensions);
}

public interface IStoreController
{
    IReadOnlyList<StoreProduct> products { get; }

    void InitiatePurchase(StoreProduct product, string payload);

    void ConfirmPendingPurchase(StoreProduct product);
}

public interface IExtensionProvider
{
    /// <summary>Asks the store for the purchases that were made on another device; only Apple's store has this.</summary>
    void RestoreTransactions(Action<bool> completed);
}
