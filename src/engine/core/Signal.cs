namespace Brevane.Engine;

/// <summary>An event without a value.</summary>
public sealed class Signal : Listeners<Action>
{
    public void Raise()
    {
        foreach (var listener in Snapshot)
            Runtime.Guard(listener);
    }
}

/// <summary>An event that carries a value.</summary>
public sealed class Signal<T> : Listeners<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var listener in Snapshot)
            Runtime.Guard((listener, value), static call => call.listener(call.value));
    }
}
