/*
 * Starts a paid draw and turns the answer of each payment channel into a UserGachaExecApi request.
 * ExecMoneyPurchase begins the purchase; the answer arrives through OnPurchaseSuccess,
 * CallBackPayment or the result that OnUpdate polls. Each of them reads ApiCommonDto._gachaId when
 * the answer comes, so that id must still name the gacha being paid for.
 */
namespace Brevane.Game;

// Draws bought with real money: through the platform's payment page in this edition, through the store in the store editions,
// and through the host page in the browser editions. The draw itself follows the payment.
public sealed partial class GachaView
{
    /// <summary>
    /// Null when no reply is loaded or the id is not in its list.
    /// </summary>
    static UserGachaDto.GachaInfo? PendingGacha => Info?.gacha_list?.FirstOrDefault(gacha => gacha.gacha_id == ApiCommonDto._gachaId);

    partial void ExecMoneyPurchase()
    {
        if (!MoneyPurchase.CanBegin(ApiCommonDto._gachaId) || PendingGacha is not { } gacha)
            return;
        // The two item builders are passed as functions and hold on to this gacha, even if the
        // pending id changes later.
        MoneyPurchase.Begin(gacha.product_id, OnPurchaseSuccess, () => MoneyPurchase.ForDraw(gacha), () =>
        {
            var item = MoneyPurchase.ForDraw(gacha, FileConstants.FILE_OPTION_C);
            return MoneyPurchase.ForSarvel(item, item.imageUrl);
        });
    }

    /// <summary>Each purchase gets one answer from the store.</summary>
    public void OnPurchaseSuccess(bool result, string errorMsg, string storeId, string receipt, PaymentEntity.PurchaseInfo? purchaseInfo)
    {
        // Unhooked before the answer is handled, so a later event cannot post this draw again;
        // each purchase needs its own subscription.
        PomixIapHelper.Instance.OnPurchaseSuccess -= OnPurchaseSuccess;
        if (MoneyPurchase.TakeStoreAnswer(result, errorMsg, storeId, receipt, purchaseInfo))
            UserGachaExecApi.Instance.PostData(ApiCommonDto._gachaId, (int)RequestType.IapApi, receipt, purchaseInfo);
    }

    public void IapBuyFaild() => MoneyPurchase.IapBuyFaild();

    public void GachaCancel() => Sound.Click();

    public void CallBackConfirmItem(string jsonText)
    {
        CommonLoading.Instance.SetLoadingActive(false);
        // A null balance means the coins are unknown, which is kept apart from a balance that was
        // read.
        if (MoneyPurchase.CoinBalance(jsonText) is not { } coins)
            MoneyPurchase.CoinsUnknown();
        else if (PendingGacha is { } gacha)
            MoneyPurchase.ConfirmCoins(coins, gacha.gachaName, gacha.money, GachaPayment, GachaCancel);
        else
            MoneyPurchase.CoinsShort();
    }

    /// <summary>The host page carries the payment out and answers through <see cref="CallBackPayment"/>.</summary>
    public void GachaPayment() => CommonLoading.Instance.SetLoadingActive(true);

    public void CallBackPayment(string jsonText)
    {
        if (EnvironmentManager.Edition is not (SubPlatformType.Qeto or SubPlatformType.Sarvel or SubPlatformType.Tolvik))
            return;
        if (MoneyPurchase.HostPaymentId(jsonText) is not { } paymentId)
            return;
        // Qeto on mobile posts a normal request without the payment id; the other cases send the
        // id as the receipt.
        if (EnvironmentManager.Edition == SubPlatformType.Qeto && HttpManager._isMobile)
            UserGachaExecApi.Instance.PostData(ApiCommonDto._gachaId, (int)RequestType.Normal, "", null);
        else
            UserGachaExecApi.Instance.PostData(ApiCommonDto._gachaId, (int)RequestType.JsApi, paymentId, null);
    }

    protected override void OnUpdate()
    {
        // Comes before the early return below, so a payment is taken up even when no movie is
        // showing.
        MoneyPurchase.TakePaymentResult(() => UserGachaExecApi.Instance.PostData(ApiCommonDto._gachaId, (int)RequestType.Normal, "", null));
        if (_GachaMovie is not { IsAlive: true, Node.IsActive: true } movie)
            return;
        // Acts only when the movie's status disagrees with _playMovie, so Play and Stop are not
        // repeated at each update.
        if (_playMovie && movie.Status == MovieStatus.Stopped)
            movie.Play();
        else if (!_playMovie && movie.Status == MovieStatus.Playing)
            movie.Stop();
    }
}
