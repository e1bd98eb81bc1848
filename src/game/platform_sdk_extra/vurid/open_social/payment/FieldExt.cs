namespace Brevane.Game.PlatformSdkExtra.VurId.OpenSocial;

/// <summary>The JSON keys of a payment and its items.</summary>
public static class FieldExt
{
    public static string GetKey(this PaymentField field) => field switch
    {
        PaymentField.CallbackURL => "callbackUrl",
        PaymentField.Message => "message",
        PaymentField.Items => "paymentItems",
        _ => throw new ArgumentOutOfRangeException(nameof(field)),
    };

    public static string GetKey(this PaymentItemField field) => field switch
    {
        PaymentItemField.Id => "itemId",
        PaymentItemField.Name => "itemName",
        PaymentItemField.UnitPrice => "unitPrice",
        PaymentItemField.Quantity => "quantity",
        PaymentItemField.Description => "description",
        PaymentItemField.ImageUrl => "imageUrl",
        _ => throw new ArgumentOutOfRangeException(nameof(field)),
    };
}
