using System.Net.Http.Headers;
using System.Text;
using System.Text.RegularExpressions;

namespace Brevane.Game.PlatformSdk;

/// <summary>Turns the pieces of a request or reply into text that is safe to log: passwords and tokens are masked.</summary>
static partial class Redaction
{
    const string Mask = "***";
    const string SecretName = @"(?:\w*(?:password|token|secret)\w*|st|secureId|exploit_?id|oauth_signature)";

    public static string Headers(params HttpHeaders?[] groups) => Headers(_ => true, groups);

    /// <summary>The headers whose name <paramref name="shown"/> accepts, one to a line.</summary>
    public static string Headers(Func<string, bool> shown, params HttpHeaders?[] groups) => string.Join("\n", groups
        .OfType<HttpHeaders>()
        .SelectMany(headers => headers.NonValidated)
        .Where(header => shown(header.Key))
        .Select(header => $"{header.Key}: {(SecretHeader().IsMatch(header.Key) ? Mask : Text(header.Value.ToString()))}"));

    public static string Body(byte[]? body) => Text(Encoding.UTF8.GetString(body ?? []));

    /// <summary>Masks JSON members and form fields, also in a field that holds escaped JSON or an escaped form.</summary>
    public static string Text(string text) => FormField().Replace(JsonMember().Replace(text, $"${{name}}\"{Mask}\""), MaskField);

    static string MaskField(Match field)
    {
        var name = field.Groups["name"].Value;
        if (SecretField().IsMatch(name))
            return $"{name}={Mask}";
        var inner = Uri.UnescapeDataString(field.Groups["value"].Value);
        var masked = Text(inner);
        return masked == inner ? field.Value : $"{name}={masked}";
    }

    [GeneratedRegex("authorization|cookie|token", RegexOptions.IgnoreCase)]
    private static partial Regex SecretHeader();

    [GeneratedRegex($"^{SecretName}$", RegexOptions.IgnoreCase)]
    private static partial Regex SecretField();

    [GeneratedRegex($$"""(?<name>"{{SecretName}}"\s*:\s*)(?:"(?:[^"\\]|\\.)*"|\d+)""", RegexOptions.IgnoreCase)]
    private static partial Regex JsonMember();

    [GeneratedRegex("""(?<=^|[?&])(?<name>\w+)=(?<value>[^&"]*)""")]
    private static partial Regex FormField();
}
