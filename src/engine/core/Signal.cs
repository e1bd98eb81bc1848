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

/// <summary>An event that carries two values.</summary>
public sealed class Signal<T1, T2> : Listeners<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second)
    {
        foreach (var listener in Snapshot)
            Runtime.Guard((listener, first, second), static call => call.listener(call.first, call.second));
    }
}
