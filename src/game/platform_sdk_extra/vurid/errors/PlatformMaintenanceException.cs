namespace Brevane.Game.PlatformSdkExtra.VurId;

public sealed class PlatformMaintenanceException(ResultMessage message) : VurIdException(message)
{
    public string? MaintenanceMessage { get; } = message.errorMessage;
}
