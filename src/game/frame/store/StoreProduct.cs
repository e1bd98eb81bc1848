#nullable disable

namespace Brevane.Game;

/// <summary>A product as the store lists it. The receipt is set once the product has been bought and not yet confirmed.</summary>
public sealed class StoreProduct
{
    public string id;
    public bool availableToPurchase;
    public decimal localizedPrice;
    public string isoCurrencyCode;
    public string receipt;
    public string transactionID;
}
