namespace Brevane.Game;

/// <summary>
/// The game's side of the app store: registers the products, starts a purchase with its payload, turns the store's receipt into what
/// the game server reads, and confirms a purchase once the server has answered for it. Only the store editions have one.
/// </summary>
public sealed partial class PomixIapHelper : SingletonTarkelFast<PomixIapHelper>, IStoreListener
{
    public const string ResourcePath = "Prefab/Common/PomixIapHelper";

    public delegate void OnPurchaseSuccessDelegate(
        bool result, string errorMsg, string storeId, string receipt, PaymentEntity.PurchaseInfo? purchaseInfo);

    /// <summary>Carries failures as well as successes.</summary>
    public event OnPurchaseSuccessDelegate? OnPurchaseSuccess;

    public IStoreController? m_StoreController;
    public IExtensionProvider? m_StoreExtensionProvider;

    /// <summary>The product of the purchase under way.</summary>
    public string _productId = "";

    public bool IsInitialized() => m_StoreController != null && m_StoreExtensionProvider != null;

    public void InitializePurchasing(List<string> paymentList)
    {
        if (IsInitialized())
            return;
        var configuration = new StoreConfiguration();
        foreach (var productId in paymentList)
            configuration.AddProduct(productId);
        Node.GetOrAdd<NativeStore>().Initialize(this, configuration);
    }

    public void OnInitialized(IStoreController controller, IExtensionProvider extensions) =>
        (m_StoreController, m_StoreExtensionProvider) = (controller, extensions);

    /// <summary>A later <see cref="InitializePurchasing"/> tries again.</summary>
    public void OnInitializeFailed(string error) => Log.Warn("The store could not be set up: " + error);

    public void BuyProductID(string productId, string payload)
    {
        _productId = productId;
        if (IsInitialized() && Product(productId) is { availableToPurchase: true } product)
        {
            // A purchase that the server has not answered for is sent again, not bought again.
            if (product.receipt != null)
                ProcessPurchase(product);
            else
                m_StoreController!.InitiatePurchase(product, payload);
            return;
        }
        OnPurchaseSuccess?.Invoke(false, "", "", "", null);
    }

    /// <summary>
    /// Outside the gacha scene nobody could send the receipt, so the purchase stays with the store, which delivers it again at its
    /// next start; the server honours a receipt once, whenever it comes.
    /// </summary>
    public PurchaseProcessingResult ProcessPurchase(StoreProduct purchasedProduct)
    {
        var receipt = Receipt.From(purchasedProduct.receipt);
        var purchaseInfo = new PaymentEntity.PurchaseInfo
        {
            storeId = purchasedProduct.id,
            isoCurrencySymbol = purchasedProduct.isoCurrencyCode,
            priceInLocalCurrency = (int)decimal.Truncate(purchasedProduct.localizedPrice),
        };
        if (Scenes.Active == SceneName.SCENE_GACHA && OnPurchaseSuccess != null && purchasedProduct.id == _productId)
            OnPurchaseSuccess.Invoke(true, "", purchasedProduct.id, Json.Write(receipt), purchaseInfo);
        return PurchaseProcessingResult.Pending;
    }

    public void OnPurchaseFailed(StoreProduct? product, string failureReason) => OnPurchaseSuccess?.Invoke(false, failureReason, "", "", null);

    /// <summary>Tells the store that the server has the purchase of <see cref="_productId"/>; nothing after a currency purchase.</summary>
    public void ConfirmPendingPurchase()
    {
        if (!IsInitialized())
            return;
        var product = Product(_productId);
        _productId = "";
        if (product != null)
            m_StoreController!.ConfirmPendingPurchase(product);
    }

    /// <summary>Only Apple's store restores purchases.</summary>
    public void RestorePurchases()
    {
        if (IsInitialized() && EnvironmentManager.Edition == SubPlatformType.Apple)
            m_StoreExtensionProvider!.RestoreTransactions(_ => { });
    }

    public void BuyNonConsumable()
    {
        // The game sells nothing that is kept.
    }

    public void BuySubscription()
    {
        // The game sells no subscriptions.
    }

    protected override void OnStart() => Node.Keep();

    StoreProduct? Product(string productId) => m_StoreController?.products.FirstOrDefault(product => product.id == productId);

    [Resource(ResourcePath)]
    static Node Build() => new Node(nameof(PomixIapHelper)).Add<PomixIapHelper>().Node;
}
