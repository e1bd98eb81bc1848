/*
 * Holds components waiting to start, those updated per frame, and whatever is doomed. Enlist and
 * Doom only fill these collections; the other methods work through them when called. Scene loading
 * also calls DestroyDoomed, so old roots go before new ones are built.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Brevane.Engine;

/// <summary>Starts, updates and destroys components at their points in the frame.</summary>
sealed class Lifecycle
{
    static readonly ConcurrentDictionary<Type, bool> UpdatingTypes = new();

    readonly Queue<Component> starting = [];
    readonly List<Component> updating = [];
    readonly Queue<object> doomed = [];

    public void Enlist(Component component)
    {
        if (!component.IsStarted)
            starting.Enqueue(component);
        if (component.IsListed || !UpdatingTypes.GetOrAdd(component.GetType(), Updates))
            return;
        component.IsListed = true;
        updating.Add(component);
    }

    public void Doom(object nodeOrComponent) => doomed.Enqueue(nodeOrComponent);

    public void Start()
    {
        // Components enlisted by a Start run in this same pass; one not running is dropped and
        // needs enlisting again.
        while (starting.TryDequeue(out var component))
        {
            if (component is { IsRunning: true, IsStarted: false })
                component.Start();
        }
    }

    public void Update()
    {
        // Clearing IsListed on removal lets Enlist add the component again later.
        updating.RemoveAll(static component => !(component.IsListed = component.IsRunning));
        // The count is fixed first, so components enlisted by a callback wait for the next Update.
        for (int i = 0, count = updating.Count; i < count; i++)
        {
            if (updating[i] is { IsRunning: true, IsStarted: true } component)
                component.Update();
        }
    }

    public void LateUpdate()
    {
        // Reads the live count, so those additions are reached here.
        for (var i = 0; i < updating.Count; i++)
        {
            if (updating[i] is { IsRunning: true, IsStarted: true } component)
                component.LateUpdate();
        }
    }

    public void DestroyDoomed()
    {
        // Taken before the loop empties the queue.
        var destroys = doomed.Count > 0;
        while (doomed.TryDequeue(out var victim))
        {
            if (victim is Component component)
                component.Node.DestroyNow(component);
            else
                ((Node)victim).DestroyNow();
        }
        if (destroys)
            NativeMemory.NodesDestroyed();
    }

    static bool Updates(Type type) => Overrides(type, "OnUpdate") || Overrides(type, "OnLateUpdate");

    /// <summary>
    /// Visibility overrides neither callback, so both lookups give Component and it stays unlisted.
    /// </summary>
    static bool Overrides(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
