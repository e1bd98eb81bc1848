namespace Brevane.Game.PlatformSdk;

/// <summary>The logged-in player's OAuth token.</summary>
public struct AccessToken(string? token, string? tokenSecret)
{
    public string? token = token;
    public string? tokenSecret = tokenSecret;
}
