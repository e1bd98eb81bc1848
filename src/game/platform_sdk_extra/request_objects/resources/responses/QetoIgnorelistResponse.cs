using Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra;

public sealed class QetoIgnorelistResponse(IQetoRequest sourceRequest, RawResult reply)
    : ListResponse<Ignorelist, QetoIgnorelistItem>(sourceRequest, reply)
{
    public int TotalResults => Total;
    public int ItemsPerPage => PerPage;
    public IReadOnlyList<QetoIgnorelistItem> Ignorelist => Entries;

    protected override QetoIgnorelistItem Convert(Ignorelist record) => QetoIgnorelistItem.From(record);
}
