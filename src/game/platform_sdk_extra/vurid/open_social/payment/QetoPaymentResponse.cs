namespace Brevane.Game.PlatformSdkExtra.VurId.OpenSocial;

/// <summary>The platform's reply to a created payment; <see cref="TransactionUrl"/> is the page on which the player confirms it.</summary>
public sealed class QetoPaymentResponse
{
    public QetoPaymentResponseEntry? entry;

    public string? PaymentId => entry?.paymentId;
    public QetoPaymentStatus? Status => entry?.status;
    public string? Message => entry?.message;
    public string? TransactionUrl => entry?.transactionUrl;
    public string? OrderedTime => entry?.orderedTime;
    public List<QetoPaymentItem>? Items => entry?.paymentItems;
}
