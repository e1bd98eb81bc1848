namespace Brevane.Game.PlatformSdkExtra.VurId;

/// <summary>The online-game ID, and what the game server's validation address answered when the native SDK called it.</summary>
public sealed class GetVurIdResultMessage : ResultMessage
{
    public string? vurId;
    public int callbackStatusCode;
    public string? callbackResponseBody;
}
