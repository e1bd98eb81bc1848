using System.Collections.Concurrent;

namespace Brevane.Engine;

/// <summary>
/// The one thread that runs the requests' readers (<see cref="WebRequest.Reader"/>), a reply at a time. A reader parses a
/// reply of up to some hundreds of kilobytes, and the parser takes scratch buffers of that size from the shared pool, which
/// keeps what a thread gives back in a cache of that thread's own. Read on whichever worker had received it, each reply
/// left a set of those buffers with another worker, until every worker kept megabytes of them.
/// </summary>
static class ReplyReader
{
    static readonly BlockingCollection<WebExchange> Waiting = Start();

    /// <summary>Has the exchange's reply read on the reading thread, after those handed in before it.</summary>
    public static void Read(WebExchange exchange) => Waiting.Add(exchange);

    static BlockingCollection<WebExchange> Start()
    {
        var waiting = new BlockingCollection<WebExchange>();
        new Thread(() =>
        {
            foreach (var exchange in waiting.GetConsumingEnumerable())
                exchange.Read();
        })
        { IsBackground = true, Name = "Reply reader" }.Start();
        return waiting;
    }
}
