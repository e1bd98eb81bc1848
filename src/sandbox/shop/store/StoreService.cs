using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Brevane.Sandbox;

/// <summary>
/// The app store of the store editions. It lists the shop's products, sells them for pretend yen, signs each receipt so that the game
/// server can tell it from a forgery, and keeps a purchase until the game confirms it.
/// </summary>
public sealed class StoreService(SandboxServer server)
{
    public const string StoreName = "GooglePlay";
    public const string Currency = "JPY";
    public const string Cancelled = "UserCancelled";
    const string PackageName = "jp.brevane.game";

    /// <summary>The products that it knows of: the shop's articles for money, and the draws for money.</summary>
    public static IEnumerable<StoreProductInfo> Catalogue =>
    [
        .. ShopCatalogue.Articles.Where(article => article.ProductId != "")
            .Select(article => new StoreProductInfo(article.ProductId, article.Name, article.Points, article.Goods.Id)),
        .. GachaCatalogue.Groups.SelectMany(group => group.Offers.Where(offer => offer.MoneyTypeId == "3")
            .Select(offer => new StoreProductInfo(DrawRules.ProductId(offer), $"{group.Name} {offer.Draws}連", offer.Prices[0], ItemRoster.SsrTicket))),
    ];

    public IReadOnlyList<StorePurchase> Pending => server.Transact(call => call.Data.StorePending.ToList());

    /// <summary>Of the ids asked for, those that it sells.</summary>
    public IEnumerable<StoreProductInfo> Listing(IEnumerable<string> productIds) =>
        Catalogue.Where(product => productIds.Contains(product.ProductId));

    /// <summary>The player has paid. The purchase waits for the game's confirmation.</summary>
    public StorePurchase Buy(string productId, string developerPayload) => server.Transact(call =>
    {
        if (!Catalogue.Any(product => product.ProductId == productId))
            throw new InvalidOperationException($"The store does not sell \"{productId}\".");
        var orderId = $"ORD.{++call.Data.StoreOrderCount:D4}-{RandomNumberGenerator.GetHexString(8)}";
        var bought = new PomixIapHelper.ReceiptInfo
        {
            orderId = orderId,
            packageName = PackageName,
            productId = productId,
            purchaseTime = $"{server.Now.ToUnixTimeMilliseconds()}",
            purchaseState = "0",
            developerPayload = developerPayload,
            purchaseToken = RandomNumberGenerator.GetHexString(32, lowercase: true),
        };
        var payload = JsonSerializer.Serialize(new Dictionary<string, string>
        {
            ["json"] = PurchaseData(bought),
            ["signature"] = Sign(call.Data, Json.Write(bought)),
        });
        var receipt = JsonSerializer.Serialize(new Dictionary<string, string>
        {
            ["Store"] = StoreName,
            ["TransactionID"] = orderId,
            ["Payload"] = payload,
        });
        var purchase = new StorePurchase(productId, orderId, receipt);
        call.Data.StorePending.Add(purchase);
        return purchase;
    });

    /// <summary>The game has the purchase; the store forgets it.</summary>
    public void Confirm(string productId, string orderId) => server.Transact(call =>
        call.Data.StorePending.RemoveAll(purchase => purchase.ProductId == productId && (orderId == "" || purchase.OrderId == orderId)));

    /// <summary>The store's own form of the purchase data, in which the time and the state are numbers.</summary>
    static string PurchaseData(PomixIapHelper.ReceiptInfo bought) => JsonSerializer.Serialize(new Dictionary<string, object>
    {
        ["orderId"] = bought.orderId,
        ["packageName"] = bought.packageName,
        ["productId"] = bought.productId,
        ["purchaseTime"] = long.Parse(bought.purchaseTime),
        ["purchaseState"] = int.Parse(bought.purchaseState),
        ["developerPayload"] = bought.developerPayload,
        ["purchaseToken"] = bought.purchaseToken,
    });

    /// <summary>
    /// Whether the purchase data carries the store's own signature. The signature covers the data as the game writes it again, with
    /// every member a text in the order of <see cref="PomixIapHelper.ReceiptInfo"/>.
    /// </summary>
    public static bool IsGenuine(SaveData data, string purchaseData, string signature) =>
        CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(Sign(data, purchaseData)), Encoding.ASCII.GetBytes(signature));

    // The key lies in the server's save alone, which the client never reads, so that only the store can make a receipt.
    static string Sign(SaveData data, string purchaseData)
    {
        if (data.StoreKey == "")
            data.StoreKey = Convert.ToBase64String(RandomNumberGenerator.GetBytes(32));
        var key = Convert.FromBase64String(data.StoreKey);
        return Convert.ToBase64String(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(purchaseData)));
    }
}
