using System.Net;
using System.Reactive.Linq;
using System.Text;

namespace Brevane.Game.PlatformSdk;

/// <summary>
/// The platform's social API, one operation to a resource. Arguments are checked at the call; the request is sent
/// at each subscription, and its result arrives on a worker thread.
/// </summary>
public static partial class RestApi
{
    public static class Guid
    {
        public const string Me = "@me";
    }

    public static class Selector
    {
        public const string Self = "@self";
        public const string Friends = "@friends";
        public const string All = "@all";
    }

    public static class AppId
    {
        public const string App = "@app";
    }

    public static class MsgCollId
    {
        public const string Outbox = "@outbox";
    }

    static string? UserId => SdkPlugin.loginInfo.userId;

    public static IObservable<RestApiResult<T>> RequestAsObservable<T>(
        string method, string apiEndpoint, string?[] templateParams, TextPairs? queryParams, object? body, string? requestorId,
        OAuthKind oauthKind)
    {
        var url = ResourceUrl(apiEndpoint, templateParams);
        TextPairs? requestor = string.IsNullOrEmpty(requestorId) ? null : [new("xoauth_requestor_id", requestorId)];
        var headers = body == null ? null : CoreApi.JsonContent;
        var bytes = body == null ? null : Encoding.UTF8.GetBytes(JsonMapperSettings.Write(body));
        return CoreApi.RawRequestAsObservable(method, url, queryParams, headers, bytes, oauthKind, Credentials(), requestor)
            .Catch((HttpException error) => Observable.Throw<RawResult>(OfferUpgradeIfRefused(error)))
            .Select(RestApiResult<T>.Read);
    }

    /// <summary>The address of a resource. Empty pieces are left out, and no piece can lead to another resource.</summary>
    public static string ResourceUrl(string apiEndpoint, IEnumerable<string?> templateParams)
    {
        var location = SdkPlugin.socialApiPath;
        string?[] pieces = [location.endpoint?.Trim('/'), apiEndpoint, .. templateParams.Select(EscapePathPiece)];
        return $"{location.scheme}://{location.host}/{string.Join("/", pieces.Where(piece => !string.IsNullOrEmpty(piece)))}";
    }

    /// <summary>One piece of a resource's path, which cannot lead to another resource. Dot segments are resolved even when
    /// they are escaped, so they can only be refused.</summary>
    internal static string EscapePathPiece(string? piece) => piece is "." or ".."
        ? throw new ArgumentException($"\"{piece}\" is not an id")
        : NetUtility.EscapeUriDataString(piece ?? "").Replace("%40", "@").Replace("%2C", ",");

    static OAuthParams Credentials()
    {
        var settings = SdkPlugin.RequiredSettings;
        return new(settings.consumerKey, settings.consumerSecret, SdkPlugin.loginInfo.accessToken);
    }

    static string? RequestorFor(OAuthKind oauthKind, string? guid = null) =>
        oauthKind == OAuthKind.ThreeLegged || guid == Guid.Me ? UserId : null;

    static Exception OfferUpgradeIfRefused(HttpException error)
    {
        if (error.result.statusCode != (int)HttpStatusCode.MethodNotAllowed)
            return error;
        SdkPlugin.OpenUpgradeDialogForGuest();
        return new MethodNotAllowedException("method not allowed", error);
    }
}
