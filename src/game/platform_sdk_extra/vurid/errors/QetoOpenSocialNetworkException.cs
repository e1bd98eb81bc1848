namespace Brevane.Game.PlatformSdkExtra.VurId.OpenSocial;

public sealed class QetoOpenSocialNetworkException() : Exception("The OpenSocial call ended: Network");
