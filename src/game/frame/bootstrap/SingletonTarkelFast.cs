namespace Brevane.Game;

/// <summary>A component of which there is one at a time. It registers when it is created; a later duplicate removes itself.</summary>
public abstract class SingletonTarkelFast<T> : Component where T : SingletonTarkelFast<T>
{
    // Held weakly: a scene that has closed would otherwise stay in memory, every picture in it, until the next of its kind opens.
    static WeakReference<T>? instance;

    /// <summary>For callers that know the scene holds one. Otherwise it warns and is null; see <see cref="Existing"/>.</summary>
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

    /// <summary>The instance, for callers that can do without one.</summary>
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
