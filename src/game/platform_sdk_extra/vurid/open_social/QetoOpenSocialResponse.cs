namespace Brevane.Game.PlatformSdkExtra.VurId.OpenSocial;

/// <summary>How an OpenSocial call ended: a reply with its status and JSON, or a failure of one kind.</summary>
public sealed class QetoOpenSocialResponse
{
    public enum ErrorKind
    {
        NetworkError = 0,
        HttpStatusError = 1,
        UnInitializeError = 2,
        InterruptError = 3,
        Unknown = 4,
    }

    public QetoOpenSocialResponse(int httpStatus, string? json) => (HttpStatus, Json, Succeed) = (httpStatus, json, httpStatus is >= 200 and < 300);

    public QetoOpenSocialResponse(int httpStatus, ErrorKind kind, string? errorResponseBody) =>
        (HttpStatus, Kind, ErrorResponseBody) = (httpStatus, kind, errorResponseBody);

    public QetoOpenSocialResponse(ErrorKind kind) => Kind = kind;

    public bool Succeed { get; }
    public int HttpStatus { get; }
    public string? Json { get; }
    public ErrorKind Kind { get; }
    public string? ErrorResponseBody { get; }
}
