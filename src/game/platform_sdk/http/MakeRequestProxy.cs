using System.Reactive.Linq;
using System.Text.RegularExpressions;

namespace Brevane.Game.PlatformSdk;

/// <summary>The wire format of the platform's makeRequest proxy, which signs a form and posts it on to a game server.</summary>
static partial class MakeRequestProxy
{
    const string Path = "/gadgets/makeRequest";

    /// <summary>The proxy expects the pairs inside "postData", and the security token, without escaping.</summary>
    public static string Form(string? name, string callbackUrl, TextPairs postData, string? securityToken, string? publicKey)
    {
        (string Key, string? Value)[] fields =
        [
            ("name", name),
            ("url", callbackUrl),
            ("httpMethod", "POST"),
            ("headers", "application/x-www-form-urlencoded"),
            ("postData", string.Join("&", postData.Where(pair => !string.IsNullOrEmpty(pair.Key)).Select(pair => $"{pair.Key}={pair.Value}"))),
            ("authz", "signed"),
            ("st", securityToken),
            ("contentType", "JSON"),
            ("numEntries", "3"),
            ("getSummaries", "false"),
            ("signOwner", "true"),
            ("signViewer", "true"),
            ("container", "qeto"),
            ("bypassSpecCache", ""),
            ("getFullHeaders", "false"),
            ("oauthState", ""),
            ("OAUTH_REQUEST_TOKEN", ""),
            ("OAUTH_REQUEST_TOKEN_SECRET", ""),
            ("OAUTH_SIGNATURE_PUBLICKEY", publicKey),
        ];
        return string.Join("&", fields
            .Where(field => field.Value != null)
            .Select(field => $"{field.Key}={(field.Key == "st" ? field.Value : NetUtility.EscapeUriDataString(field.Value!))}"));
    }

    public static IObservable<MakeRequestResult> PostAsObservable(string form, TextPairs? queryParams, bool isSandbox, OAuthParams credentials)
    {
        var origin = isSandbox ? PlatformOrigins.Current.SandboxGadgets : PlatformOrigins.Current.Gadgets;
        return CoreApi.PostAsGame(origin + Path, queryParams, CoreApi.FormContent, form, credentials).Select(Read);
    }

    static MakeRequestResult Read(RawResult reply)
    {
        var match = GuardedReply().Match(reply.Text);
        if (!match.Success)
            throw new HttpRequestException("MakeRequest API returned an invalid response");
        var result = JsonMapperSettings.Read<MakeRequestResult>(match.Groups["json"].Value);
        result.statusCode = reply.statusCode;
        return result;
    }

    [GeneratedRegex("""throw 1; < don't be evil' >{"(?:.+?)":(?<json>{.+})}""", RegexOptions.IgnoreCase)]
    private static partial Regex GuardedReply();
}
