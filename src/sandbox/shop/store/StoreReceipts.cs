/*
 * Checks a store receipt before ShopRules.Buy delivers the article. Accept either throws a Refusal
 * or notes the order number in the player's StoreOrders and logs the purchase, so the caller
 * delivers only after it returns.
 */
using System.Text.Json;

namespace Brevane.Sandbox;

/// <summary>The game server's check of a store receipt: genuine, for this player and this product, and honoured once.</summary>
static class StoreReceipts
{
    sealed class Receipt
    {
        public string transactionID = "";
        /// <summary>
        /// Kept as text, because the signature is computed over exactly these characters.
        /// </summary>
        public string json = "";
        public string signature = "";
        public string developerPayload = "";
    }

    sealed class PurchaseData
    {
        public string orderId = "";
        public string productId = "";
        public string developerPayload = "";
    }

    public static void Accept(Call call, string receiptText, string productId)
    {
        // The signature is checked before the signed text is parsed and its members are compared.
        if (!Json.TryRead<Receipt>(receiptText, out var receipt)
            || !StoreService.IsGenuine(call.Data, receipt.json, receipt.signature)
            || !Json.TryRead<PurchaseData>(receipt.json, out var purchase)
            || purchase.productId != productId
            || purchase.developerPayload != receipt.developerPayload
            || !IsFor(call, purchase))
            throw Refusal.BadRequest("レシートを確認できませんでした");
        // Add returns false for an order number already in the set, which stops a receipt from
        // being used twice.
        if (!call.Player.StoreOrders.Add(purchase.orderId))
            throw new Refusal(ApiConstants.ERROR_CODE_POP_MSG, "この購入はすでに反映されています");
        // The yen come from the catalogue, as the purchase data read here has no price.
        if (StoreService.Catalogue.FirstOrDefault(product => product.ProductId == productId) is { } bought)
            call.Player.LogPurchase(new PurchaseRecord(call.Now, PaymentPlaces.Store, bought.Yen, bought.Name));
    }

    /// <summary>The payload that the client gave the store names this player and this product, under the installation's key.</summary>
    static bool IsFor(Call call, PurchaseData purchase)
    {
        try
        {
            // For user 100001 and product brevane.core.60 the decrypted text must be
            // 100001:brevane.core.60.
            return AES256Cipher.AES_decrypt(purchase.developerPayload, call.Server.Keys.AesKey) == call.Player.UserId + ":" + purchase.productId;
        }
        catch (Exception error) when (error is FormatException or System.Security.Cryptography.CryptographicException or JsonException)
        {
            // A payload that cannot be decrypted counts as a mismatch, so Accept refuses it with
            // the same message.
            return false;
        }
    }
}
