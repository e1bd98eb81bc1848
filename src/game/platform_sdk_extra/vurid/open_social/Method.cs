namespace Brevane.Game.PlatformSdkExtra.VurId.OpenSocial;

public enum Method
{
    Get = 0,
    Put = 1,
    Post = 2,
    Delete = 3,
}
