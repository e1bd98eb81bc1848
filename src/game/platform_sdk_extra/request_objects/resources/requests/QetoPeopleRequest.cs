using Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra;

public sealed class QetoPeopleRequest : QetoRequest<QetoPeopleResponse>
{
    bool hasApp;

    public QetoPeopleRequest(QetoApi api)
        : base(api) => Set("fields", new List<string>());

    public string? Guid { get; set; }
    public string? Selector { get; set; }
    public string? Pid { get; set; }

    public string? Format { get => GetParameter<string?>("format", null); set => Set("format", value); }
    public List<string>? Fields { get => GetParameter<List<string>?>("fields", null); set => Set("fields", value); }
    public int Count { get => GetParameter("count", 0); set => Set("count", value); }
    public int StartIndex { get => GetParameter("startIndex", 0); set => Set("startIndex", value); }
    public string? FilterBy { get => GetParameter<string?>("filterBy", null); set => Set("filterBy", value); }
    public string? FilterOp { get => GetParameter<string?>("filterOp", null); set => Set("filterOp", value); }
    public string? FilterValue { get => GetParameter<string?>("filterValue", null); set => Set("filterValue", value); }

    /// <summary>Only people who play this game; the filter's parameters follow it.</summary>
    public bool HasApp
    {
        get => hasApp;
        set
        {
            hasApp = value;
            FilterBy = value ? "hasApp" : null;
            FilterOp = value ? "equals" : null;
            FilterValue = value ? "true" : null;
        }
    }

    public override void BuildEndpoint(List<string?> path) => path.AddRange(["people", Guid, Selector, Pid]);

    public override QetoPeopleResponse GetQetoResponse(RawResult reply) => new(this, reply);
}
