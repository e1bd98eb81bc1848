namespace Brevane.Sandbox;

/// <summary>Ends a call with a reply code and a message for the player. Nothing that the call changed is kept, unless it says so.</summary>
public sealed class Refusal(string code, string message) : Exception(message)
{
    public string Code { get; } = code;

    /// <summary>The refusal is itself a change to keep, such as a failed try that counts against a limit.</summary>
    public bool KeepsChanges { get; init; }

    /// <summary>For a request that the client should never have sent.</summary>
    public static Refusal BadRequest(string message = "不正なリクエストです") => new(ApiConstants.ERROR_CODE_BAD_STATUS, message);

    public static Refusal NotFound(string message = "データが見つかりません") => new(ApiConstants.ERROR_CODE_DATA_NOT_FOUND, message);
}
