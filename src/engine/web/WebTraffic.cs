namespace Brevane.Engine;

/// <summary>A game's connections and the exchanges under way on them.</summary>
sealed class WebTraffic : IFrameStep, IDisposable
{
    static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(20);

    readonly Connections secure = new(new SocketsHttpHandler());
    readonly Connections loopback = new(new SocketsHttpHandler
    {
        UseProxy = false,
        AllowAutoRedirect = false,
    });
    readonly List<WebExchange> exchanges = [];

    // Exchanges that are over, for the next sends: a download sends one every other frame.
    readonly Stack<WebExchange> spare = new(MostSpare);
    const int MostSpare = 4;

    public void Start(WebRequest request, Action<WebRequest> completed)
    {
        var exchange = spare.TryPop(out var kept) ? kept.Reuse(request, completed) : new WebExchange(request, completed);
        exchanges.Add(exchange);
        // Read once: a download sends a request in every frame.
        var address = request.Address is { IsAbsoluteUri: true } known ? known : Uri.TryCreate(request.Url, UriKind.Absolute, out var uri) ? uri : null;
        if (address != null && !WebAddress.IsSafeToFetch(address))
            address = null;
        exchange.Begin(address is null ? null : ClientFor(address).Exchanges, address);
    }

    public Task<HttpResponseMessage> SendAsync(HttpRequestMessage message, CancellationToken cancellation) =>
        (ClientFor(message.RequestUri!.AbsoluteUri) ?? throw new HttpRequestException(WebAddress.Rule)).Client.SendAsync(message, cancellation);

    public void Step()
    {
        for (var i = exchanges.Count - 1; i >= 0; i--)
        {
            var exchange = exchanges[i];
            if (!exchange.IsOver)
                continue;
            exchanges.RemoveAt(i);
            // One whose worker has not let go of it yet is left to the collector.
            if (exchange.IsReusable && spare.Count < MostSpare)
                spare.Push(exchange);
        }
        foreach (var exchange in exchanges)
            exchange.Advance(Time.UnscaledDelta);
    }

    public void Dispose()
    {
        secure.Dispose();
        loopback.Dispose();
    }

    Connections? ClientFor(string url) => WebAddress.IsSafeToFetch(url) ? ClientFor(new Uri(url)) : null;

    Connections ClientFor(Uri safe) => safe.IsLoopback ? loopback : secure;

    /// <summary>
    /// One handler's connections, for whole replies and for exchanges. An exchange sends to the handler itself: it reads the
    /// body as it comes, and needs nothing of a client's around each send.
    /// </summary>
    sealed class Connections : IDisposable
    {
        readonly SocketsHttpHandler handler;

        public Connections(SocketsHttpHandler handler)
        {
            handler.ConnectTimeout = ConnectTimeout;
            this.handler = handler;
            Client = new HttpClient(handler, disposeHandler: false) { Timeout = Timeout.InfiniteTimeSpan };
            Exchanges = new HttpMessageInvoker(handler, disposeHandler: false);
        }

        public HttpClient Client { get; }

        public HttpMessageInvoker Exchanges { get; }

        public void Dispose()
        {
            Client.Dispose();
            Exchanges.Dispose();
            handler.Dispose();
        }
    }
}
