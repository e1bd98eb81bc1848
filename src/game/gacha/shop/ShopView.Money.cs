/*
 * Carries a real-money purchase from the chosen article to the post that reports it to the server.
 * ExecMoneyPurchase keeps the article in _ShopInfo, where the answers that arrive later find it. A
 * store answers through OnPurchaseSuccess; a host page first gives the coin balance to
 * CallBackConfirmItem, whose dialog can lead on to ShopBuyItem, and then the payment to
 * CallBackBuyItem.
 */
namespace Brevane.Game;

// Articles sold for real money: through the platform's payment page in this edition, through the store in the store editions,
// and through the host page in the browser editions.
public sealed partial class ShopView
{
    public void ExecMoneyPurchase()
    {
        if (!MoneyPurchase.CanBegin(ApiCommonDto._shopId))
            return;
        _ShopInfo = Shop.shop_list.FirstOrDefault(record => record.shop_id == ApiCommonDto._shopId);
        if (_ShopInfo is not { } article)
            return;
        MoneyPurchase.Begin(article.product_id, OnPurchaseSuccess, () => MoneyPurchase.ForShop(article),
            () => MoneyPurchase.ForSarvel(MoneyPurchase.ForShop(article), article.detail_image_url));
    }

    /// <summary>Each purchase gets one answer from the store.</summary>
    public void OnPurchaseSuccess(bool result, string errorMsg, string storeId, string receipt, PaymentEntity.PurchaseInfo? purchaseInfo)
    {
        // Taken off the event first, whatever the result, so that a failed purchase leaves no
        // handler behind for the next one.
        PomixIapHelper.Instance.OnPurchaseSuccess -= OnPurchaseSuccess;
        if (MoneyPurchase.TakeStoreAnswer(result, errorMsg, storeId, receipt, purchaseInfo))
            UserShopBuyApi.Instance.PostData(_ShopInfo!.shop_id, (int)RequestType.IapApi, receipt, purchaseInfo);
    }

    public void IapBuyFaild() => MoneyPurchase.IapBuyFaild();

    public void CallBackConfirmItem(string jsonText)
    {
        CommonLoading.Instance.SetLoadingActive(false);
        var balance = MoneyPurchase.CoinBalance(jsonText);
        if (balance is not { } coins)
        {
            MoneyPurchase.CoinsUnknown();
            return;
        }
        // The article is looked up again by id, so the dialog shows the name and price of the
        // current list; if it has left the list, no dialog opens.
        if (_ShopInfo is { } article && Shop.shop_list.FirstOrDefault(record => record.shop_id == article.shop_id) is { } found)
            MoneyPurchase.ConfirmCoins(coins, found.item_name, found.price, ShopBuyItem, PopupClose);
    }

    /// <summary>The host page carries the payment out and answers through <see cref="CallBackBuyItem"/>.</summary>
    public void ShopBuyItem() => CommonLoading.Instance.SetLoadingActive(true);

    public void CallBackBuyItem(string jsonText)
    {
        if (EnvironmentManager.Edition is not (SubPlatformType.Qeto or SubPlatformType.Sarvel or SubPlatformType.Tolvik))
        {
            MoneyPurchase.IapBuyFaild();
            return;
        }
        if (MoneyPurchase.HostPaymentId(jsonText) is not { } paymentId)
            return;
        // Qeto on mobile posts AdrApi; Qeto elsewhere, Sarvel and Tolvik post JsApi.
        var requestType = EnvironmentManager.Edition == SubPlatformType.Qeto && HttpManager._isMobile ? RequestType.AdrApi : RequestType.JsApi;
        UserShopBuyApi.Instance.PostData(_ShopInfo?.shop_id ?? ApiCommonDto._shopId, (int)requestType, paymentId, null);
    }

    /// <summary>
    /// OnUpdate calls this on every frame; the id posted comes from ApiCommonDto, not from
    /// _ShopInfo.
    /// </summary>
    void TakePaymentResult() => MoneyPurchase.TakePaymentResult(() =>
        UserShopBuyApi.Instance.PostData(ApiCommonDto._shopId, (int)RequestType.AdrApi, "", null));
}
