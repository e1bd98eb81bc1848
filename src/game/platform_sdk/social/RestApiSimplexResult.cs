namespace Brevane.Game.PlatformSdk;

/// <summary>A social API reply with one entry.</summary>
public class RestApiSimplexResult<T>
{
    public int statusCode;
    public int? totalResults;
    public int? itemsPerPage;
    public int? startIndex;
    public T? entry;

    public RestApiResult<T> ToListResult() => WithEntries<T>([entry!]);

    private protected RestApiResult<U> WithEntries<U>(List<U>? entries) => new()
    {
        statusCode = statusCode,
        totalResults = totalResults,
        itemsPerPage = itemsPerPage,
        startIndex = startIndex,
        entry = entries,
    };
}
