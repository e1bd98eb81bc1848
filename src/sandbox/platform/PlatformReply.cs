/*
 * Builds the platform's JSON answers, each a status with a finished body. The named replies and
 * helpers all end in Of, which serializes with Format; PlatformRequest reads bodies with the same
 * options, so a change to them affects both directions.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.AspNetCore.Http;

namespace Brevane.Sandbox;

sealed record PlatformReply(int Status, string Body)
{
    public static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public static PlatformReply Accepted => Of(new { }, StatusCodes.Status202Accepted);
    public static PlatformReply BadRequest => Error(StatusCodes.Status400BadRequest, "bad request");
    public static PlatformReply NotFound => Error(StatusCodes.Status404NotFound, "not found");

    public static PlatformReply Of(object record, int status = StatusCodes.Status200OK) => new(status, JsonSerializer.Serialize(record, Format));

    public static PlatformReply Entry(object entry, int status = StatusCodes.Status200OK) => Of(new { entry }, status);

    public static PlatformReply Entries<T>(IEnumerable<T> entries)
    {
        // The list is made once, so that a lazy sequence is not run again for the counts. There is
        // no paging: an empty sequence gives both counts as 0.
        var entry = entries.ToList();
        return Of(new { startIndex = 1, itemsPerPage = entry.Count, totalResults = entry.Count, entry });
    }

    public static PlatformReply Unauthorized(string message) => Error(StatusCodes.Status401Unauthorized, message);

    /// <summary>
    /// The code is both the HTTP status and a field of the body.
    /// </summary>
    public static PlatformReply Error(int code, string message) => Of(new { error = new { code, message } }, code);
}
