using Microsoft.AspNetCore.Http;

namespace Brevane.Sandbox;

/// <summary>The game server, contents server and platform, on one loopback port. It listens from its construction on.</summary>
public sealed partial class SandboxServer : IDisposable
{
    static readonly Type[] RouteTypes =
        [.. typeof(SandboxServer).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IRoutes)))];

    readonly LoopbackListener listener;
    readonly IRoutes[] services;
    readonly SaveFile saveFile;
    readonly Random dice;

    public SandboxServer(SandboxOptions options)
    {
        Options = options;
        (Requests, Targets, Errors) = (new(options.LogLength), new(options.LogLength), new(options.LogLength));
        dice = new Random(options.Seed);
        saveFile = new SaveFile(Path.Combine(options.Folder, "save.json"));
        services = [.. RouteTypes.Select(Mount)];
        listener = new LoopbackListener(Serve);
    }

    public SandboxOptions Options { get; }
    public ServiceKeys Keys => Options.Keys;
    public DateTimeOffset Now => Options.Time.GetLocalNow();

    /// <summary>Scheme, address and port, without a closing slash. Not yet known while the routes are being constructed.</summary>
    public string Origin => listener.Origin;

    public FaultPlan Faults { get; } = new();

    /// <summary>The latest requests to the game server, also those that a fault answered.</summary>
    public RecentLog<ReceivedRequest> Requests { get; }

    /// <summary>The raw path and query of the latest requests to any route.</summary>
    public RecentLog<string> Targets { get; }

    /// <summary>Exceptions that ended a request with status 500. Each is a fault of the sandbox itself.</summary>
    public RecentLog<Exception> Errors { get; }

    public T Routes<T>() where T : IRoutes => services.OfType<T>().Single();

    public void Dispose()
    {
        listener.Dispose();
        foreach (var service in services.OfType<IDisposable>())
            service.Dispose();
    }

    IRoutes Mount(Type type) =>
        (IRoutes)(type.GetConstructor([typeof(SandboxServer)])?.Invoke([this]) ?? Activator.CreateInstance(type)!);

    Task Serve(HttpContext context)
    {
        var target = context.RawTarget();
        Targets.Add(target);
        // Looked at in place: a download asks for a file in every frame, by a long name.
        var path = HttpContextExtensions.PathOf(target);
        var fault = Faults.TakeForPath(path);
        var route = RouteFor(path);
        return fault is null && route is { WritesThrough: true } ? WriteThrough(context, route) : Buffered(context, route, fault);
    }

    /// <summary>Answers with the whole reply at once, or as a planned fault spoils it.</summary>
    async Task Buffered(HttpContext context, IRoutes? route, Fault? fault)
    {
        var wire = context.Response.Body;
        using var reply = new MemoryStream();
        context.Response.Body = reply;
        try
        {
            await (fault is null ? Route(context, route) : fault.Apply(context, () => Route(context, route)));
            await context.Response.BodyWriter.FlushAsync();
        }
        catch (Exception error) when (!context.RequestAborted.IsCancellationRequested)
        {
            Errors.Add(error);
            reply.SetLength(0);
            context.Response.StatusCode = StatusCodes.Status500InternalServerError;
        }
        context.Response.Body = wire;
        await Fault.Deliver(context, reply.GetBuffer().AsMemory(0, (int)reply.Length));
    }

    async Task WriteThrough(HttpContext context, IRoutes route)
    {
        try
        {
            await route.Serve(context);
        }
        catch (Exception error) when (!context.RequestAborted.IsCancellationRequested)
        {
            Errors.Add(error);
            if (!context.Response.HasStarted)
                context.Response.StatusCode = StatusCodes.Status500InternalServerError;
            else
                context.Abort();
        }
    }

    static Task Route(HttpContext context, IRoutes? route)
    {
        if (route != null)
            return route.Serve(context);
        context.Response.StatusCode = StatusCodes.Status404NotFound;
        return Task.CompletedTask;
    }

    /// <summary>The service with the longest prefix of the path, if any.</summary>
    IRoutes? RouteFor(ReadOnlySpan<char> path)
    {
        var (longest, match) = (-1, (IRoutes?)null);
        // Indexed, for this runs for every request, and a loop over the interfaces would make enumerators each time.
        foreach (var service in services)
        {
            for (var i = 0; i < service.Prefixes.Count; i++)
            {
                if (service.Prefixes[i] is var prefix && prefix.Length > longest && path.StartsWith(prefix, StringComparison.Ordinal))
                    (longest, match) = (prefix.Length, service);
            }
        }
        return match;
    }
}
