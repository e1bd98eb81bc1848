namespace Brevane.Game.PlatformSdkExtra.VurId;

public enum PaymentDialogResult
{
    Close = 1,
    Cancel = 2,
    Error = 3,
}
