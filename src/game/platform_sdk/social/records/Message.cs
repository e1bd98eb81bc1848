namespace Brevane.Game.PlatformSdk;

public sealed class Message
{
    public string? title;
    public string? body;

    /// <summary>Platform user ids.</summary>
    public List<string> recipients = [];

    public List<Url> urls = [];
}
