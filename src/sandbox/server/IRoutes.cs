using Microsoft.AspNetCore.Http;

namespace Brevane.Sandbox;

/// <summary>
/// A service on the sandbox's port. Each server makes one of every implementation, through a constructor that takes the
/// <see cref="SandboxServer"/> or nothing, and disposes of it if it can be.
/// </summary>
public interface IRoutes
{
    /// <summary>The beginnings of the paths served, such as "/contents/". The longest match gets the request.</summary>
    IEnumerable<string> Prefixes { get; }

    /// <summary>Runs on a worker thread. What it writes is buffered and sent when it returns.</summary>
    Task Serve(HttpContext context);
}
