namespace Brevane.Engine;

/// <summary>Work on other threads.</summary>
public static class Background
{
    /// <inheritdoc cref="WorkQueue.Begin"/>
    public static IDisposable Begin() => Runtime.Current.Work.Begin();

    /// <summary>Runs <paramref name="work"/> on a worker and hands its result to the main thread. An exception is reported as a crash.</summary>
    public static void Run<T>(Func<T> work, Action<T> then) => RunAsync(() => Task.FromResult(work()), then);

    /// <inheritdoc cref="Run{T}(Func{T}, Action{T})"/>
    public static void RunAsync<T>(Func<Task<T>> work, Action<T> then)
    {
        var queue = Runtime.Current.Work;
        Run(async () =>
        {
            var result = await work();
            queue.Post(() => then(result));
        });
    }

    /// <summary>Runs <paramref name="work"/> on a worker for what it leaves where it belongs, such as a picture kept in a cache. An exception is reported as a crash.</summary>
    public static void Run(Action work) => Run(() =>
    {
        work();
        return Task.CompletedTask;
    });

    /// <summary>
    /// Runs <paramref name="work"/> on a worker for what it leaves where it belongs, such as assets decoded into the bundle
    /// that keeps them. An exception is reported as a crash.
    /// </summary>
    public static void Run(Func<Task> work)
    {
        var runtime = Runtime.Current;
        var mark = runtime.Work.Begin();
        Task.Run(async () =>
        {
            using (mark)
            {
                try
                {
                    await work();
                }
                catch (Exception exception)
                {
                    runtime.Work.Post(() => runtime.Report(exception));
                }
            }
        });
    }
}
