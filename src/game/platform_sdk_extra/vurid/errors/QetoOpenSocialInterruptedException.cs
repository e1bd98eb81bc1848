namespace Brevane.Game.PlatformSdkExtra.VurId.OpenSocial;

public sealed class QetoOpenSocialInterruptedException() : Exception("The OpenSocial call ended: Interrupted");
