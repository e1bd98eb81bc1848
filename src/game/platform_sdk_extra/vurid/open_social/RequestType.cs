namespace Brevane.Game.PlatformSdkExtra.VurId.OpenSocial;

public enum RequestType
{
    Request = 0,
    Batch = 1,
}
