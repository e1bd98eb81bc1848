using Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra;

public sealed class QetoInspectionResponse(IQetoRequest sourceRequest, RawResult reply) : ListResponse<UserText, QetoUserText>(sourceRequest, reply)
{
    public IReadOnlyList<QetoUserText> UserTexts => Entries;

    protected override QetoUserText Convert(UserText record) => QetoUserText.From(record);
}
