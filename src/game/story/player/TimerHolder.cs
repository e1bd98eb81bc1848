namespace Brevane.Game;

/// <summary>An object of the scene that exists to keep timers. They stop when it ends, without waiting for the end of the frame.</summary>
sealed class TimerHolder : Component
{
    readonly List<IDisposable> timers = [];

    public static TimerHolder Create(string name) => new Node(name).Show().Add<TimerHolder>();

    public void Once(float seconds, Action action) => timers.Add(After(seconds, action));

    public void Repeat(float firstAfter, float interval, Action action) => Once(firstAfter, () =>
    {
        timers.Add(Every(interval, action));
        action();
    });

    public void End()
    {
        timers.ForEach(timer => timer.Dispose());
        Node.Destroy();
    }
}
