namespace Brevane.Game.PlatformSdk;

public static partial class CoreApi
{
    public static void DumpRequestHeaderFields(HttpRequestMessage req) => DumpRequestHeaderFields(req, _ => true);

    /// <param name="shown">Says which headers are written out, by name.</param>
    internal static void DumpRequestHeaderFields(HttpRequestMessage req, Func<string, bool> shown)
    {
        Logger.LogFormat("## Request ##\n{0} {1}", req.Method, Redaction.Text(req.RequestUri?.AbsoluteUri ?? ""));
        Logger.LogFormat("### Request Header Fields ###\n{0}", Redaction.Headers(shown, req.Headers, req.Content?.Headers));
    }

    public static void DumpRequestBody(byte[]? body) => Logger.LogFormat("### Request Body ###\n{0}", Redaction.Body(body));

    public static void DumpResponseHeaderFields(HttpResponseMessage res)
    {
        Logger.LogFormat("## Response ##\nHttp Status Code: {0}", (int)res.StatusCode);
        Logger.LogFormat("### Response Header Fields ###\n{0}", Redaction.Headers(res.Headers, res.Content.Headers));
    }

    public static void DumpResponseBody(byte[]? body) => Logger.LogFormat("### Response Body ###\n{0}", Redaction.Body(body));
}
