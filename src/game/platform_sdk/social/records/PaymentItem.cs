namespace Brevane.Game.PlatformSdk;

public sealed class PaymentItem
{
    public string? itemId;
    public string? itemName;

    /// <summary>In platform points.</summary>
    public int? unitPrice;

    public int? quantity;
    public string? imageUrl;
    public string? description;
}
