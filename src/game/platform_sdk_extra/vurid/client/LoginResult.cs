namespace Brevane.Game.PlatformSdkExtra.VurId;

/// <summary>The player's online-game ID, and what the game server's validation address answered.</summary>
public readonly record struct LoginResult(string? VurId, int CallbackStatusCode, string? CallbackResponseBody)
{
    internal static LoginResult From(GetVurIdResultMessage answer) => new(answer.vurId, answer.callbackStatusCode, answer.callbackResponseBody);
}
