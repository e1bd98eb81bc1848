namespace Brevane.Engine;

/// <summary>Work on other threads.</summary>
public static class Background
{
    /// <inheritdoc cref="WorkQueue.Begin"/>
    public static IDisposable Begin() => Runtime.Current.Work.Begin();

    /// <summary>Runs <paramref name="work"/> on a worker and hands its result to the main thread. An exception is reported as a crash.</summary>
    public static void Run<T>(Func<T> work, Action<T> then) => Run((work, then), static both => both.work(), static (both, result) => both.then(result));

    /// <summary>As <see cref="Run{T}(Func{T}, Action{T})"/>, with what both need handed to them, so that they can be made once.</summary>
    public static void Run<TState, T>(TState state, Func<TState, T> work, Action<TState, T> then)
    {
        var runtime = Runtime.Current;
        var mark = runtime.Work.Begin();
        ThreadPool.QueueUserWorkItem(static job =>
        {
            using (job.mark)
            {
                try
                {
                    var result = job.work(job.state);
                    job.runtime.Work.Post(() => job.then(job.state, result));
                }
                catch (Exception exception)
                {
                    job.runtime.Work.Post(() => job.runtime.Report(exception));
                }
            }
        }, (runtime, mark, state, work, then), preferLocal: false);
    }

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
