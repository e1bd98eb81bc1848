using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Brevane.Sandbox;

public static class HttpContextExtensions
{
    /// <summary>Path and query exactly as sent. <c>Request.Path</c> is already partly decoded.</summary>
    public static string RawTarget(this HttpContext context) => context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget;

    public static string RawPath(this HttpContext context) => context.RawTarget() is var target && target.IndexOf('?') is var query and >= 0 ? target[..query] : target;

    /// <summary>The path of a raw target, without its query.</summary>
    public static ReadOnlySpan<char> PathOf(string target) => target.IndexOf('?') is var query and >= 0 ? target.AsSpan(0, query) : target;

    public static Task SendJson(this HttpContext context, string json, int status = StatusCodes.Status200OK)
    {
        context.Response.StatusCode = status;
        context.Response.ContentType = "application/json; charset=utf-8";
        return context.Response.WriteAsync(json);
    }
}
