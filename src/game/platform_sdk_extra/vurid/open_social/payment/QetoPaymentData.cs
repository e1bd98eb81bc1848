namespace Brevane.Game.PlatformSdkExtra.VurId.OpenSocial;

/// <summary>A payment to ask for: its items, the game server's callback address and a message.</summary>
public sealed class QetoPaymentData : IQetoOpenSocialParameter
{
    public List<QetoPaymentItem> Items { get; } = [];
    public string? CallbackUrl { get; private set; }
    public string? Message { get; private set; }

    public QetoPaymentData AddItem(QetoPaymentItem item)
    {
        Items.Add(item);
        return this;
    }

    public QetoPaymentData SetCallbackUrl(string url)
    {
        CallbackUrl = url;
        return this;
    }

    public QetoPaymentData SetMessage(string text)
    {
        Message = text;
        return this;
    }

    public Dictionary<string, object?> BuildParameter() => new()
    {
        [PaymentField.Message.GetKey()] = Message,
        [PaymentField.CallbackURL.GetKey()] = CallbackUrl,
        [PaymentField.Items.GetKey()] = Items.Select(item => item.BuildParameter()).ToList(),
    };
}
