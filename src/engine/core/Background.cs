namespace Brevane.Engine;

/// <summary>Work on other threads.</summary>
public static class Background
{
    /// <inheritdoc cref="WorkQueue.Begin"/>
    public static IDisposable Begin() => Runtime.Current.Work.Begin();

    /// <summary>Runs <paramref name="work"/> on a worker and hands its result to the main thread. An exception is reported as a crash.</summary>
    public static void Run<T>(Func<T> work, Action<T> then) => RunAsync(() => Task.FromResult(work()), then);

    /// <inheritdoc cref="Run"/>
    public static void RunAsync<T>(Func<Task<T>> work, Action<T> then)
    {
        var runtime = Runtime.Current;
        var mark = runtime.Work.Begin();
        Task.Run(async () =>
        {
            using (mark)
            {
                try
                {
                    var result = await work();
                    runtime.Work.Post(() => then(result));
                }
                catch (Exception exception)
                {
                    runtime.Work.Post(() => runtime.Report(exception));
                }
            }
        });
    }
}
