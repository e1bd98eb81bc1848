namespace Brevane.Game.PlatformSdkExtra.VurId.Network;

/// <summary>The make-request proxy's answer: <see cref="statusCode"/> is its own HTTP status, <see cref="rc"/> the game server's.</summary>
public sealed class MakeRequestResult
{
    public int statusCode;
    public int rc;
    public string? body;
    public Dictionary<string, string>? headers;
}
