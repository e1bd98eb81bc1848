namespace Brevane.Game.PlatformSdkExtra.VurId;

public sealed class OpenSocialApiResultMessage
{
    public string? subjectId;
    public ResultKind kind;
    public int httpStatusCode;
    public string? resultJson;
    public string? errorResponseBody;
}
