namespace Brevane.Sandbox;

/// <summary>The shop: its list, the exchanges, and the articles that a payment or a store receipt has paid for.</summary>
static class ShopRules
{
    [Endpoint(ApiConstants.API_USER_SHOP)]
    static UserShopDto.UserShopInfo Shop(Call call) => ShopRecords.Of(call);

    [Endpoint(ApiConstants.API_USER_SHOP_BUY)]
    static UserShopDto.UserShopInfo Buy(Call call)
    {
        var article = ShopCatalogue.Find(call[ApiConstants.SHOP_ID]);
        switch ((RequestType)call.Int(ApiConstants.REQUEST_TYPE_ID))
        {
            case RequestType.Normal when !article.IsForMoney:
                Exchange(call, article, call.Optional(ApiConstants.BUY_COUNT) is null ? 1 : call.Int(ApiConstants.BUY_COUNT));
                break;
            case RequestType.IapApi when article.IsForMoney:
                StoreReceipts.Accept(call, call[ApiConstants.RECEIPT], article.ProductId);
                Deliver(call, article, 1, "ショップで購入");
                break;
            default:
                // A platform payment is granted by its own notice; a request can never pay for one.
                throw Refusal.BadRequest();
        }
        return ShopRecords.Of(call);
    }

    /// <summary>Hands over what has been paid for, once per payment.</summary>
    public static void Deliver(Call call, ShopArticle article, int count, string reason)
    {
        EnsureStock(call, article, count);
        call.Player.ShopBought[article.ShopId] = call.Player.ShopBought.GetValueOrDefault(article.ShopId) + count;
        call.Grant(article.Goods with { Count = article.Goods.Count * count }, reason);
    }

    static void Exchange(Call call, ShopArticle article, int count)
    {
        if (count < 1 || count > article.MostAtOnce)
            throw Refusal.BadRequest();
        EnsureStock(call, article, count);
        var price = article.Price!;
        call.Spend(price with { Count = price.Count * count }, "ショップで交換");
        Deliver(call, article, count, "ショップで交換");
    }

    static void EnsureStock(Call call, ShopArticle article, int count)
    {
        if (article.LeftFor(call.Player) < count)
            throw new Refusal(ApiConstants.ERROR_CODE_POP_MSG, "購入上限に達しています");
    }
}
