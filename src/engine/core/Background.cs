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
        runtime.Work.Enter();
        ThreadPool.UnsafeQueueUserWorkItem(new Job<TState, T>(runtime, state, work, then), preferLocal: false);
    }

    /// <summary>
    /// One piece of work, which is also its own mark of work out and its own answer. It runs in its caller's context, as a
    /// task would.
    /// </summary>
    sealed class Job<TState, T>(Runtime runtime, TState state, Func<TState, T> work, Action<TState, T> then) : IThreadPoolWorkItem, IPosted
    {
        readonly ExecutionContext? context = ExecutionContext.Capture();
        T result = default!;

        public void Execute()
        {
            if (context is null)
                Do();
            else
                ExecutionContext.Run(context, static job => ((Job<TState, T>)job!).Do(), this);
        }

        void Do()
        {
            try
            {
                result = work(state);
                runtime.Work.Post(this);
            }
            catch (Exception exception)
            {
                runtime.Work.Post(() => runtime.Report(exception));
            }
            finally
            {
                runtime.Work.Leave();
            }
        }

        void IPosted.Run() => then(state, result);
    }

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
