namespace Brevane.Game;

/// <summary>Handlers that take themselves off the signal when they run.</summary>
public static class OneShot
{
    public static void Once<T>(this Signal<T> signal, Action<T> handler)
    {
        Action<T>? wrapper = null;
        wrapper = value =>
        {
            signal.Remove(wrapper!);
            handler(value);
        };
        signal.Add(wrapper);
    }
}
