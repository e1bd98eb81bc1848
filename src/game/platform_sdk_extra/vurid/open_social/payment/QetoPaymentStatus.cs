namespace Brevane.Game.PlatformSdkExtra.VurId.OpenSocial;

public enum QetoPaymentStatus
{
    Created = 1,
    Complete = 2,
    Cancel = 3,
    Error = 4,
}
