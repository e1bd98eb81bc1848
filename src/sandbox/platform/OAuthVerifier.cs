/*
 * Decides whether a platform request was signed with the sandbox's own keys. ParseHeader runs
 * first, when the request is read, and fills its OAuth parameters; Accepts then compares them with
 * the server's keys and the login's tokens, and computes the signature again through Expected.
 * Used nonces are remembered for as long as this verifier exists.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Brevane.Sandbox;

/// <summary>
/// Checks OAuth 1.0 signatures. It shares no code with the client's signer, so that a fault in one shows against the other.
/// Time stamps are not judged, since tests move the two clocks apart; a nonce is taken only once.
/// </summary>
sealed partial class OAuthVerifier(SandboxServer server, PlatformTokens tokens)
{
    readonly ConcurrentDictionary<string, bool> usedNonces = [];

    /// <summary>
    /// Any other scheme gives an empty dictionary, which Accepts then turns down. Of a repeated
    /// name the first value counts; without DistinctBy, ToDictionary would throw.
    /// </summary>
    public static Dictionary<string, string> ParseHeader(string header) => !header.StartsWith("OAuth ", StringComparison.Ordinal)
        ? []
        : HeaderParameter().Matches(header)
            .DistinctBy(match => match.Groups[1].Value)
            .ToDictionary(match => match.Groups[1].Value, match => Uri.UnescapeDataString(match.Groups[2].Value));

    /// <summary>
    /// A request without a token is signed with an empty token secret. The nonce comes last so that
    /// a request with a wrong signature does not use it up, and TryAdd lets only one of two
    /// simultaneous requests have it.
    /// </summary>
    public bool Accepts(PlatformRequest request)
    {
        var oauth = request.OAuth;
        var token = oauth.GetValueOrDefault("oauth_token");
        return oauth.GetValueOrDefault("oauth_consumer_key") == server.Keys.ConsumerKey
            && oauth.GetValueOrDefault("oauth_signature_method") == "HMAC-SHA1"
            && (token == null || token == tokens.Token)
            && oauth.TryGetValue("oauth_signature", out var signature)
            && SameSecret(signature, Expected(request, token == null ? "" : tokens.TokenSecret))
            && oauth.TryGetValue("oauth_nonce", out var nonce)
            && usedNonces.TryAdd(nonce, true);
    }

    public static bool SameSecret(string given, string expected) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), Encoding.UTF8.GetBytes(expected));

    string Expected(PlatformRequest request, string tokenSecret)
    {
        // Values are unescaped here and escaped again below, so that different spellings of one
        // character sign alike. A piece without "=" gets an empty value.
        var query =
            from piece in request.Query.Split('&', StringSplitOptions.RemoveEmptyEntries)
            let parts = piece.Split('=', 2)
            select KeyValuePair.Create(Uri.UnescapeDataString(parts[0]), Uri.UnescapeDataString(parts.ElementAtOrDefault(1) ?? ""));
        var parameters = request.OAuth.Where(pair => pair.Key != "oauth_signature")
            .Concat(query)
            .OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .Select(pair => pair.Key + "=" + Encode(pair.Value));
        // The parameters are escaped twice, once each and once as a whole: a=b%20c enters the
        // signed text as a%3Db%2520c.
        string[] signed = [request.Method, server.Origin + request.Path, string.Join('&', parameters)];
        using var hmac = new HMACSHA1(Encoding.ASCII.GetBytes(Encode(server.Keys.ConsumerSecret) + "&" + Encode(tokenSecret)));
        return Convert.ToBase64String(hmac.ComputeHash(Encoding.ASCII.GetBytes(string.Join('&', signed.Select(Encode)))));
    }

    static string Encode(string text) => string.Concat(Encoding.UTF8.GetBytes(text)
        .Select(code => char.IsAsciiLetterOrDigit((char)code) || "-._~".Contains((char)code) ? $"{(char)code}" : $"%{code:X2}"));

    [GeneratedRegex("""(\w+)="([^"]*)"(?:,|$)""")]
    private static partial Regex HeaderParameter();
}
