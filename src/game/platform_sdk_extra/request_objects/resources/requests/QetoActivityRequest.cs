using Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra;

public sealed class QetoActivityRequest(QetoApi api) : QetoRequest<QetoActivityResponse>(api)
{
    public string? Guid { get; set; } = Selectors.Me;
    public string? Selector { get; set; } = Selectors.Self;
    public string? AppId { get; set; }
    public QetoActivity? Activity { get; set; }

    public override void BuildEndpoint(List<string?> path) => path.AddRange(["activities", Guid, Selector, AppId]);

    public override string? GetJson() => Activity == null ? null : JsonMapperSettings.Write(Activity.Compat());

    public override QetoActivityResponse GetQetoResponse(RawResult reply) => new(this, reply);
}
