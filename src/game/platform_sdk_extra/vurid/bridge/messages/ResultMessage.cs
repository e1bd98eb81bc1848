namespace Brevane.Game.PlatformSdkExtra.VurId;

/// <summary>The native SDK's answer to one call, named by the call's <see cref="subjectId"/>.</summary>
public class ResultMessage
{
    public string? subjectId;
    public ResultKind resultKind;
    public string? errorCode;
    public string? errorMessage;
    public ErrorTag internalErrorTag = ErrorTag.None;
}
