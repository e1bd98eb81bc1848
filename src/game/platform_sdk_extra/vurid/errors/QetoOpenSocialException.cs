namespace Brevane.Game.PlatformSdkExtra.VurId.OpenSocial;

/// <summary>An OpenSocial call that the platform refused, with its status and the body of its refusal.</summary>
public class QetoOpenSocialException(OpenSocialApiResultMessage message) : Exception($"The platform answered {message.httpStatusCode}")
{
    public int HttpStatus { get; } = message.httpStatusCode;
    public string? ErrorResponseMessage { get; } = message.errorResponseBody;
}
