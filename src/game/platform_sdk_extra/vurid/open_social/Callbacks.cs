namespace Brevane.Game.PlatformSdkExtra.VurId.OpenSocial;

/// <summary>The sender is the API object that made the call.</summary>
public delegate void QetoOpenSocialOnSuccess(IQetoOpenSocialApi sender, QetoOpenSocialResponse response);

public delegate void QetoOpenSocialOnFailure(IQetoOpenSocialApi sender, QetoOpenSocialResponse response);

public delegate void QetoOpenSocialOnCancel(IQetoOpenSocialApi sender);
