namespace Brevane.Game.PlatformSdkExtra.VurId;

public sealed class ProfileNotRegisteredException(ResultMessage message) : VurIdException(message);
