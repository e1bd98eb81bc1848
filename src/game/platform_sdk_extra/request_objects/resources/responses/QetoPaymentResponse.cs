using Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra;

public sealed class QetoPaymentResponse(IQetoRequest sourceRequest, RawResult reply) : ListResponse<Payment, QetoPayment>(sourceRequest, reply)
{
    public IReadOnlyList<QetoPayment> Payments => Entries;

    protected override QetoPayment Convert(Payment record) => QetoPayment.From(record);
}
