namespace Brevane.Game.PlatformSdkExtra.VurId;

/// <summary>How the platform's payment dialog was left. Closing, cancelling and errors all arrive as answers.</summary>
public sealed class PaymentCallbackResult
{
    public string? subjectId;
    public PaymentDialogResult kind;
    public string? paymentId;
    public PaymentDialogErrorKind errorKind;
}
