using System.Globalization;

namespace Brevane.Game.PlatformSdk;

/// <summary>The query of a social API call. Parameters go out in the order in which they were first set.</summary>
public class QueryParameterBuilder
{
    protected readonly OrderedDictionary<string, object?> _parameters = [];

    /// <summary>Reading stores an empty list, so that the caller can add to it.</summary>
    protected List<string>? fields
    {
        get
        {
            _parameters.TryAdd("fields", new List<string>());
            return (List<string>?)_parameters["fields"];
        }
        set => _parameters["fields"] = value;
    }

    protected int? count
    {
        get => Read<int?>("count");
        set => _parameters["count"] = value;
    }

    protected int? startIndex
    {
        get => Read<int?>("startIndex");
        set => _parameters["startIndex"] = value;
    }

    protected string? format
    {
        get => Read<string>("format");
        set => _parameters["format"] = value;
    }

    protected string? filterBy
    {
        get => Read<string>("filterBy");
        set => _parameters["filterBy"] = value;
    }

    protected string? filterOp
    {
        get => Read<string>("filterOp");
        set => _parameters["filterOp"] = value;
    }

    protected string? filterValue
    {
        get => Read<string>("filterValue");
        set => _parameters["filterValue"] = value;
    }

    public TextPairs Build() => [.. _parameters.Select(pair => KeyValuePair.Create(pair.Key, ToText(pair.Value)))];

    /// <summary>The escaped query text of the pairs that have a value.</summary>
    public static string ToQueryString(TextPairs queryParams) => NetUtility.EncodeQuery(queryParams.Where(pair => pair.Value != null));

    protected T? Read<T>(string name) => _parameters.GetValueOrDefault(name) is T value ? value : default;

    /// <summary>A value as query text: a sequence becomes its elements joined with ",".</summary>
    internal static string? ToText(object? value) => value switch
    {
        null => null,
        string text => text,
        IEnumerable list => string.Join(",", list.Cast<object?>().Select(ToText)),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture),
    };
}
