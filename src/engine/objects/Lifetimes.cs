namespace Brevane.Engine;

public static class Lifetimes
{
    /// <summary>Ends a subscription or a load when its owner is destroyed.</summary>
    public static T DisposeWith<T>(this T belonging, Component owner) where T : IDisposable
    {
        owner.Own(belonging);
        return belonging;
    }

    /// <summary>The component, or null when there is none or it has been destroyed.</summary>
    public static T? IfAlive<T>(this T? component) where T : Component => component is { IsAlive: true } ? component : null;
}
