using Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra;

public sealed class QetoIgnorelistRequest(QetoApi api) : QetoRequest<QetoIgnorelistResponse>(api)
{
    public string? Guid { get; set; }
    public string? Selector { get; set; } = Selectors.All;

    /// <summary>One user, to ask whether they are ignored.</summary>
    public string? Pid { get; set; }

    public string? Format { get => GetParameter<string?>("format", null); set => Set("format", value); }
    public List<string>? Fields { get => GetParameter<List<string>?>("fields", null); set => Set("fields", value); }
    public int Count { get => GetParameter("count", 0); set => Set("count", value); }
    public int StartIndex { get => GetParameter("startIndex", 0); set => Set("startIndex", value); }

    public override void BuildEndpoint(List<string?> path) => path.AddRange(["ignorelist", Guid, Selector, Pid]);

    public override QetoIgnorelistResponse GetQetoResponse(RawResult reply) => new(this, reply);
}
