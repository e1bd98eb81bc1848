using System.Text.Json.Nodes;

namespace Brevane.Game.PlatformSdk;

/// <summary>A social API reply with a list of entries, which is null when the reply had none.</summary>
public sealed class RestApiResult<T> : RestApiSimplexResult<List<T>>
{
    public IEnumerable<T>? GetEntry() => entry;

    public T? GetFirstEntry() => entry is [var first, ..] ? first : default;

    public RestApiResult<U> Convert<U>(Func<T, U> converter) => WithEntries(entry?.Select(converter).ToList());

    /// <summary>Reads a reply whose "entry" is a list, one object or missing. Throws when the body is not JSON.</summary>
    public static RestApiResult<T> Read(RawResult reply)
    {
        var json = reply.Text;
        var result = (JsonNode.Parse(json) as JsonObject)?["entry"] switch
        {
            JsonArray => JsonMapperSettings.Read<RestApiResult<T>>(json),
            JsonObject => JsonMapperSettings.Read<RestApiSimplexResult<T>>(json).ToListResult(),
            _ => new RestApiResult<T>(),
        };
        result.statusCode = reply.statusCode;
        return result;
    }
}
