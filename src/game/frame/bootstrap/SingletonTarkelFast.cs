namespace Brevane.Game;

/// <summary>A component of which there is one at a time. It registers when it is created; a later duplicate removes itself.</summary>
public abstract class SingletonTarkelFast<T> : Component where T : SingletonTarkelFast<T>
{
    static T? instance;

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
    public static T? Existing => instance is { IsAlive: true } ? instance : instance = Scenes.Find<T>();

    public bool CheckInstance()
    {
        if (instance is not { IsAlive: true })
            instance = (T)this;
        if (instance == this)
            return true;
        Enabled = false;
        Remove();
        return false;
    }

    protected override void OnCreate() => CheckInstance();
}
