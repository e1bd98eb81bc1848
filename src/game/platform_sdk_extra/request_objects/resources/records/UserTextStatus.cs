namespace Brevane.Game.PlatformSdkExtra;

public enum UserTextStatus
{
    Pending = 0,
    Completed = 1,
    Deleted = 2,
    Denied = 3,
}
