namespace Brevane.Game.PlatformSdkExtra.VurId.OpenSocial;

public sealed class QetoOpenSocialCancelException() : Exception("The OpenSocial call ended: Cancel");
