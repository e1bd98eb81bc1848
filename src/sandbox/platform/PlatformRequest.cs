using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;

namespace Brevane.Sandbox;

/// <summary>A request to the platform, with its path as sent and the parameters of its Authorization header.</summary>
public sealed record PlatformRequest(
    string Method, string Path, string Query, IReadOnlyDictionary<string, string> OAuth, string? ContentType, string Body)
{
    internal static async Task<PlatformRequest> Read(HttpContext context)
    {
        var request = context.Request;
        using var reader = new StreamReader(request.Body);
        return new(
            request.Method,
            context.RawPath(),
            request.QueryString.ToString().TrimStart('?'),
            OAuthVerifier.ParseHeader(request.Headers.Authorization.ToString()),
            request.ContentType,
            await reader.ReadToEndAsync());
    }

    /// <summary>The unescaped pieces of the path after a prefix.</summary>
    internal string[] PiecesAfter(string prefix) => [.. Path[prefix.Length..].Split('/').Select(Uri.UnescapeDataString)];

    internal string FormField(string name) => QueryHelpers.ParseQuery(Body).GetValueOrDefault(name).ToString();

    /// <summary>Throws <see cref="JsonException"/> when the body is not such a record.</summary>
    internal T Json<T>() => JsonSerializer.Deserialize<T>(Body, PlatformReply.Format) ?? throw new JsonException("The body is empty.");
}
