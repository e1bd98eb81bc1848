/*
 * Describes one line of an order, and converts from and to the platform SDK's PaymentItem for
 * QetoPayment.
 */
using Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra;

public sealed class QetoPaymentItem
{
    public QetoPaymentItem()
    {
    }

    /// <summary>
    /// ItemId is not a parameter and stays null until it is set, as From does in its initializer.
    /// </summary>
    public QetoPaymentItem(string? name, int unitPrice, int quantity, string? imageUrl, string? description)
    {
        ItemName = name;
        UnitPrice = unitPrice;
        Quantity = quantity;
        ImageUrl = imageUrl;
        Description = description;
    }

    public string? ItemId { get; set; }
    public string? ItemName { get; set; }

    /// <summary>In platform points.</summary>
    public int UnitPrice { get; set; }

    public int Quantity { get; set; }
    public string? ImageUrl { get; set; }
    public string? Description { get; set; }

    /// <summary>
    /// A missing price or quantity becomes 0, and Compat then writes 0 rather than null, so a round
    /// trip loses the difference.
    /// </summary>
    public static QetoPaymentItem From(PaymentItem item) => new(item.itemName, item.unitPrice ?? 0, item.quantity ?? 0, item.imageUrl, item.description)
    {
        ItemId = item.itemId,
    };

    public PaymentItem Compat() => new()
    {
        itemId = ItemId,
        itemName = ItemName,
        unitPrice = UnitPrice,
        quantity = Quantity,
        imageUrl = ImageUrl,
        description = Description,
    };
}
