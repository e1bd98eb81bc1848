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
        runtime.Work.Begin(Job<TState, T>.Take(runtime, state, work, then));
    }

    /// <summary>
    /// As <see cref="Run{TState, T}(TState, Func{TState, T}, Action{TState, T})"/>, for a copy that a window's frame asks
    /// for while it is drawn: it begins once the frame's pixels are painted, in the time left before the next frame, rather
    /// than on the cores that paint it. Its answer comes in the same frame as it would otherwise.
    /// </summary>
    public static void RunAfterFrame<TState, T>(TState state, Func<TState, T> work, Action<TState, T> then)
    {
        var runtime = Runtime.Current;
        runtime.Work.BeginAfterFrame(Job<TState, T>.Take(runtime, state, work, then));
    }

    /// <summary>
    /// One piece of work, which is also its own mark of work out and its own answer. It runs in its caller's context, as a
    /// task would. Once its answer has been handed over it is kept for the next run of its kind: a download stores a file
    /// every other frame.
    /// </summary>
    sealed class Job<TState, T> : IThreadPoolWorkItem, IPosted
    {
        // Enough for the runs of a kind that are out at once in a busy scene; a job beyond them is left to the collector.
        const int MostKept = 8;

        static readonly Stack<Job<TState, T>> kept = new(MostKept);

        Runtime runtime = null!;
        TState state = default!;
        Func<TState, T> work = null!;
        Action<TState, T> then = null!;
        ExecutionContext? context;
        T result = default!;

        public static Job<TState, T> Take(Runtime runtime, TState state, Func<TState, T> work, Action<TState, T> then)
        {
            Job<TState, T>? job;
            lock (kept)
                kept.TryPop(out job);
            job ??= new();
            (job.runtime, job.state, job.work, job.then, job.context) = (runtime, state, work, then, ExecutionContext.Capture());
            return job;
        }

        public void Execute()
        {
            if (context is null)
                Do();
            else
                ExecutionContext.Run(context, static job => ((Job<TState, T>)job!).Do(), this);
        }

        // Once the answer is posted the main thread may run it and hand the job to another run: only locals are read after.
        void Do()
        {
            var (owner, queue) = (runtime, runtime.Work);
            try
            {
                result = work(state);
                queue.Post(this);
            }
            catch (Exception exception)
            {
                queue.Post(() => owner.Report(exception));
            }
            finally
            {
                queue.Leave();
            }
        }

        void IPosted.Run()
        {
            var (answered, done) = (state, result);
            var answer = then;
            // Let go of what the run held before the answer, which may start the next run of the kind.
            (runtime, state, work, then, context, result) = (null!, default!, null!, null!, null, default!);
            lock (kept)
            {
                if (kept.Count < MostKept)
                    kept.Push(this);
            }
            answer(answered, done);
        }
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
