using Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra;

public sealed class QetoPaymentRequest(QetoApi api) : QetoRequest<QetoPaymentResponse>(api)
{
    public string? Guid { get; set; }
    public string? Selector { get; set; } = Selectors.Self;
    public string? AppId { get; set; } = Selectors.App;
    public string? PaymentId { get; set; }
    public QetoPayment? Payment { get; set; }

    public string? Format { get => GetParameter<string?>("format", null); set => Set("format", value); }

    public override void BuildEndpoint(List<string?> path) => path.AddRange(["payment", Guid, Selector, AppId, PaymentId]);

    public override string? GetJson() => Payment == null ? base.GetJson() : JsonMapperSettings.Write(Payment.Compat());

    public override QetoPaymentResponse GetQetoResponse(RawResult reply) => new(this, reply);
}
