namespace Brevane.Game.PlatformSdkExtra.VurId.Model;

public sealed class QetoError
{
    public string? errorUserDescription;
    public string? errorSystemDescription;
}
