using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Brevane.Game.PlatformSdk;

/// <summary>OAuth 1.0 with HMAC-SHA1, as the platform checks it: bodies are never signed, and keys are sorted unescaped.</summary>
public static class OAuthUtils
{
    /// <summary>The whole header line, with a new nonce and time stamp. <paramref name="url"/> has no query.</summary>
    public static string CreateAuthorizationHeader(
        OAuthKind oauthKind, OAuthParams oauthParams, string method, string url, TextPairs? queryParams, TextPairs? additionalOAuthHeaderParams)
    {
        var threeLegged = oauthKind == OAuthKind.ThreeLegged;
        Check(oauthKind, oauthParams);
        var oauth = new Dictionary<string, string?>
        {
            ["oauth_consumer_key"] = oauthParams.consumerKey,
            ["oauth_nonce"] = Guid.NewGuid().ToString(),
            ["oauth_signature_method"] = "HMAC-SHA1",
            ["oauth_timestamp"] = Math.Round((Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds).ToString(CultureInfo.InvariantCulture),
            ["oauth_version"] = "1.0",
        };
        if (threeLegged)
            oauth.Add("oauth_token", oauthParams.accessToken.token);
        foreach (var (key, value) in additionalOAuthHeaderParams ?? [])
            oauth.Add(key, value);

        var tokenSecret = threeLegged ? oauthParams.accessToken.tokenSecret! : "";
        oauth.Add("oauth_signature", Sign(method, url, oauth.Concat(queryParams ?? []), oauthParams.consumerSecret!, tokenSecret));
        return "Authorization: OAuth " + string.Join(",", Sorted(oauth).Select(pair => $"{pair.Key}=\"{Escape(pair.Value!)}\""));
    }

    /// <summary>The signature over the OAuth and query parameters.</summary>
    public static string Sign(string method, string url, TextPairs parameters, string consumerSecret, string tokenSecret)
    {
        var parameterText = string.Join("&", Sorted(parameters).Select(pair => $"{pair.Key}={Escape(pair.Value!)}"));
        var baseText = $"{Escape(method)}&{Escape(url)}&{Escape(parameterText)}";
        var key = $"{Escape(consumerSecret)}&{Escape(tokenSecret)}";
        return Convert.ToBase64String(HMACSHA1.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(baseText)));
    }

    static void Check(OAuthKind oauthKind, OAuthParams oauthParams)
    {
        Require.IsNot(oauthKind, OAuthKind.None);
        NotEmpty(oauthParams.consumerKey, "oauthParams.consumerKey must not be Null or Empty.");
        NotEmpty(oauthParams.consumerSecret, "oauthParams.consumerSecret must not be Null or Empty.");
        if (oauthKind != OAuthKind.ThreeLegged)
            return;
        NotEmpty(oauthParams.accessToken.token, "When using 3-legged OAuth, AccessToken must not be Null or Empty.");
        NotEmpty(oauthParams.accessToken.tokenSecret, "When using 3-legged OAuth, AccessTokenSecret must not be Null or Empty.");
    }

    static void NotEmpty(string? value, string message)
    {
        if (string.IsNullOrEmpty(value))
            throw new ArgumentException(message);
    }

    static TextPairs Sorted(TextPairs pairs) => pairs.Where(pair => pair.Value != null).OrderBy(pair => pair.Key, StringComparer.Ordinal);

    static string Escape(string text) => NetUtility.EscapeUriDataString(text);
}
