using Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra;

/// <summary>
/// One call of the social API as an object: its method, resource path, parameters and signature. It can be sent any number
/// of times, and reads the settings and the login afresh each time.
/// </summary>
public abstract partial class QetoRequest<T> : IQetoRequest where T : QetoResponse
{
    string _method = "GET";

    protected QetoRequest(QetoApi api) => Api = api;

    /// <summary>Milliseconds.</summary>
    public int Timeout { get; set; } = QetoApi.DefaultTimeout;

    public virtual QetoApi Api { get; }

    /// <summary>Upper case.</summary>
    public string Method
    {
        get => _method;
        set => _method = string.IsNullOrEmpty(value) ? throw new ArgumentException("Method must not be Null or Empty") : value.ToUpperInvariant();
    }

    /// <summary>The query parameters, or the members of the JSON body.</summary>
    public Dictionary<string, object?> Parameters { get; } = [];

    public string ContentType => "application/json";

    /// <summary>The text of a parameter value in a query: sequences are joined with ",".</summary>
    public static string? ToString(object? value) => QueryParameterBuilder.ToText(value);

    public static string? JoinValues(IEnumerable values) => QueryParameterBuilder.ToText(values);

    /// <summary>The stored value, or <paramref name="defaultValue"/> when there is none; a value of another type fails.</summary>
    public TValue GetParameter<TValue>(string key, TValue defaultValue) =>
        Parameters.GetValueOrDefault(key) is { } value ? (TValue)value : defaultValue;

    /// <summary>The social API's address, without a resource.</summary>
    public virtual string GetBaseUri()
    {
        var location = SdkPlugin.socialApiPath;
        return $"{location.scheme}://{location.host}/{location.endpoint?.Trim('/')}".TrimEnd('/');
    }

    /// <summary>Adds the resource's path pieces, in order. Empty pieces are left out, and each is escaped on its own.</summary>
    public abstract void BuildEndpoint(List<string?> path);

    /// <summary>The body of a POST or PUT; by default the parameters as one JSON object, or null when there are none.</summary>
    public virtual string? GetJson() => Parameters.Count == 0 ? null : JsonMapperSettings.Write(Parameters);

    public abstract T GetQetoResponse(RawResult reply);

    protected void Set(string key, object? value) => Parameters[key] = value;
}
