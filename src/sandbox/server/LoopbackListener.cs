using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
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
    readonly KestrelServer kestrel;
    readonly RequestDelegate serve;

    public LoopbackListener(RequestDelegate serve)
    {
        this.serve = serve;
        ListenOptions? socket = null;
        var options = new KestrelServerOptions { AddServerHeader = false };
        options.Listen(IPAddress.Loopback, 0, bound => socket = bound);
        var transport = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);
        kestrel = new KestrelServer(Options.Create(options), transport, NullLoggerFactory.Instance);
        Task.Run(() => kestrel.StartAsync(this, CancellationToken.None)).GetAwaiter().GetResult();
        Origin = $"http://{socket!.IPEndPoint}";
    }

    public string Origin { get; }

    public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

    public Task ProcessRequestAsync(HttpContext context) => serve(context);

    public void DisposeContext(HttpContext context, Exception? exception)
    {
    }

    public void Dispose() => kestrel.Dispose();
}
