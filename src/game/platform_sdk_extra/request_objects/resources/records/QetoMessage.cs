/*
 * Holds a message's texts, recipients and links, and converts from and to the platform SDK's
 * Message. Both conversions build new lists, so later additions on one side do not reach the
 * other; a null list makes them throw.
 */
using Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra;

public sealed class QetoMessage
{
    public string? Title { get; set; }
    public string? Body { get; set; }

    /// <summary>Platform user ids.</summary>
    public List<string> Recipients { get; set; } = [];

    public List<QetoUrl> Urls { get; set; } = [];

    public static QetoMessage From(Message message) => new()
    {
        Title = message.title,
        Body = message.body,
        Recipients = [.. message.recipients],
        Urls = [.. message.urls.Select(QetoUrl.From)],
    };

    public Message Compat() => new()
    {
        title = Title,
        body = Body,
        recipients = [.. Recipients],
        urls = [.. Urls.Select(url => url.Compat())],
    };
}
