namespace Brevane.Game;

public static partial class Kit
{
    /// <summary>Runs the handler at each raise of the signal, for as long as the screen lives.</summary>
    public static T Hears<T>(this T screen, Signal signal, Action handler) where T : Component
    {
        signal.Subscribe(handler).DisposeWith(screen);
        return screen;
    }

    /// <summary>Runs the handler with each value that the signal carries, for as long as the screen lives.</summary>
    public static T Hears<T, TValue>(this T screen, Signal<TValue> signal, Action<TValue> handler) where T : Component
    {
        signal.Subscribe(handler).DisposeWith(screen);
        return screen;
    }
}
