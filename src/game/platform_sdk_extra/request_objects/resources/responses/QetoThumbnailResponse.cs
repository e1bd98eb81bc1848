using Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra;

public sealed class QetoThumbnailResponse(IQetoRequest sourceRequest, RawResult reply) : ListResponse<Thumbnail, QetoThumbnail>(sourceRequest, reply)
{
    public IReadOnlyList<QetoThumbnail> Thumbnails => Entries;

    protected override QetoThumbnail Convert(Thumbnail record) => QetoThumbnail.From(record);
}
