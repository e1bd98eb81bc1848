using Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra;

public sealed class QetoThumbnailRequest(QetoApi api) : QetoRequest<QetoThumbnailResponse>(api)
{
    const string AdjustVgaKey = "adjustVga";

    public string? AppId { get; set; } = Selectors.App;
    public List<string> Pid { get; set; } = [];

    public string? Format { get => GetParameter<string?>("format", null); set => Set("format", value); }

    /// <summary>Sent by its name.</summary>
    public ThumbnailSize Size { get => GetParameter("size", default(ThumbnailSize)); set => Set("size", value); }

    /// <summary>Pictures fitted to a small screen.</summary>
    public bool IsAdjustVga
    {
        get => GetParameter<string?>(AdjustVgaKey, null) == "on";
        set
        {
            if (value)
                Set(AdjustVgaKey, "on");
            else
                Parameters.Remove(AdjustVgaKey);
        }
    }

    public static QetoThumbnailRequest For(QetoApi api, string pid, ThumbnailSize size, bool isAdjustVga) => new(api)
    {
        Pid = [pid],
        Size = size,
        IsAdjustVga = isAdjustVga,
    };

    public override void BuildEndpoint(List<string?> path) => path.AddRange(["thumbnail", AppId, string.Join(",", Pid)]);

    public override QetoThumbnailResponse GetQetoResponse(RawResult reply) => new(this, reply);
}
