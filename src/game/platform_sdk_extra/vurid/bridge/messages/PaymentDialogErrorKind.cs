namespace Brevane.Game.PlatformSdkExtra.VurId;

public enum PaymentDialogErrorKind
{
    NoError = 0,
    NotLogin = 1,
    NotMember = 2,
    NotInstallApp = 3,
    OrderInformation = 4,
    Fatal = 5,
}
