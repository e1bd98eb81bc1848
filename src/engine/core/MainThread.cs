namespace Brevane.Engine;

public static class MainThread
{
    /// <summary>Runs an action on the main thread in a later frame. Any thread may call this.</summary>
    public static void Post(Action action) => Runtime.Current.Work.Post(action);
}
