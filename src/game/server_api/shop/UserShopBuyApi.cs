/*
 * Sends a shop purchase, or a plain shop request when the type is AdrApi, and handles both replies
 * alike. Both public entry points go through Post, which records the request's details before
 * sending. When the answer arrives, OnLoadComplete first settles any store receipt, then the base
 * class takes over; OnReply refreshes the cached shop and header and shows the popup that leads to
 * Confirmed.
 */
using System.Globalization;
using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>Buys a shop article with what the player holds, or reloads the shop after a platform payment.</summary>
public sealed class UserShopBuyApi : RecordApi<UserShopBuyApi, UserShopDto.UserShopInfo>
{
    public const string Done = "購入が完了しました";

    public int _requestTypeId;
    public PaymentEntity.PurchaseInfo? _purchaseInfo;

    protected override bool MayHaveTakenEffect => true;

    /// <summary>The store receipt that the last request carried; empty for any other request.</summary>
    string _sentReceipt = "";

    /// <summary>
    /// The null count leaves BUY_COUNT without a pair, whereas PostDataMulti with a count of 1 does
    /// send "1".
    /// </summary>
    public void PostData(string shopId, int requestTypeId, string paymentId, PaymentEntity.PurchaseInfo? purchaseInfo) =>
        Post(shopId, null, requestTypeId, paymentId, purchaseInfo);

    public void PostDataMulti(string shopId, int buyCount, int requestTypeId, string paymentId, PaymentEntity.PurchaseInfo? purchaseInfo) =>
        Post(shopId, buyCount, requestTypeId, paymentId, purchaseInfo);

    /// <summary>
    /// Receipt handling comes before the base processing and also runs for failed answers, with
    /// false when the request failed or no entity came back.
    /// </summary>
    public override void OnLoadComplete(bool result, ApiCommonDto.ResultInfo? entity)
    {
        StoreReceipt.ConfirmOnAnswer(_sentReceipt, result && entity is not null);
        base.OnLoadComplete(result, entity);
    }

    public void CallbackFinish()
    {
        PlayCue();
        Confirmed.Raise();
    }

    /// <summary>
    /// Purchases and reloads both replace the whole cached shop, so both lists must be present.
    /// </summary>
    protected override bool IsUsable(UserShopDto.UserShopInfo reply) => reply.shop_list is not null && reply.shop_group_list is not null;

    protected override void OnReply(UserShopDto.UserShopInfo reply)
    {
        ApiCommonDto.userShopInfo = reply;
        HeaderReplies.Changed.Raise(reply.user_info);
        ShowPopup(Done, CallbackFinish);
    }

    void Post(string shopId, int? buyCount, int requestTypeId, string paymentId, PaymentEntity.PurchaseInfo? purchaseInfo)
    {
        (_requestTypeId, _purchaseInfo) = (requestTypeId, purchaseInfo);
        // Reassigned on every request, so a receipt from an earlier IapApi purchase is not
        // confirmed by the answer to a different request.
        _sentReceipt = requestTypeId == (int)RequestType.IapApi ? paymentId : "";
        // This type sends no article, count or payment id; it only fetches the shop again, and its
        // reply still ends in the Done popup.
        if (requestTypeId == (int)RequestType.AdrApi)
        {
            Send(API_USER_SHOP);
            return;
        }
        Send(API_USER_SHOP_BUY,
            (SHOP_ID, shopId),
            buyCount is { } count ? (BUY_COUNT, count.ToString(CultureInfo.InvariantCulture)) : null,
            (REQUEST_TYPE_ID, requestTypeId.ToString(CultureInfo.InvariantCulture)),
            PaymentKey(requestTypeId, paymentId));
    }

    /// <summary>A store receipt or a platform payment id goes with the purchase, when there is one.</summary>
    internal static (string, string?)? PaymentKey(int requestTypeId, string? paymentId) => requestTypeId switch
    {
        (int)RequestType.IapApi => UnlessEmpty(RECEIPT, paymentId),
        (int)RequestType.JsApi => UnlessEmpty(PAYMENT_ID, paymentId),
        _ => null,
    };
}
