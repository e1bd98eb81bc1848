namespace Brevane.Engine;

/// <summary>A game's connections and the exchanges under way on them.</summary>
sealed class WebTraffic : IFrameStep, IDisposable
{
    static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(20);

    readonly HttpClient secure = Client(new SocketsHttpHandler());
    readonly HttpClient loopback = Client(new SocketsHttpHandler
    {
        UseProxy = false,
        AllowAutoRedirect = false,
    });
    readonly List<WebExchange> exchanges = [];

    public void Start(WebRequest request, Action<WebRequest> completed)
    {
        var exchange = new WebExchange(request, completed);
        exchanges.Add(exchange);
        // Read once: a download sends a request in every frame.
        var address = Uri.TryCreate(request.Url, UriKind.Absolute, out var uri) && WebAddress.IsSafeToFetch(uri) ? uri : null;
        exchange.Begin(address is null ? null : ClientFor(address), address);
    }

    public Task<HttpResponseMessage> SendAsync(HttpRequestMessage message, CancellationToken cancellation) =>
        (ClientFor(message.RequestUri!.AbsoluteUri) ?? throw new HttpRequestException(WebAddress.Rule)).SendAsync(message, cancellation);

    public void Step()
    {
        exchanges.RemoveAll(exchange => exchange.IsOver);
        foreach (var exchange in exchanges)
            exchange.Advance(Time.UnscaledDelta);
    }

    public void Dispose()
    {
        secure.Dispose();
        loopback.Dispose();
    }

    static HttpClient Client(SocketsHttpHandler handler)
    {
        handler.ConnectTimeout = ConnectTimeout;
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }

    HttpClient? ClientFor(string url) => WebAddress.IsSafeToFetch(url) ? ClientFor(new Uri(url)) : null;

    HttpClient ClientFor(Uri safe) => safe.IsLoopback ? loopback : secure;
}
