namespace Brevane.Game.PlatformSdk;

/// <summary>An order. The game sends the addresses, message and items; the platform adds the id, status and payment page.</summary>
public sealed class Payment
{
    public string? paymentId;
    public string? appId;
    public string? userId;
    public int? status;
    public string? callbackUrl;
    public string? finishPageUrl;
    public string? transactionUrl;
    public string? message;
    public List<PaymentItem> paymentItems = [];
    public DateTime? orderedTime;
    public DateTime? executedTime;
}
