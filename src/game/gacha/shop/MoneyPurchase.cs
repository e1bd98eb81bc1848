using System.Globalization;

namespace Brevane.Game;

/// <summary>
/// The steps that a real-money draw and a real-money shop article share. Each view names its record, its payment item and the request
/// that follows a payment; the rest is here, once.
/// </summary>
public static class MoneyPurchase
{
    /// <summary>The store's reason when the player closed its sheet.</summary>
    public const string UserCancelled = "UserCancelled";

    const string OkCode = "ok";
    const string OfflineCode = "offline";
    const string CountSeparator = "連";
    const string SingleDraw = "1";

    /// <summary>False, after a popup, when there is no network or nothing was chosen.</summary>
    public static bool CanBegin(string? selection)
    {
        if (NetworkHelper.NetworkCheck() && !string.IsNullOrEmpty(selection))
            return true;
        Popup(MessageConstants.NETWORK_ERROR_MESSAGE);
        return false;
    }

    /// <summary>
    /// Starts the purchase on the road of the edition: the store, the platform's payment page, or, in the Sarvel edition, only the
    /// item that its host page takes. The Apple edition and the others start nothing.
    /// </summary>
    public static void Begin(string productId, PomixIapHelper.OnPurchaseSuccessDelegate listener, Func<QetoEntity.PaymentItemInfo> platformItem,
        Func<SarvelEntity.PaymentItemInfo> sarvelItem)
    {
        switch (EnvironmentManager.Edition)
        {
            case SubPlatformType.Google:
                BuyInStore(productId, listener);
                break;
            case SubPlatformType.Qeto:
                PayOnPlatform(platformItem());
                break;
            case SubPlatformType.Sarvel:
                sarvelItem();
                break;
        }
    }

    public static QetoEntity.PaymentItemInfo ForDraw(UserGachaDto.GachaInfo gacha, string bannerOption = FileConstants.FILE_OPTION_M) => new()
    {
        itemId = gacha.gacha_id,
        itemTypeId = (int)PayItemType.GachaItem,
        itemName = gacha.exec_count == SingleDraw ? gacha.gachaName : gacha.exec_count + CountSeparator + gacha.gachaName,
        point = gacha.money,
        quantity = 1,
        imageUrl = HttpManager.CreateContentsPath(FileLoadType.DOWNLOAD, FileType.GachaBanner,
            "gacha_banner_" + gacha.gachaGroupId + bannerOption, FileConstants.EXTENTION_PNG, gacha.gachaGroupId, ""),
        description = gacha.gachaName,
    };

    public static QetoEntity.PaymentItemInfo ForShop(UserShopDto.ShopInfo article) => new()
    {
        itemId = article.shop_id,
        itemTypeId = (int)(article.shop_group_id == ((int)ShopGroup.Core).ToString(CultureInfo.InvariantCulture) ? PayItemType.Money : PayItemType.ShopItem),
        itemName = article.item_name,
        point = article.price,
        quantity = 1,
        imageUrl = HttpManager.CreateContentsPath(FileLoadType.DOWNLOAD, (FileType)article.file_type_id, article.image_id,
            FileConstants.EXTENTION_PNG, "", ""),
        description = article.description,
    };

    /// <summary>The same for the Sarvel edition, whose host page takes the item from here.</summary>
    public static SarvelEntity.PaymentItemInfo ForSarvel(QetoEntity.PaymentItemInfo item, string imageUrl) => new()
    {
        itemId = item.itemId,
        itemTypeId = item.itemTypeId,
        itemName = item.itemName,
        point = item.point,
        quantity = item.quantity,
        imageUrl = imageUrl,
        description = item.description,
    };

    /// <summary>Opens the platform's payment page; the view's frame step takes the result.</summary>
    public static void PayOnPlatform(QetoEntity.PaymentItemInfo item)
    {
        CommonLoading.Instance.SetLoadingActive(true);
        QetoApiHelper.Instance._apiConnection = QetoApiHelper.ApiStatus.Loading;
        QetoApiHelper.Instance.PaymentApi(item);
    }

    /// <summary>Once a payment has ended: the request that follows it, or after a failure or a cancel nothing but the indicator off.</summary>
    public static void TakePaymentResult(Action whenPaid)
    {
        if (QetoApiHelper.Existing is not { _apiConnection: QetoApiHelper.ApiStatus.Result } helper)
            return;
        helper._apiConnection = QetoApiHelper.ApiStatus.NoConection;
        if (helper._apiResult)
            whenPaid();
        else
            CommonLoading.Instance.SetLoadingActive(false);
    }

    /// <summary>The user id and the product, enciphered so that the store hands the server back what only the client could write.</summary>
    public static string StorePayload(string productId) => AES256Cipher.AES_encrypt(HttpManager._userId + ":" + productId, CommonConstants.AES_KEY);

    public static void BuyInStore(string productId, PomixIapHelper.OnPurchaseSuccessDelegate listener)
    {
        CommonLoading.Instance.SetLoadingActive(true);
        var store = PomixIapHelper.Instance;
        store.OnPurchaseSuccess += listener;
        store.BuyProductID(productId, StorePayload(productId));
    }

    /// <summary>Whether the store's answer may go to the server. Otherwise it has ended here, silently or with the failed popup.</summary>
    public static bool TakeStoreAnswer(bool result, string errorMsg, string storeId, string receipt, PaymentEntity.PurchaseInfo? purchaseInfo)
    {
        if (result && !string.IsNullOrEmpty(storeId) && !string.IsNullOrEmpty(receipt) && purchaseInfo is not null)
            return true;
        if (!result && (string.IsNullOrEmpty(errorMsg) || errorMsg == UserCancelled))
            CommonLoading.Instance.SetLoadingActive(false);
        else
            IapBuyFaild();
        return false;
    }

    public static void IapBuyFaild()
    {
        CommonLoading.Instance.SetLoadingActive(false);
        Popup(MessageConstants.MESSAGE_BUY_FAILD);
    }

    /// <summary>The coin balance that the Tolvik host page reads; null when it sent none.</summary>
    public static int? CoinBalance(string jsonText) =>
        EnvironmentManager.Edition == SubPlatformType.Tolvik && Json.TryRead<TolvikEntity.CoinBookResponse>(jsonText, out var coins) && coins.entry is { } entry
            ? entry.balance
            : null;

    /// <summary>Asks before coins are spent, or says why they cannot be.</summary>
    /// <param name="cancel">The view's own close action for the question.</param>
    public static void ConfirmCoins(int balance, string name, string price, Action pay, Action cancel)
    {
        if (balance < Numbers.Int(price))
        {
            CoinsShort();
            return;
        }
        var body = string.Format(CultureInfo.InvariantCulture, MessageConstants.COIN_CONFIRM_FORMAT, name) + "\n\n"
            + string.Format(CultureInfo.InvariantCulture, MessageConstants.COIN_COUNT_FORMAT, price, balance);
        CommonLoading.Instance.SystemPopup(MessageConstants.COIN_CONFIRM_TITLE, body, pay, cancel);
    }

    public static void CoinsShort() => CommonLoading.Instance.SystemPopup(MessageConstants.COIN_CONFIRM_TITLE, MessageConstants.COIN_SHORTAGE, Sound.Click);

    public static void CoinsUnknown() => Popup(MessageConstants.COIN_UNKNOWN);

    /// <summary>The payment id in a host page's answer for this edition, or null when the page did not report success.</summary>
    public static string? HostPaymentId(string jsonText)
    {
        var (code, id) = EnvironmentManager.Edition switch
        {
            SubPlatformType.Qeto when Json.TryRead<QetoEntity.PaymentResponse>(jsonText, out var qeto) => (qeto.responseCode, qeto.payment_id),
            SubPlatformType.Sarvel when Json.TryRead<SarvelEntity.PaymentResponse>(jsonText, out var sarvel) => (sarvel.responseCode, sarvel.orderId),
            SubPlatformType.Tolvik when Json.TryRead<TolvikEntity.PaymentResponse>(jsonText, out var tolvik) => (tolvik.responseCode, tolvik.order_id),
            _ => (null, null),
        };
        if (code == OkCode)
            return id ?? "";
        CommonLoading.Instance.SetLoadingActive(false);
        if (code == OfflineCode)
            Popup(MessageConstants.CONECTION_ERROR_MESSAGE);
        return null;
    }

    static void Popup(string message) => CommonLoading.Instance.SystemPopup("確認", message, Sound.Click);
}
