namespace Brevane.Game.PlatformSdkExtra.VurId.Model;

public sealed class SessionInfo
{
    public string? uniqueId;
    public string? secureId;
}
