namespace Brevane.Game.PlatformSdkExtra.VurId;

public sealed class RefreshTokenExpiredException(ResultMessage message) : VurIdException(message);
