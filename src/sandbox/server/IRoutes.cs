using Microsoft.AspNetCore.Http;

namespace Brevane.Sandbox;

/// <summary>
/// A service on the sandbox's port. Each server makes one of every implementation, through a constructor that takes the
/// <see cref="SandboxServer"/> or nothing, and disposes of it if it can be.
/// </summary>
public interface IRoutes
{
    /// <summary>The beginnings of the paths served, such as "/contents/". The longest match gets the request.</summary>
    IReadOnlyList<string> Prefixes { get; }

    /// <summary>
    /// Runs on a worker thread. What it writes is buffered and sent when it returns, unless it <see cref="WritesThrough"/>.
    /// </summary>
    Task Serve(HttpContext context);

    /// <summary>
    /// Whether <see cref="Serve"/> writes straight to the connection when no fault is planned for the request, telling the
    /// length first: a large file is then sent as it is read, never held whole. A planned fault still gets the reply buffered.
    /// </summary>
    bool WritesThrough => false;
}
