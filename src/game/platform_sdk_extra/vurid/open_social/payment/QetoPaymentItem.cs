using System.Globalization;
using System.Text.Json.Serialization;

namespace Brevane.Game.PlatformSdkExtra.VurId.OpenSocial;

/// <summary>One item of a payment. Everything is kept as text, as the platform's replies carry it; prices are whole points.</summary>
public sealed class QetoPaymentItem : IQetoOpenSocialParameter
{
    public string? itemId;
    public string? itemName;
    public string? unitPrice;
    public string? quantity;
    public string? description;
    public string? imageUrl;

    [JsonIgnore]
    public string? Id { get => itemId; set => itemId = value; }

    [JsonIgnore]
    public string? Name { get => itemName; set => itemName = value; }

    [JsonIgnore]
    public string? Description { get => description; set => description = value; }

    [JsonIgnore]
    public string? ImageUrl { get => imageUrl; set => imageUrl = value; }

    [JsonIgnore]
    public int UnitPrice { get => Whole(unitPrice); set => unitPrice = Text(value); }

    [JsonIgnore]
    public int Quantity { get => Whole(quantity); set => quantity = Text(value); }

    public QetoPaymentItem SetId(string id) => Also(() => Id = id);

    public QetoPaymentItem SetName(string name) => Also(() => Name = name);

    public QetoPaymentItem SetUnitPrice(int price) => Also(() => UnitPrice = price);

    public QetoPaymentItem SetQuantity(int count) => Also(() => Quantity = count);

    public QetoPaymentItem SetDescription(string text) => Also(() => Description = text);

    public QetoPaymentItem SetImageUrl(string url) => Also(() => ImageUrl = url);

    /// <exception cref="FormatException">The price or the quantity is not a whole number.</exception>
    public Dictionary<string, object?> BuildParameter() => new()
    {
        [PaymentItemField.Id.GetKey()] = itemId,
        [PaymentItemField.Name.GetKey()] = itemName,
        [PaymentItemField.ImageUrl.GetKey()] = imageUrl,
        [PaymentItemField.Description.GetKey()] = description,
        [PaymentItemField.UnitPrice.GetKey()] = UnitPrice,
        [PaymentItemField.Quantity.GetKey()] = Quantity,
    };

    static int Whole(string? text) => int.Parse(text ?? "", CultureInfo.InvariantCulture);

    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    QetoPaymentItem Also(Action change)
    {
        change();
        return this;
    }
}
