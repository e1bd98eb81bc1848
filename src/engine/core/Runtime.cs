namespace Brevane.Engine;

/// <summary>One running game: its tree of objects, its clocks and its services. The host steps it frame by frame.</summary>
public sealed class Runtime : IDisposable
{
    readonly Dictionary<Type, object> services = [];
    readonly List<object> servicesInOrder = [];

    /// <summary>Makes a runtime, and makes it the current one.</summary>
    public Runtime(Host host)
    {
        Current = this;
        Host = host;
        Random = new Random(host.Seed);
        Stage = Node.CreateStage();
    }

    public static Runtime Current { get; private set; } = null!;

    /// <summary>Raised for an exception that a callback let out, and for a missing resource or glyph.</summary>
    public event Action<Exception>? Faulted;

    public Host Host { get; }

    /// <summary>The root of everything that is shown. Its children are the scene and the kept objects.</summary>
    public Node Stage { get; }

    /// <summary>Whether the picture differs from the one last drawn.</summary>
    public bool NeedsDrawing { get; set; } = true;

    public WorkQueue Work { get; } = new();

    /// <summary>Raised with true when the window is minimised, and with false when it is restored.</summary>
    public Signal<bool> Paused { get; } = new();

    internal Random Random { get; }
    internal FrameTime Time { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal TimerQueue Timers { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal SceneLoader Scenes { get; } = new();
    internal bool NeedsLayout { get; set; }

    /// <summary>The current game's one <typeparamref name="T"/>: the one provided, or else a new one.</summary>
    public static T Get<T>() where T : class
    {
        var runtime = Current;
        lock (runtime.services)
            return runtime.services.TryGetValue(typeof(T), out var service) ? (T)service : runtime.Provide(Activator.CreateInstance<T>());
    }

    /// <summary>Hands in a service. It is stepped if it is an <see cref="IFrameStep"/>, and disposed of with the runtime.</summary>
    public T Provide<T>(T service) where T : class
    {
        lock (services)
        {
            services[typeof(T)] = service;
            if (!servicesInOrder.Contains(service))
                servicesInOrder.Add(service);
        }
        return service;
    }

    /// <summary>Runs one frame that lasts <paramref name="seconds"/>.</summary>
    public void Step(double seconds)
    {
        Work.BeginFrame();
        Time.Advance(seconds);
        Scenes.LoadPending();
        Lifecycle.Start();
        Work.Drain();
        Get<Pointers>().Dispatch();
        Lifecycle.Start();
        Lifecycle.Update();
        for (var i = 0; i < servicesInOrder.Count; i++)
        {
            if (servicesInOrder[i] is IFrameStep step)
                Guard(step, static step => step.Step());
        }
        Timers.Fire();
        Routines.Step();
        Lifecycle.Start();
        Lifecycle.LateUpdate();
        Lifecycle.DestroyDoomed();
        Arrange();
    }

    /// <summary>Runs a callback so that an exception in it is reported and goes no further.</summary>
    public static void Guard(Action callback) => Guard(callback, static callback => callback());

    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Current.Report(exception);
        }
    }

    public void Report(Exception fault)
    {
        Log.Crash(Host, fault);
        Faulted?.Invoke(fault);
    }

    /// <summary>A resource that was asked for is not there. The game goes on without it, but a test fails.</summary>
    internal void ReportMissing(string message)
    {
        Log.Warn(message);
        Faulted?.Invoke(new FileNotFoundException(message));
    }

    /// <summary>Quits: destroys every object, kept ones too, and saves the preferences.</summary>
    public void Dispose()
    {
        Stage.DestroyChildren();
        Lifecycle.DestroyDoomed();
        foreach (var service in servicesInOrder.OfType<IDisposable>().Reverse().ToList())
            service.Dispose();
        servicesInOrder.Clear();
    }

    // A wrapped text's height follows from a width that its parent sets, so one pass is not always enough.
    void Arrange()
    {
        for (var pass = 0; pass < 4 && NeedsLayout; pass++)
        {
            NeedsLayout = false;
            Stage.LayOut();
        }
        NeedsLayout = false;
    }
}
