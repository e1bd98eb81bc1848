using System.Net;
using System.Text.RegularExpressions;

namespace Brevane.Game.PlatformSdk;

public static partial class NetUtility
{
    /// <summary>The percent-encoding of RFC 3986: all but letters, digits and "-._~".</summary>
    public static string EscapeUriDataString(string value) => Uri.EscapeDataString(value);

    /// <summary>Keeps the characters that have a meaning in a URI.</summary>
    public static string EscapeUriString(string value) => WithoutUriMeaning().Replace(value, run => EscapeUriDataString(run.Value));

    public static string UnescapeUriDataString(string value) => Uri.UnescapeDataString(value);

    public static string UnescapeUriString(string value) => UnescapeUriDataString(value);

    /// <summary>Form escaping, in which a blank is "+".</summary>
    public static string EscapeHtmlString(string value) => WebUtility.UrlEncode(value);

    public static string UnescapeHtmlString(string value) => WebUtility.UrlDecode(value);

    public static string EncodeQuery(TextPairs map, string quote) => EncodeQuery(map, false, quote);

    /// <summary>Escapes the pairs and joins them, each between two <paramref name="quote"/>s; sorted by key when normalised.</summary>
    public static string EncodeQuery(TextPairs map, bool normarize = false, string quote = "")
    {
        ArgumentNullException.ThrowIfNull(map);
        ArgumentNullException.ThrowIfNull(quote);
        var pairs = map.Select(pair => (Key: EscapeUriDataString(pair.Key), Value: EscapeUriDataString(pair.Value ?? "")));
        if (normarize)
            pairs = pairs.OrderBy(pair => pair.Key, StringComparer.Ordinal);
        return quote + string.Join($"{quote}&{quote}", pairs.Select(pair => $"{pair.Key}={pair.Value}")) + quote;
    }

    /// <summary>Nothing is unescaped. A piece without exactly one "=" has no value.</summary>
    public static TextPairs ParseQueryString(string query)
    {
        ArgumentNullException.ThrowIfNull(query);
        var text = query.TrimStart('?');
        if (text.Length == 0)
            return [];
        return text.Split('&')
            .Select(piece => piece.Split('='))
            .Select(parts => KeyValuePair.Create(parts[0], parts is [_, var value] ? value : null));
    }

    public static byte[] StringToAscii(string s) => [.. s.Select(character => (byte)(char.IsAscii(character) ? character : '?'))];

    public static void AppendEncodedPath(UriBuilder uri, string? path)
    {
        if (!string.IsNullOrEmpty(path))
            uri.Path += (uri.Path.EndsWith('/') ? "" : "/") + EscapeUriString(path);
    }

    [GeneratedRegex(@"[^:/?#\[\]@!$&'()*+,;=]+")]
    private static partial Regex WithoutUriMeaning();
}
