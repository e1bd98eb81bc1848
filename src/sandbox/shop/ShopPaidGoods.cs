namespace Brevane.Sandbox;

/// <summary>The shop's articles that are sold for platform points. The core tab's are paid as currency, the others as shop items.</summary>
public sealed class ShopPaidGoods : IPaidGoods
{
    public PaidOffer? Find(Call call, PayItemType type, string itemId)
    {
        if (type is not (PayItemType.Money or PayItemType.ShopItem)
            || ShopCatalogue.Articles.FirstOrDefault(article => article.ShopId == itemId) is not { IsForMoney: true } article
            || (article.Group == ShopGroup.Core) != (type == PayItemType.Money))
            return null;
        return new PaidOffer(article.Points, () => ShopRules.Deliver(call, article, 1, "ショップで購入"), article.Name);
    }
}
