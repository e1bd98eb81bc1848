namespace Brevane.Game.PlatformSdkExtra.VurId;

public enum ResultKind
{
    Succeeded = 1,
    Cancelled = 2,
    Error = 3,
    NetworkError = 4,
    Uninitialize = 5,
    Interrupt = 6,
    Maintenance = 7,
}
