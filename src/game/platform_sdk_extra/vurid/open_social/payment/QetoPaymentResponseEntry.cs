using System.Text.Json.Serialization;

namespace Brevane.Game.PlatformSdkExtra.VurId.OpenSocial;

public sealed class QetoPaymentResponseEntry
{
    public string? paymentId;
    public QetoPaymentStatus status;
    public string? message;
    public string? transactionUrl;
    public string? orderedTime;
    public List<QetoPaymentItem> paymentItems = [];

    [JsonIgnore]
    public string? PaymentId => paymentId;

    [JsonIgnore]
    public QetoPaymentStatus Status => status;

    [JsonIgnore]
    public string? Message => message;

    [JsonIgnore]
    public string? TransactionUrl => transactionUrl;

    [JsonIgnore]
    public string? OrderedTime => orderedTime;

    [JsonIgnore]
    public List<QetoPaymentItem> Items => paymentItems;
}
