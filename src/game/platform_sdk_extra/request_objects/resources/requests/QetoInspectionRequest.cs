using Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra;

/// <summary>Has the platform check a text that a player wrote; the body is {"data": text}.</summary>
public sealed class QetoInspectionRequest(QetoApi api) : QetoRequest<QetoInspectionResponse>(api)
{
    public string? AppId { get; set; } = Selectors.App;
    public string? TextId { get; set; }

    public string? Format { get => GetParameter<string?>("format", null); set => Set("format", value); }
    public string? Text { get => GetParameter<string?>("data", null); set => Set("data", value); }

    public override void BuildEndpoint(List<string?> path) => path.AddRange(["inspection", AppId, TextId]);

    public override QetoInspectionResponse GetQetoResponse(RawResult reply) => new(this, reply);
}
