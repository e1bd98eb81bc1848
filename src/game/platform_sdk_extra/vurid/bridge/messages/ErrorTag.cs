namespace Brevane.Game.PlatformSdkExtra.VurId;

public enum ErrorTag
{
    None = -1,
    AlreadyLoggedIn = 1,
    ProfileNotRegistered = 2,
    RefreshTokenExpired = 3,
    Maintenance = 4,
}
