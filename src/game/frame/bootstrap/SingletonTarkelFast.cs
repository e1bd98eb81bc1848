namespace Brevane.Game;

/// <summary>A component of which there is one at a time. It registers when it is created; a later duplicate removes itself.</summary>
public abstract class SingletonTarkelFast<T> : Component where T : SingletonTarkelFast<T>
{
    // Held weakly: a scene that has closed would otherwise stay in memory, every picture in it, until the next of its kind opens.
    static WeakReference<T>? instance;

    /// <summary>
    /// For code that runs only where the scene holds one: the scene's own views, rows and panels, the handlers that its layout
    /// binds, and the replies to requests that only that scene sends. A missing one is then a fault: it is logged, and the null
    /// fails where it is used.
    /// </summary>
    public static T Instance
    {
        get
        {
            var found = Existing;
            if (found is null)
                Log.Warn(string.Format("{0} is not found", typeof(T).Name));
            return found!;
        }
    }

    /// <summary>
    /// For code that also runs where there is none, and does without: the kept objects and the global menu, code that several
    /// scenes share, replies that any scene may receive, a row that asks of a view it may outlive, and what only some scenes add,
    /// such as a battle's tutorial. Null, without a warning.
    /// </summary>
    public static T? Existing => Registered ?? Register(Scenes.Find<T>());

    static T? Registered => instance != null && instance.TryGetTarget(out var found) && found.IsAlive ? found : null;

    public bool CheckInstance()
    {
        if (Registered is null)
            Register((T)this);
        if (Registered == this)
            return true;
        Enabled = false;
        Remove();
        return false;
    }

    protected override void OnCreate() => CheckInstance();

    static T? Register(T? found)
    {
        instance = found is null ? null : new(found);
        return found;
    }
}
