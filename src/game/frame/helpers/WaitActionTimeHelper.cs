namespace Brevane.Game;

public static class WaitActionTimeHelper
{
    /// <summary>A routine that waits on the scaled clock, then acts. It ends with the component that runs it.</summary>
    public static IEnumerator deferredInvoke(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
