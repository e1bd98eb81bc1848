namespace Brevane.Game.PlatformSdkExtra.VurId.Network;

public sealed class UserStResult
{
    public string? code;
    public Result? result;

    public sealed class Result
    {
        public string? st;
    }
}
