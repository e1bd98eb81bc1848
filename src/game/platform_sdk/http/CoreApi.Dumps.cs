namespace Brevane.Game.PlatformSdk;

public static partial class CoreApi
{
    public static void DumpRequestHeaderFields(HttpRequestMessage req)
    {
        Logger.LogFormat("## Request ##\n{0} {1}", req.Method, Redaction.Text(req.RequestUri?.AbsoluteUri ?? ""));
        Logger.LogFormat("### Request Header Fields ###\n{0}", Redaction.Headers(req.Headers, req.Content?.Headers));
    }

    public static void DumpRequestBody(byte[]? body) => Logger.LogFormat("### Request Body ###\n{0}", Redaction.Body(body));

    public static void DumpResponseHeaderFields(HttpResponseMessage res)
    {
        Logger.LogFormat("## Response ##\nHttp Status Code: {0}", (int)res.StatusCode);
        Logger.LogFormat("### Response Header Fields ###\n{0}", Redaction.Headers(res.Headers, res.Content.Headers));
    }

    public static void DumpResponseBody(byte[]? body) => Logger.LogFormat("### Response Body ###\n{0}", Redaction.Body(body));
}
