using System.Reactive.Linq;
using Core = Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra.VurId.Network;

/// <summary>
/// The online-game-ID client's road to the platform. Nothing is sent before a subscription; requests run on the worker pool,
/// and their results and errors arrive there.
/// </summary>
public static partial class CoreApi
{
    public const int BUFFER_SIZE = Core.CoreApi.BUFFER_SIZE;

    /// <summary>An error status fails with <see cref="HttpException"/>; other web errors pass through.</summary>
    public static IObservable<RawResult> RawRequestAsObservable(
        string method, string url, TextPairs? queryParams, TextPairs? headers, byte[]? body,
        OAuthKind oauthKind, OAuthParams oauthParams, TextPairs? additionalOAuthHeaderParams) =>
        HttpException.Translate(Core.CoreApi.RawRequestAsObservable(
                method, url, queryParams ?? [], headers, body, (Core.OAuthKind)oauthKind, oauthParams.ToCore(), additionalOAuthHeaderParams)
            .Select(RawResult.From));

    public static IObservable<T> PostCommandAsObservable<T>(
        string command, Dictionary<string, string?> commandParams, bool isSandbox, string? consumerKey, string? consumerSecret) =>
        HttpException.Translate(Core.CoreApi.PostCommandAsObservable<T>(command, commandParams, isSandbox, consumerKey, consumerSecret));

    public static IObservable<ConfigGetResult> GetConfigAsObservable(bool isSandbox, string? consumerKey, string? consumerSecret) =>
        PostCommandAsObservable<ConfigGetResult>("Config.Get", [], isSandbox, consumerKey, consumerSecret);

    public static IObservable<UserCheckResult> CheckUserAsObservable(string? exploitId, bool isSandbox, string? consumerKey, string? consumerSecret) =>
        PostCommandAsObservable<UserCheckResult>("User.Check", new() { ["exploit_id"] = exploitId }, isSandbox, consumerKey, consumerSecret);

    /// <summary>The reply's <c>result.st</c> is a new security token.</summary>
    public static IObservable<UserCheckResult> UserStAsObservable(
        string? exploitId, string? appId, bool isSandbox, string? consumerKey, string? consumerSecret) =>
        HttpException.Translate(Core.CoreApi.PostUserStAsObservable<UserCheckResult>(exploitId, appId, isSandbox, consumerKey, consumerSecret));

    /// <summary>The escaped query text of the pairs that have a value.</summary>
    public static string ToQueryString(TextPairs queryParams) => Core.QueryParameterBuilder.ToQueryString(queryParams);

    public static byte[]? ToBytesFromStream(Stream? stream) => Core.CoreApi.ToBytesFromStream(stream);

    /// <summary>The signature header is left out altogether.</summary>
    public static void DumpRequestHeaderFields(HttpRequestMessage req) =>
        Core.CoreApi.DumpRequestHeaderFields(req, name => !name.Equals("Authorization", StringComparison.OrdinalIgnoreCase));

    public static void DumpRequestBody(byte[]? body) => Core.CoreApi.DumpRequestBody(body);

    public static void DumpResponseHeaderFields(HttpResponseMessage res) => Core.CoreApi.DumpResponseHeaderFields(res);

    public static void DumpResponseBody(byte[]? body) => Core.CoreApi.DumpResponseBody(body);
}
