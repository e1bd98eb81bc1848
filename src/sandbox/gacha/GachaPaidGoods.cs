namespace Brevane.Sandbox;

/// <summary>The draws that are paid for on the platform's payment page, at their price in points.</summary>
public sealed class GachaPaidGoods : IPaidGoods
{
    public PaidOffer? Find(Call call, PayItemType type, string itemId)
    {
        if (type != PayItemType.GachaItem || GachaCatalogue.Groups.FirstOrDefault(group => group.Offers.Any(offer => offer.Id == itemId)) is not { } group)
            return null;
        var offer = group.Offers.First(offer => offer.Id == itemId);
        return offer.MoneyTypeId == "3" ? new PaidOffer(DrawRules.Price(call.Player, offer), Name: $"{group.Name} {offer.Draws}連") : null;
    }
}
