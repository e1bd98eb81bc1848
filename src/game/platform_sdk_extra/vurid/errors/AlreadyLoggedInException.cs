namespace Brevane.Game.PlatformSdkExtra.VurId;

public sealed class AlreadyLoggedInException(ResultMessage message) : VurIdException(message);
