using System.Text.Json.Nodes;

namespace Brevane.Game.PlatformSdkExtra.VurId.OpenSocial;

/// <summary>
/// The fields and setters that every OpenSocial call shares. One thread may build the call while another reports on it, so
/// both hold the object's lock; a call reports at most once, after which it has no callbacks left.
/// </summary>
public abstract class QetoOpenSocialApiImpl : IQetoOpenSocialApi
{
    readonly Lock gate = new();

    QetoOpenSocialOnSuccess? onSuccess;
    QetoOpenSocialOnFailure? onFailure;
    QetoOpenSocialOnCancel? onCancel;

    public Method Method { get; private set; }
    public RequestType RequestType { get; private set; }
    public string? Guid { get; private set; }
    public string? Selector { get; private set; }
    public List<string> Ids { get; private set; } = [];
    public Dictionary<string, object?> Parameter { get; } = [];

    public IQetoOpenSocialApi SetMethod(Method method) => Locked(() => Method = method);

    public IQetoOpenSocialApi SetRequestType(RequestType requestType) => Locked(() => RequestType = requestType);

    public IQetoOpenSocialApi SetGuid(Guid guid) => SetGuid(guid.GetValue());

    public IQetoOpenSocialApi SetGuid(string guid) => Locked(() => Guid = guid);

    public IQetoOpenSocialApi SetSelector(Selector selector) => SetSelector(selector.GetValue());

    public IQetoOpenSocialApi SetSelector(string selector) => Locked(() => Selector = selector);

    public IQetoOpenSocialApi SetId(string id) => SetId(new List<string> { id });

    public IQetoOpenSocialApi SetId(string[] ids) => SetId(ids.ToList());

    public IQetoOpenSocialApi SetId(List<string> ids) => Locked(() => Ids = [.. ids]);

    /// <exception cref="ArgumentException">The key is there already.</exception>
    public IQetoOpenSocialApi AddParameter(string key, object? value) => Locked(() => Parameter.Add(key, value));

    public IQetoOpenSocialApi AddParameter(Dictionary<string, object?> parameters) => Locked(() =>
    {
        foreach (var (key, value) in parameters)
            Parameter.Add(key, value);
    });

    /// <exception cref="InvalidOperationException">The text is JSON of something other than an object.</exception>
    public IQetoOpenSocialApi AddParameter(string json) =>
        AddParameter(JsonNode.Parse(json)!.AsObject().ToDictionary(member => member.Key, member => (object?)member.Value?.DeepClone()));

    public IQetoOpenSocialApi AddParameter(IQetoOpenSocialParameter parameter) => AddParameter(parameter.BuildParameter());

    public IQetoOpenSocialApi ClearParameter() => Locked(Parameter.Clear);

    public IQetoOpenSocialApi SetOnSuccess(QetoOpenSocialOnSuccess onSuccess) => Locked(() => this.onSuccess = onSuccess);

    public IQetoOpenSocialApi SetOnCancel(QetoOpenSocialOnCancel onCancel) => Locked(() => this.onCancel = onCancel);

    public IQetoOpenSocialApi SetOnFailure(QetoOpenSocialOnFailure onFailure) => Locked(() => this.onFailure = onFailure);

    public abstract void ConnectAsync();

    /// <summary>No callback is called for a withdrawn call.</summary>
    public void Cancel()
    {
        TakeCallbacks();
        MainThread.Post(() => Client.NativePlugin.CancelOpenSocialRequest(GetTag()));
    }

    /// <summary>Names the call towards the native SDK, for cancelling it.</summary>
    public abstract string GetTag();

    protected void ReportSuccess(QetoOpenSocialResponse response) => TakeCallbacks().Success?.Invoke(this, response);

    protected void ReportFailure(QetoOpenSocialResponse response) => TakeCallbacks().Failure?.Invoke(this, response);

    protected void ReportCancel() => TakeCallbacks().Cancel?.Invoke(this);

    (QetoOpenSocialOnSuccess? Success, QetoOpenSocialOnFailure? Failure, QetoOpenSocialOnCancel? Cancel) TakeCallbacks()
    {
        lock (gate)
        {
            var taken = (onSuccess, onFailure, onCancel);
            (onSuccess, onFailure, onCancel) = (null, null, null);
            return taken;
        }
    }

    IQetoOpenSocialApi Locked(Action change)
    {
        lock (gate)
            change();
        return this;
    }
}
