namespace Brevane.Game.PlatformSdkExtra.VurId.OpenSocial;

public enum PaymentItemField
{
    Id = 0,
    Name = 1,
    UnitPrice = 2,
    Quantity = 3,
    Description = 4,
    ImageUrl = 5,
}
