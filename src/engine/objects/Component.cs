using System.Collections;

namespace Brevane.Engine;

/// <summary>A piece of behaviour or looks on a <see cref="Engine.Node"/>.</summary>
public abstract class Component
{
    List<IDisposable>? belongings;
    bool hasRoutines;

    /// <summary>The object that carries this component; there is none before it is added to one.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>False once it has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Enabled, and on an object that is shown.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node != null)
                Sync();
        }
    } = true;

    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; private set; }
    internal bool IsListed { get; set; }

    /// <summary>Shows or hides the whole object.</summary>
    public void SetActive(bool active) => Node.SetActive(active);

    /// <summary>Starts a routine, whose first step runs at once. On a hidden object nothing runs.</summary>
    public Routine Run(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        if (!IsAlive || !Node.IsShown)
            routine.Stop();
        hasRoutines = true;
        return Runtime.Current.Routines.Start(routine);
    }

    public void StopRoutines()
    {
        if (hasRoutines)
            Runtime.Current.Routines.StopAll(this);
        hasRoutines = false;
    }

    /// <summary>Calls an action once, in a later frame. The timer outlives hiding, and ends with the component.</summary>
    public IDisposable After(float seconds, Action action, bool unscaled = false) =>
        Runtime.Current.Timers.Add(this, seconds, action, unscaled, repeats: false);

    /// <summary>Calls an action at an interval, first after one interval.</summary>
    public IDisposable Every(float seconds, Action action, bool unscaled = false) =>
        Runtime.Current.Timers.Add(this, seconds, action, unscaled, repeats: true);

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => Runtime.Current.Lifecycle.Doom(this);

    /// <summary>Runs once, within the call that first shows the object, even when the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs once, after the call that first enabled the component and before its first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>Runs only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    internal void Own(IDisposable belonging)
    {
        if (IsAlive)
            (belongings ??= []).Add(belonging);
        else
            belonging.Dispose();
    }

    internal void Create()
    {
        if (IsCreated || !IsAlive)
            return;
        IsCreated = true;
        Runtime.Guard(this, static component => component.OnCreate());
    }

    internal void Sync()
    {
        if (Node.IsShown)
            Create();
        else
            StopRoutines();

        var running = IsAlive && Enabled && Node.IsShown;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (this is Graphic or Group or Mask or ILayout)
            Node.InvalidateLayout();
        if (running)
        {
            Runtime.Current.Lifecycle.Enlist(this);
            Runtime.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Runtime.Guard(this, static component => component.OnDisable());
        }
    }

    internal void Start()
    {
        IsStarted = true;
        Runtime.Guard(this, static component => component.OnStart());
    }

    internal void Update() => Runtime.Guard(this, static component => component.OnUpdate());

    internal void LateUpdate() => Runtime.Guard(this, static component => component.OnLateUpdate());

    internal void Destroy()
    {
        if (!IsAlive)
            return;
        Enabled = false;
        if (IsCreated)
            Runtime.Guard(this, static component => component.OnDestroy());
        IsAlive = false;
        StopRoutines();
        foreach (var belonging in belongings ?? [])
            Runtime.Guard(belonging.Dispose);
        belongings = null;
    }
}
