namespace Brevane.Game.PlatformSdkExtra;

public enum DevelopmentMode
{
    Sandbox = 1,
    Release = 2,
    GuestSandbox = 3,
    GuestRelease = 4,
}
