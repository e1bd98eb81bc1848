namespace Brevane.Engine;

/// <summary>HTTP with any method, for code that runs on worker threads. On the main thread use <see cref="WebRequest"/>.</summary>
public static class Web
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(100);

    /// <summary>The reply with its whole body, whatever its status. The caller covers the wait with <see cref="Background.Begin"/>.</summary>
    /// <exception cref="HttpRequestException">No whole reply came, or the address may not be fetched.</exception>
    public static async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        limit.CancelAfter(Patience);
        try
        {
            return await Runtime.Get<WebTraffic>().SendAsync(request, limit.Token);
        }
        catch (OperationCanceledException timeOut) when (!cancellation.IsCancellationRequested)
        {
            throw new HttpRequestException("The server did not answer in time.", timeOut);
        }
    }
}
