using Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra;

public sealed class QetoPeopleResponse(IQetoRequest sourceRequest, RawResult reply) : ListResponse<Person, QetoPerson>(sourceRequest, reply)
{
    public int TotalResults => Total;
    public int ItemsPerPage => PerPage;
    public IReadOnlyList<QetoPerson> Persons => Entries;

    protected override QetoPerson Convert(Person record) => QetoPerson.From(record);
}
