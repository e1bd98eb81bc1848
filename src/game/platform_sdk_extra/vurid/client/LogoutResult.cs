namespace Brevane.Game.PlatformSdkExtra.VurId;

public readonly record struct LogoutResult;
