namespace Brevane.Game.PlatformSdk;

/// <summary>The reply of the makeRequest proxy.</summary>
public sealed class MakeRequestResult
{
    /// <summary>The HTTP status of the proxy's own reply.</summary>
    public int statusCode;

    /// <summary>The status that the proxied request got.</summary>
    public int rc;

    public string? body;
    public Dictionary<string, string>? headers;
}
