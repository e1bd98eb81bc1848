namespace Brevane.Sandbox;

/// <summary>The draws that are paid for on the platform's payment page, at their price in points.</summary>
public sealed class GachaPaidGoods : IPaidGoods
{
    public PaidOffer? Find(Call call, PayItemType type, string itemId)
    {
        if (type != PayItemType.GachaItem || GachaCatalogue.Groups.SelectMany(group => group.Offers).FirstOrDefault(offer => offer.Id == itemId) is not { } offer)
            return null;
        return offer.MoneyTypeId == "3" ? new PaidOffer(DrawRules.Price(call.Player, offer)) : null;
    }
}
