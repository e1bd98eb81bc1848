using System.Net.Http.Headers;
using System.Reactive.Concurrency;
using System.Reactive.Linq;

namespace Brevane.Game.PlatformSdk;

/// <summary>
/// The one road to the platform's servers. Every subscription sends a fresh request from the worker pool, and the
/// result or error arrives on a worker thread.
/// </summary>
public static partial class CoreApi
{
    public const int BUFFER_SIZE = 8192;

    internal static TextPairs JsonContent => [new("Content-Type", "application/json")];
    internal static TextPairs FormContent => [new("Content-Type", "application/x-www-form-urlencoded")];

    /// <summary>An error status fails with <see cref="HttpException"/>. <paramref name="url"/> has no query.</summary>
    public static IObservable<RawResult> RawRequestAsObservable(
        string method, string url, TextPairs? queryParams, TextPairs? headers, byte[]? body,
        OAuthKind oauthKind, OAuthParams oauthParams, TextPairs? additionalOAuthHeaderParams)
    {
        return Observable.FromAsync(Send).SubscribeOn(TaskPoolScheduler.Default).InBackground();

        async Task<RawResult> Send(CancellationToken cancellation)
        {
            var uri = new UriBuilder(url);
            if (queryParams != null)
                uri.Query = QueryParameterBuilder.ToQueryString(queryParams);
            using var request = new HttpRequestMessage(new HttpMethod(method), uri.Uri);
            if (body != null)
                request.Content = new ByteArrayContent(body);
            if (oauthKind != OAuthKind.None)
            {
                var signedUrl = uri.Uri.GetLeftPart(UriPartial.Path);
                var line = OAuthUtils.CreateAuthorizationHeader(
                    oauthKind, oauthParams, method, signedUrl, queryParams, additionalOAuthHeaderParams);
                var parts = line.Split(": ", 2);
                AddHeader(request, parts[0], parts[1]);
            }

            foreach (var (name, value) in headers ?? [])
                AddHeader(request, name, value);
            return await Exchange(request, cancellation);
        }
    }

    public static byte[]? ToBytesFromStream(Stream? stream)
    {
        if (stream == null)
            return null;
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes, BUFFER_SIZE);
        return bytes.ToArray();
    }

    internal static RawResult ReadResult(HttpResponseMessage response)
    {
        using var stream = response.Content.ReadAsStream();
        return new RawResult((int)response.StatusCode, ToBytesFromStream(stream));
    }

    static void AddHeader(HttpRequestMessage request, string name, string? value)
    {
        if (name.Equals("Content-Type", StringComparison.OrdinalIgnoreCase))
            (request.Content ??= new ByteArrayContent([])).Headers.ContentType = value == null ? null : MediaTypeHeaderValue.Parse(value);
        else
            request.Headers.Add(name, value);
    }

    static async Task<RawResult> Exchange(HttpRequestMessage request, CancellationToken cancellation)
    {
        using var response = await Web.SendAsync(request, cancellation);
        try
        {
            response.EnsureSuccessStatusCode();
        }
        catch (HttpRequestException error)
        {
            throw new HttpException(error, response);
        }

        return ReadResult(response);
    }
}
