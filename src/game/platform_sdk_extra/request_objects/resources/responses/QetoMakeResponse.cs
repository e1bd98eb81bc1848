using Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra;

/// <summary>What the game server answered through the proxy.</summary>
public sealed class QetoMakeResponse : QetoStatusResponse
{
    const string InvalidToken = "INVALID_GADGET_TOKEN";

    public QetoMakeResponse(IQetoRequest sourceRequest, MakeRequestResult result, RawResult reply)
        : base(sourceRequest, reply)
    {
        if (IsSuccess)
            (Code, Data) = (result.rc, result.body);
        else
            Data = ErrorMessage?.IndexOf(InvalidToken, StringComparison.Ordinal) > 0 ? $"{InvalidToken} セキュリティトークンが不正です" : ErrorMessage;
    }

    /// <summary>The status that the game server gave the proxy; 0 when the proxy refused.</summary>
    public int Code { get; }

    public string? Data { get; }
}
