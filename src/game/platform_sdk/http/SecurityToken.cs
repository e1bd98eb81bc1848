namespace Brevane.Game.PlatformSdk;

/// <summary>The token ("st") that the makeRequest proxy asks for.</summary>
public struct SecurityToken(string? token, DateTime dateTime)
{
    public const double ValidDurationMinutes = 30.0;

    public string? token = token;

    /// <summary>The local time at which it was obtained.</summary>
    public DateTime dateTime = dateTime;
}
