namespace Brevane.Game.PlatformSdkExtra.VurId;

/// <summary>A call of the native SDK that did not succeed. <see cref="Cancelled"/> marks the player's own cancelling.</summary>
public class VurIdException(ResultMessage message)
    : Exception(string.IsNullOrEmpty(message.errorMessage) ? message.resultKind.ToString() : message.errorMessage)
{
    public bool Cancelled { get; } = message.resultKind == ResultKind.Cancelled;
    public string? ErrorCode { get; } = message.errorCode;
    public ErrorTag InternalErrorTag { get; } = message.internalErrorTag;
}
