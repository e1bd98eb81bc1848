namespace Brevane.Game.PlatformSdkExtra.VurId;

/// <summary>How the payment dialog was left. The dialog's own result number is kept, so an error arrives as kind 3.</summary>
public sealed class PaymentConfirmResult(PaymentConfirmResult.PaymentConfirmKind kind, string? paymentId, PaymentDialogErrorKind errorKind)
{
    public enum PaymentConfirmKind
    {
        Close = 1,
        Cancel = 2,
    }

    public PaymentConfirmKind Kind { get; } = kind;
    public string? PaymentId { get; } = paymentId;
    public PaymentDialogErrorKind ErrorKind { get; } = errorKind;
}
