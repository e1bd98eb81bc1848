using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Abstractions;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Brevane.Sandbox;

/// <summary>Kestrel on a free loopback port, without a host: no configuration files, no logging, and a quick start.</summary>
sealed class LoopbackListener : IHttpApplication<HttpContext>, IDisposable
{
    /// <summary>
    /// How much of a reply may wait unsent before its writer waits in turn. A content file is written in pieces of a fraction
    /// of this, so that most are sent without waiting.
    /// </summary>
    const long MostUnsent = 1 << 20;

    readonly KestrelServer kestrel;
    readonly RequestDelegate serve;

    public LoopbackListener(RequestDelegate serve)
    {
        this.serve = serve;
        ListenOptions? socket = null;
        var options = new KestrelServerOptions { AddServerHeader = false };
        options.Listen(IPAddress.Loopback, 0, bound => socket = bound);
        var transport = new SocketTransportFactory(Options.Create(new SocketTransportOptions { MaxWriteBufferSize = MostUnsent }), NullLoggerFactory.Instance);
        kestrel = new KestrelServer(Options.Create(options), transport, NullLoggerFactory.Instance);
        Task.Run(() => kestrel.StartAsync(this, CancellationToken.None)).GetAwaiter().GetResult();
        Origin = $"http://{socket!.IPEndPoint}";
    }

    public string Origin { get; }

    // A connection's requests, a download's many files among them, share one context, as a host's do.
    public HttpContext CreateContext(IFeatureCollection contextFeatures)
    {
        if (contextFeatures is not IHostContextContainer<HttpContext> connection)
            return new DefaultHttpContext(contextFeatures);
        if (connection.HostContext is DefaultHttpContext kept)
        {
            kept.Initialize(contextFeatures);
            return kept;
        }
        var context = new DefaultHttpContext(contextFeatures);
        connection.HostContext = context;
        return context;
    }

    public Task ProcessRequestAsync(HttpContext context) => serve(context);

    public void DisposeContext(HttpContext context, Exception? exception)
    {
        if (context is DefaultHttpContext kept)
            kept.Uninitialize();
    }

    public void Dispose() => kestrel.Dispose();
}
