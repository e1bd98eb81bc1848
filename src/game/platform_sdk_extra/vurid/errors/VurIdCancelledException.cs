namespace Brevane.Game.PlatformSdkExtra.VurId;

public sealed class VurIdCancelledException(ResultMessage message) : VurIdException(message);
