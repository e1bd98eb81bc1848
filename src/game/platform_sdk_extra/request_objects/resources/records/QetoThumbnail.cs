/*
 * Pairs a thumbnail's id with its address, and copies both from and to the platform SDK's
 * Thumbnail.
 */
using Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra;

public sealed class QetoThumbnail
{
    public string? Id { get; set; }
    public string? Url { get; set; }

    public static QetoThumbnail From(Thumbnail thumbnail) => new() { Id = thumbnail.id, Url = thumbnail.url };

    public Thumbnail Compat() => new() { id = Id, url = Url };
}
