namespace Brevane.Game.PlatformSdkExtra.VurId;

/// <summary>The platform environments that <see cref="Network.Config.Environment"/> names.</summary>
public static class Environment
{
    public const string Production = "prod";
    public const string Staging = "stg";
    public const string Develop = "dev";
}
