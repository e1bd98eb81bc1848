/*
 * Describes an order with its items, and converts from and to the platform SDK's Payment, items
 * included. QetoRequestApi.PostPayment takes one to create an order; once TransactionUrl is
 * filled, OpenTransactionDialog can show the confirmation page.
 */
using System.ComponentModel;
using Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra;

public sealed class QetoPayment
{
    public string? PaymentId { get; set; }
    public string? AppId { get; set; }
    public string? UserId { get; set; }
    public PaymentStatus Status { get; set; }
    public string? CallbackUrl { get; set; }
    public string? FinishPageUrl { get; set; }

    /// <summary>The platform's page on which the player confirms the order.</summary>
    public string? TransactionUrl { get; set; }

    public string? Message { get; set; }
    public List<QetoPaymentItem> PaymentItems { get; set; } = [];

    /// <summary>
    /// The attribute matters only to code that looks up type converters; From and Compat copy the
    /// DateTime directly.
    /// </summary>
    [TypeConverter(typeof(QetoDateTimeConverter))]
    public DateTime? OrderedTime { get; set; }

    [TypeConverter(typeof(QetoDateTimeConverter))]
    public DateTime? ExecutedTime { get; set; }

    /// <summary>An order always has a status; one without is not an order.</summary>
    public static QetoPayment From(Payment payment) => new()
    {
        PaymentId = payment.paymentId,
        AppId = payment.appId,
        UserId = payment.userId,
        Status = (PaymentStatus)(payment.status ?? throw new InvalidDataException("The payment has no status")),
        CallbackUrl = payment.callbackUrl,
        FinishPageUrl = payment.finishPageUrl,
        TransactionUrl = payment.transactionUrl,
        Message = payment.message,
        PaymentItems = [.. payment.paymentItems.Select(QetoPaymentItem.From)],
        OrderedTime = payment.orderedTime,
        ExecutedTime = payment.executedTime,
    };

    /// <summary>
    /// Status cannot be null here, so an order whose status was never set is written as 0, a number
    /// that PaymentStatus does not name.
    /// </summary>
    public Payment Compat() => new()
    {
        paymentId = PaymentId,
        appId = AppId,
        userId = UserId,
        status = (int)Status,
        callbackUrl = CallbackUrl,
        finishPageUrl = FinishPageUrl,
        transactionUrl = TransactionUrl,
        message = Message,
        paymentItems = [.. PaymentItems.Select(item => item.Compat())],
        orderedTime = OrderedTime,
        executedTime = ExecutedTime,
    };

    /// <summary>
    /// Only opens the page and returns; the player's decision is not reported through this call.
    /// </summary>
    public void OpenTransactionDialog()
    {
        if (string.IsNullOrEmpty(TransactionUrl))
            throw new InvalidOperationException("TransactionUrl property must be specified.");
        // Throws an InvalidOperationException as well when no Qeto component exists.
        Qeto.OpenWebView(WebViewPage.Payment, TransactionUrl);
    }
}
