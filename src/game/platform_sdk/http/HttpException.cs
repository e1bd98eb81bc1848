namespace Brevane.Game.PlatformSdk;

/// <summary>A reply with an error status. A request that got no reply fails with a plain <see cref="HttpRequestException"/>.</summary>
public sealed class HttpException : HttpRequestException
{
    public HttpException(HttpRequestException innerException, HttpResponseMessage? response)
        : base(innerException.HttpRequestError, innerException.Message, innerException.InnerException, innerException.StatusCode)
    {
        using var reply = response ?? throw new ArgumentException("innerException must have HttpWebResponse");
        result = CoreApi.ReadResult(reply);
    }

    public RawResult result { get; }
}
