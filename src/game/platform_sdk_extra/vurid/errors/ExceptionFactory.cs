using Brevane.Game.PlatformSdkExtra.VurId.OpenSocial;

namespace Brevane.Game.PlatformSdkExtra.VurId;

/// <summary>The exception that a failed answer of the native SDK stands for.</summary>
public static class ExceptionFactory
{
    public static VurIdException Create(ResultMessage message) => message.resultKind switch
    {
        ResultKind.Succeeded => throw SucceededIsNoFailure(),
        ResultKind.Cancelled => new VurIdCancelledException(message),
        _ => message.internalErrorTag switch
        {
            ErrorTag.AlreadyLoggedIn => new AlreadyLoggedInException(message),
            ErrorTag.ProfileNotRegistered => new ProfileNotRegisteredException(message),
            ErrorTag.RefreshTokenExpired => new RefreshTokenExpiredException(message),
            ErrorTag.Maintenance => new PlatformMaintenanceException(message),
            _ => new VurIdException(message),
        },
    };

    public static Exception Create(OpenSocialApiResultMessage message) => message.kind switch
    {
        ResultKind.Succeeded => throw SucceededIsNoFailure(),
        ResultKind.Cancelled => new QetoOpenSocialCancelException(),
        ResultKind.NetworkError => new QetoOpenSocialNetworkException(),
        ResultKind.Uninitialize => new QetoOpenSocialUnInitializedException(),
        ResultKind.Interrupt => new QetoOpenSocialInterruptedException(),
        _ => new QetoOpenSocialException(message),
    };

    static InvalidOperationException SucceededIsNoFailure() => new("message.resultKind must not be Succeeded");
}
