/*
 * Pairs a link with the kind of page it opens, for messages, and converts from and to the platform
 * SDK's Url. The kinds are matched by name, so the two enums need not share numbers.
 */
using Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra;

public sealed class QetoUrl
{
    public QetoUrl()
    {
    }

    public QetoUrl(UrlType type, string? value) => (Type, Value) = (type, value);

    public string? Value { get; set; }
    public UrlType Type { get; set; }

    /// <summary>A type that the platform does not name is a mobile address.</summary>
    public static QetoUrl From(Url url) => new(url.type switch
    {
        Url.Type.Touch => UrlType.Touch,
        Url.Type.Canvas => UrlType.Canvas,
        _ => UrlType.Mobile,
    }, url.value);

    /// <summary>
    /// A UrlType value outside the named ones is written as Mobile too.
    /// </summary>
    public Url Compat() => new()
    {
        value = Value,
        type = Type switch
        {
            UrlType.Touch => Url.Type.Touch,
            UrlType.Canvas => Url.Type.Canvas,
            _ => Url.Type.Mobile,
        },
    };
}
