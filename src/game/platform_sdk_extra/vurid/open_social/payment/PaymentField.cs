namespace Brevane.Game.PlatformSdkExtra.VurId.OpenSocial;

public enum PaymentField
{
    CallbackURL = 0,
    Message = 1,
    Items = 2,
}
