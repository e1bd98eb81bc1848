namespace Brevane.Game.PlatformSdkExtra.VurId.OpenSocial;

public sealed class QetoOpenSocialUnInitializedException() : Exception("The OpenSocial call ended: UnInitialized");
